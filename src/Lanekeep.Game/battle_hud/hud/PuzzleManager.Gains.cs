/*
 * Separates the awarding of a gain from its effect on the display. AddBlockPoint and AddCapsule
 * only enqueue; ShowGains and ShowCapsules, both started by _Init under BattleTag, take the
 * entries out. MP, AP and SP are credited when their entry is dequeued, not when it is added.
 */
namespace Lanekeep.Game;

// Gains arrive in bursts and are shown one at a time, each with its own label and a pop of its icon.
public sealed partial class PuzzleManager
{
    const float GainInterval = 0.07f;
    const float CapsuleInterval = 0.1f;

    readonly Queue<PuzzlePointInfo> _puzzlePointInfoQueue = [];
    readonly Queue<CapsuleType_P> _capsulePointInfoQueue = [];

    public void AddBlockPoint(PuzzlePointInfo pointInfo) => _puzzlePointInfoQueue.Enqueue(pointInfo);

    public void AddCapsule(CapsuleType_P type) => _capsulePointInfoQueue.Enqueue(type);

    static void Pop(Node icon) => MyUtils.ButtonScale(icon, 0.05f, 1.3f);

    Routine ShowGains()
    {
        while (!Battle.IsBattleDone)
        {
            if (_puzzlePointInfoQueue.TryDequeue(out var gain))
            {
                ShowGain(gain);
                yield return Wait.Seconds(GainInterval);
            }
            // Polls an empty queue once a frame. After a gain it adds a frame to the interval, so
            // ten queued gains take at least 0.7 seconds.
            yield return Wait.Frame;
        }
    }

    void ShowGain(PuzzlePointInfo gain)
    {
        switch (gain.puzzleBlockType)
        {
            case PuzzlePointType.MP:
                // AddMp stops at the current cap, but the label announces the full gain: at 95 of
                // 100, a gain of 10 gives 100 and still announces 10.
                AddMp(gain.value);
                Announce(gain, MPCntImgObj, mpPointPivotTr);
                break;
            case PuzzlePointType.AP:
                User.AP = Math.Min(User.AP + gain.value, CommonTable.instance.InitMaxAP);
                Announce(gain, _topMenu.APCntImgObj, _topMenu.apPointPivotTr);
                break;
            case PuzzlePointType.Gold:
                // Gold is only announced here, not credited; its counter is worked out from
                // User.Gold in UpdateGameMoneyLabel.
                Announce(gain, _topMenu.GoldCntImgObj, _topMenu.goldPointPivotTr);
                break;
            case PuzzlePointType.SP:
                // Nothing spends SP, so it has no counter to announce it on.
                User.SP = Math.Min(User.SP + gain.value, CommonTable.instance.InitMaxSP);
                UseSkillManager.instance.CheckUseAbleButton();
                break;
        }
        UpdateGameMoneyLabel();
    }

    static void Announce(PuzzlePointInfo gain, Node icon, GainPivot pivot)
    {
        pivot.Announce(gain.puzzleBlockType, gain.value);
        if (gain.isIconPop)
            Pop(icon);
    }

    Routine ShowCapsules()
    {
        // Has no end condition, unlike ShowGains, so capsules are still counted after the battle
        // is done, until ClearBattle stops BattleTag.
        while (true)
        {
            if (_capsulePointInfoQueue.TryDequeue(out var type))
            {
                // None skips the pop but still refreshes the label, which shows the total held and
                // not the number dequeued.
                if (type != CapsuleType_P.None)
                    Pop(normalCapsuleObj);
                UpdateCapsuleLabel();
            }
            yield return Wait.Seconds(CapsuleInterval);
        }
    }
}
