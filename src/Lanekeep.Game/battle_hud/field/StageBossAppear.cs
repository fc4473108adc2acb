/*
 * Fills the boss banner and runs its taunt. InitWithStageInfo opens it, UpdateHp refreshes the
 * bar, and DestroyMe hides it, which lets the next InitWithStageInfo taunt again.
 */
namespace Lanekeep.Game;

/// <summary>The boss banner: portrait, name, hit points and an opening taunt. A click shows the boss's details.</summary>
public sealed partial class StageBossAppear : Node, IUnique
{
    const float TalkTime = 5;

    public void InitWithStageInfo(string charId)
    {
        bossImage.SpriteName = CharRules.FaceSprite(CharTable.instance.GetCharInfo(charId));
        nameLabel.Text = UnitTexts.Name(charId);
        // A call while the banner is already shown only refreshes portrait and name, without
        // restarting the taunt.
        if (!Active)
        {
            Active = true;
            BossTalk(UnitTexts.Talk(charId, UnitTexts.RandomTalkSheet()));
        }
    }

    public void UpdateHp(double current, double total)
    {
        hpBar.Value = (float)(current / total);
        hpLabel.Text = $"{NumUtils.NumToString(Math.Max(current, 0))}/{NumUtils.NumToString(total)}";
    }

    public void DestroyMe() => Active = false;

    public void OnShowBossCharInfo()
    {
        // The boss is looked up from the current stage at the click; a stage without one opens
        // nothing.
        if (StagePower.BossOf(StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.CurrStage)) is { } boss)
            PuzzleManager.instance.ShowEnemyInfo(PopupCharInfoType.BossEnemyChar, boss);
    }

    void BossTalk(string message)
    {
        bossTalkLabel.Text = message;
        // An earlier fade still waiting would otherwise hide the new taunt too soon.
        _bubble.KillTweens();
        _bubble.Alpha = 1;
        _bubble.TweenAlpha(0, 0.1f).Delayed(TalkTime);
    }
}
