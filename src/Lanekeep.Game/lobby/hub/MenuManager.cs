namespace Lanekeep.Game;

/// <summary>The lobby. It greets the player after start-up and every battle, and leads to every other screen.</summary>
public sealed partial class MenuManager : Node, IUnique
{
    /// <summary>The Easy stage from which the event package is on offer.</summary>
    const int EventPackageStage = 20;

    /// <summary>The more-games panel opened by itself, and may be followed by the cross-promotion banner.</summary>
    public bool _isAbleShowCrossPromotion;

    /// <summary>The lobby, not a battle, is the current screen.</summary>
    public bool IsMenu { get; set; }

    /// <summary>The video channel's gems have just been paid, and their notice waits for the player's return.</summary>
    public bool IsFirstYoutube { get; set; }

    static GD_UserInfo User => GameData.instance.userInfo;

    /// <summary>Runs the day's rollovers, brings the buttons up to date and lifts the curtain.</summary>
    public void InitMenu() => Tasks.Run(_InitMenu());

    public void DailyCheck()
    {
        Preferences.InOneSave(CountLoginDay);
        CommonData.CheckDailyReward();
        DailyShopManager_New.instance.CalcDay();
        if (CommonData.CheckMissionDay())
            CommonData.AllDailyMissionReset();
    }

    public void MissionCheck()
    {
        missionTicker.Active = false;
        MissionManager_P.instance.CheckDailyMission();
        MissionManager_P.instance.CheckAchieve();
    }

    /// <summary>Shows what the player's record says of the next stage, the tutorial and the one-time offers.</summary>
    public void RefreshButtons()
    {
        var stage = StageTable.instance.GetStageInfoSimple(Math.Clamp(User.CurrStage, 1, CommonTable.instance.MaxStage));
        _stageLabel.Text = stage.ShortName;
        _difficultyLabel.ShowDifficulty(stage.DifficultyType);
        startArrows.Active = !User.IsTutorial;
        eventPackageTickerObj.Active = !PPManager.GetUserIsShowEeventPackageShop();
        eventPackageButtonObj.Active = !PPManager.GetUserIsGotEeventPackageShop() && User.BestStage_Easy >= EventPackageStage;
        RefreshLinkRewards();
    }

    protected override void OnStart()
    {
        OfferMoreGames();
        InitMenu();
        MyVantorUtils.SetIsAppFirstRun(false);
    }

    Routine _InitMenu()
    {
        while (GameData.current is not { isReady: true })
            yield return Wait.Frame;
        IsMenu = true;
        DailyCheck();
        MissionCheck();
        CommonData.CheckCharUpgradeable();
        CommonData.CheckFreeProducts();
        CommonData.CheckAdReward();
        BattleSceneWarp.instance.Stop(holdsWhatItUncovers: true);
        RefreshButtons();
    }

    static void CountLoginDay()
    {
        if (!DailyRewardManager.instance.CalcDay())
            return;
        LoginCalendar.UnlockToday();
        CommonData.SaveUserInfoInLocal();
    }
}
