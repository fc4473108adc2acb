/*
 * Shows one stage of the map and answers its click. SetChapterItem must come first, since
 * BestStage and the click both read StageInfo. It takes the look from the player's stars and best
 * stage, so it has to be called again when these change.
 */
namespace Lanekeep.Game;

/// <summary>One stage on the chapter map, with its stars or, until it is passed, its first-clear reward.</summary>
public sealed partial class ChapterItem : Node
{
    const int StagesPerBoss = 10;

    public StageInfo StageInfo { get; private set; }

    public bool IsSelected
    {
        get => selectSprite.Active;
        set => selectSprite.Active = _pin.Active = value;
    }

    static GD_UserInfo User => GameData.instance.userInfo;

    int BestStage => User.BestStage(StageInfo.DifficultyType);

    public void SetChapterItem(StageInfo info)
    {
        StageInfo = info;
        var stars = User.StarsOf(info);
        // Null means never cleared; a clear with 0 stars still counts, and is drawn with one star.
        var isCleared = stars is not null;
        (button.SpriteName, var look) =
            isCleared ? ("btn_stage_clear", LabelType.Normal)
            : info.StageNum == BestStage ? ("btn_stage_release", LabelType.Point)
            : ("btn_stage_lock", LabelType.Disable);
        stageLabel.Text = info.ChapterStageNum.ToString();
        CommonData.ChangeLabel(stageLabel, LabelSize.Large, look, isStroke: true);
        starSprite.SpriteName = stars is { } earned ? MySprites.BattleStars(Math.Clamp(earned, 1, StageClock.MostStars)) : "";
        nextSprite.SpriteName = isCleared ? "img_railroad_a" : "img_railroad_n";
        // Stages 10, 20 and so on of a chapter carry the boss mark and have no track leading on.
        bossSprite.Active = info.ChapterStageNum % StagesPerBoss == 0;
        nextSprite.Active = !bossSprite.Active;

        // The best stage never moves past the last of a difficulty.
        var isPassed = info.StageNum < BestStage || (isCleared && StageTable.instance.IsLastStage(info.StageNum));
        // With a best stage of 7, stage 6 hides its reward and 7 still offers it. The last stage
        // can equal the best for good, so there the clear itself decides.
        stageRewardObj.Active = !isPassed && info.SpRewardType != RewardType.None;
        if (stageRewardObj.Active)
            SetChapterSpReward(info);
    }

    public void SelectChapterItem()
    {
        // The best stage itself is open, so only higher numbers are refused.
        var isOpen = StageInfo.StageNum <= BestStage;
        SoundManager.instance.PlayClickOrRefusal(isOpen);
        if (isOpen)
            StageInfoManager.instance.SelectStage(StageInfo);
        else
            _refusal.Restart();
    }

    void SetChapterSpReward(StageInfo info)
    {
        stageRewardObj.SpriteName = info.SpRewardType == RewardType.CharId ? "img_message_a" : "img_message_n";
        reward.Show(info.SpRewardType, info.SpRewardValue, info.SpRewardCount);
        // Shortens large amounts, 25000 becoming 25 with a K; text that is no number stays as it
        // is.
        if (double.TryParse(reward.valueLabel.Text, out var amount) && amount >= 10000)
            reward.valueLabel.Text = $"{NumUtils.NumToString(amount / 1000)}K";
    }
}
