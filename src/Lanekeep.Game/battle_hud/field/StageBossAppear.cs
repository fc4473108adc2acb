namespace Lanekeep.Game;

/// <summary>The boss banner: portrait, name, hit points and an opening taunt. A click shows the boss's details.</summary>
public sealed partial class StageBossAppear : Node, IUnique
{
    private const float TalkTime = 5;

    public void InitWithStageInfo(string charId)
    {
        bossImage.SpriteName = $"{MyStrings.GetCharAtlasCharId(charId)}_{(MyUtils.IsEvolveCharId(charId) ? 2 : 1)}";
        nameLabel.Text = Language.Get(charId, "CharName");
        if (!Active)
        {
            Active = true;
            BossTalk(Language.Get(MyStrings.GetAnimCharId(charId), Rand.Range(0, 2) == 1 ? "CharGeneralTalk" : "CharSkillTalk"));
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
        var boss = StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.CurrStage).BossSpawnInfo;
        var record = new GD_Char { objectId = MyStrings.None, CharId = boss.Boss_CharId, Level = boss.Boss_Lv };
        PuzzleManager.instance.ShowEnemyInfo(PopupCharInfoType.BossEnemyChar, record);
    }

    private void BossTalk(string message)
    {
        bossTalkLabel.Text = message;
        _bubble.KillTweens();
        _bubble.Alpha = 1;
        _bubble.TweenAlpha(0, 0.1f).Delayed(TalkTime);
    }
}
