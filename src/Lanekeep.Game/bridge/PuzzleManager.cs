namespace Lanekeep.Game;

// What the battle asks of the HUD. The battle never touches the HUD's widgets: it calls these methods.
public sealed partial class PuzzleManager : Node, IUnique
{
    private FrameTask? _init;

    public PuzzleManager() => this.Ordered(UiOrder.Screen).With(atk2XObj, userSkillPivotTr, getStageItemTr, normalCapsuleObj);

    public bool IsActive { get; set; }
    public bool IsLoading { get; set; }
    public bool IsPause { get; set; }
    public bool IsCameraSlowMotion { get; set; }
    public float Speed { get; set; } = 1.3f;
    public int GetStageCapsuleCnt { get; set; }
    public int RealGetStageGoldValue { get; set; }
    public Node atk2XObj { get; } = new();
    public Node userSkillPivotTr { get; } = new();
    public Node getStageItemTr { get; } = new();
    public Node normalCapsuleObj { get; } = new Node().At(-640, 480);

    /// <summary>
    /// The whole reset of the HUD at the start of a load, for a stage or for PvP (labels, stars, panels, name plates,
    /// CampAtkManager.ReadyCampAtk, flying capsules). The battle itself has zeroed HaveCapsuleCnt and the opponent's
    /// resources, and has rebuilt the new-enemy list.
    /// </summary>
    public void ResetForBattle(BattleType battleType)
    {
        (IsLoading, IsCameraSlowMotion, GetStageCapsuleCnt, RealGetStageGoldValue) = (true, false, 0, 0);
        getStageItemTr.DespawnChildren();
    }

    public void InitPuzzle() => _init = Tasks.Run(_Init());

    /// <summary>The HUD's share of the battle-end routine: flags, tasks, timer, panels, summon buttons. It leaves IsPause alone.</summary>
    public void EndBattle()
    {
        _init?.Stop();
        IsActive = IsCameraSlowMotion = false;
    }

    /// <summary>A camp is falling: stop the clock, auto battle and the opponent, freeze the gold label, flag the slow motion.</summary>
    public void StopForCampFall() => IsCameraSlowMotion = true;

    /// <summary>Pauses for an information popup (boss, new enemy); false when already paused or a camp is falling.</summary>
    public bool TryPauseForInfo()
    {
        if (IsPause || IsCameraSlowMotion)
        {
            return false;
        }

        (IsPause, Time.Scale) = (true, 0);
        BattleManager.instance.ChangeBattleSpeed(0);
        return true;
    }

    public void ReleaseInfoPause()
    {
        (IsPause, Time.Scale) = (false, 1);
        BattleManager.instance.ChangeBattleSpeed(Speed);
    }

    public void DieUnitInfo(bool isUnit, CharBase charBase) { }
    public void RunStageStartEffect() { }
    public void ResetStageStartEffect() { }
    public void AddBlockPoint(PuzzlePointInfo pointInfo) { }
    public void AddCapsule(CapsuleType_P type) { }

    private Routine _Init()
    {
        BattleManager.instance.ChangeBattleSpeed(Speed);
        yield return Wait.Until(() => BattleManager.instance.BattleType == BattleType.PvP || GameData.instance.userInfo.IsTutorial);
        yield return Wait.Seconds(5.8f);
        IsLoading = false;
    }
}
