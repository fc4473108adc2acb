/*
 * Runs the step between choosing a stage and fighting it. Opening the panel, the two arrows and
 * the return from the deck screen all go through ShowStage, which alone sets StageInfo and redraws
 * the labels, both teams and the boss from it. Starting checks that the stage is open, clears the
 * panel, writes the stage and chapter for the map, and then enters the battle through the map or,
 * when IsBattle is set, through the result screen.
 */
namespace Lanekeep.Game;

/// <summary>The pre-battle panel: sets the deck against a stage's enemies, and starts the battle.</summary>
public sealed partial class StageCharInfoManager : Popup, IUnique
{
    /// <summary>The stage on show. It becomes the player's current stage only when the battle starts.</summary>
    public StageInfo StageInfo { get; private set; }

    /// <summary>The panel was opened from a result screen, over the battlefield.</summary>
    public bool IsBattle { get; set; }

    public bool IsStageCharInfoManagerActive => Active;

    static GD_UserInfo User => GameData.instance.userInfo;

    static int BestStage => User.BestStage(StageInfoManager.instance.CurrDifficultyType);

    /// <summary>
    /// With a best stage of 12, the player can step from 11 to 12 but no further. The best stage is
    /// that of the difficulty chosen on the map.
    /// </summary>
    bool HasNext => !StageTable.instance.IsLastStage(StageInfo.StageNum) && StageInfo.StageNum < BestStage;

    /// <summary>
    /// Only the first stage of chapter 1 blocks the step; from the first stage of chapter 2 the
    /// arrow still leads back.
    /// </summary>
    bool HasPrev => StageInfo is not { Chapter: 1, ChapterStageNum: 1 };

    public void InitStageCharInfo(Action<bool> callback)
    {
        Open(callback);
        ShowStage(User.CurrStage);
        CommonData.CheckCharUpgradeable();
    }

    public void OnNextButtonClick() => Step(1, HasNext);

    public void OnPrevButtonClick() => Step(-1, HasPrev);

    public void OnDeckSettingButton()
    {
        SoundManager.instance.PlayClick();
        // The deck may have changed, which affects the team's power and also the colour of the
        // enemy's figure, so the whole stage is drawn again.
        PopupManager.instance.ShowCharSettingManager(_ => ShowStage(StageInfo.StageNum));
    }

    public void OnShowBossCharInfo()
    {
        if (StagePower.BossOf(StageInfo) is { } boss)
            PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.BossEnemyChar, boss, _ => { });
    }

    public void OnBattleStartButton()
    {
        // The current stage may start even if it lies above the best one. With a best stage of 12
        // and a current stage of 13, stage 13 starts and stage 14 is refused.
        if (StageInfo.StageNum != User.CurrStage && StageInfo.StageNum > BestStage)
        {
            SimpleNotice.instance.AddRefusal("NextStageFail");
            return;
        }
        // Removes the portraits and closes the panel but leaves StageInfo set, and the next line
        // still reads it.
        DestroyMe();
        (User.CurrStage, StageInfoManager.instance.CurrChapter) = (StageInfo.StageNum, StageInfo.Chapter);
        if (IsBattle)
            StageClearInfo.instance.NextStage();
        else
            StageInfoManager.instance.BattleStart();
    }

    /// <summary>Over a battlefield there is nothing to go back to, so the way leads to the chapter map.</summary>
    public override void OnCloseButtonClick()
    {
        PopupManager.instance.CloseAllAbove(this);
        DestroyMe();
        if (!IsBattle)
            return;
        StageClearInfo.instance.GoMenu();
        MenuManager.instance.ShowStageInfo();
    }

    void Step(int direction, bool isAllowed)
    {
        SoundManager.instance.PlayClickOrRefusal(isAllowed);
        if (isAllowed)
            ShowStage(StageInfo.StageNum + direction);
    }

    void ShowStage(int stageNum)
    {
        // Has to come first: the arrows, the tip, both teams and the boss are all worked out from
        // it.
        StageInfo = StageTable.instance.GetStageInfoSimple(stageNum);
        stageLabel.Text = StageInfo.Title;
        difficultyLabel.ShowDifficulty(StageInfoManager.instance.CurrDifficultyType);
        (prevButton.LeadsOn, nextButton.LeadsOn) = (HasPrev, HasNext);
        tipLabel.Text = GetTip();
        ShowDeckChar();
        ShowEnemyChar();
        SetBossChar();
    }

    string GetTip() =>
        StageInfo.StageTip == 1 && Language.Get(StageInfo.StageId, MyStrings.LanSheet_StageTip) is not MyStrings.None and var tip
            ? tip
            : "";

    void DestroyMe()
    {
        RemoveStageCharInfo();
        Close(true);
    }
}
