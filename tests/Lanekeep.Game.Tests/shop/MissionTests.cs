/*
 * Checks the daily missions and the lifetime achievements: how they count, pay, sort, reset at
 * midnight and reach the platform. One test earns progress by playing, the others feed it in
 * through CommonData's counting methods. The base class supplies the game, the user data and the
 * character helpers. Progress lives in Today and Lifetime, while the popup's rows and the lobby's
 * dot are checked against it.
 */
namespace Lanekeep.Game.Tests;

public sealed class MissionTests : CharacterPlay
{
    /// <summary>
    /// Looked up at each use, so after a restart or a reset it gives the current user's counters
    /// and not an old object.
    /// </summary>
    static CurrentDailyMission Today => User.CurrentDailyMissionValue;
    static CurrentAchieve Lifetime => User.CurrentAchieveValue;
    static MissionManager_P Popup => MissionManager_P.instance;
    static Node LobbyDot => MenuManager.instance.missionTicker;

    [Fact]
    public void RealPlayAdvancesTheMissionsAndAchievements()
    {
        (User.Gold, User.HaveChestCnt.NormalCharChestCnt) = (100_000, 1);
        // Gold and 500 spare copies make sure that neither the level-ups nor the enhancement are
        // refused.
        Game.Owning(Fresh(Acorn) with { Count = 500 }).OpenDeck();
        Game.OpenChar(Acorn);
        Game.Click(Detail.levelUpBtnObj);
        Game.Click(Detail.levelUpBtnObj);
        Game.Click(Detail.enhanceBtnObj);
        Game.DismissPopups();
        Assert.Equal((2, 2, 1, 1), (Today.CharLvUp, Lifetime.CharLvUpAccu, Today.CharEnhance, Lifetime.CharEnhanceAccu));
        Assert.True(LobbyDot.Active);

        Game.Click("LOBBY_BTN_Laboratory");
        Game.BuyLabLevel("battle_mpmax_up", levels: 3);
        Game.PressBack();

        // A stage's first-clear prize is the one way of getting characters that no achievement counts.
        var copies = Copies() + StageTable.instance.GetStageInfoSimple(1).SpRewardCount;
        Game.OpenHeldChests();
        Game.StartStage(1);
        // Set before the win, so that the two capsules are opened along with the stage's rewards.
        User.HaveCapsuleCnt.RareCapsuleCnt = 2;
        Game.Win();
        Game.CollectRewards();
        Game.ReturnToLobby();

        Game.Restart();
        // Three lab levels were bought, but the daily counter stops at its goal of 2.
        Assert.Equal((2, 1, 1, 3), (Today.LabBuffUpgrade, Today.ChestOpen, Today.StageClear, Today.AllClear));
        // The stage's prize was added to the earlier number in advance, so the difference is only
        // what the chest and the capsules gave.
        Assert.Equal((Copies() - copies, 2), (Lifetime.CharAccu, Lifetime.CapsuleAccu));
        Assert.Equal(1, CommonData.GetAchieveProgress(AchieveType.StageClearAccu));

        static int Copies() => GameData.instance.charList.Sum(owned => owned.Count + 1);
    }

    [Fact]
    public void AMissionPaysOnceAndSinksWhenTheListIsNextBuilt()
    {
        Count(MissionType.StageClear, 4);
        Count(MissionType.ChestOpen, 3);
        Count(MissionType.AllClear, 9);
        Count(MissionType.CampUpgrade, 1);
        // ChestOpen stops at its goal of 1 in spite of three calls. AllClear ignores the nine
        // direct calls and counts the one finished mission. CampUpgrade has no row among today's
        // missions and stays at 0.
        Assert.Equal((1, 1, 0), (Today.ChestOpen, Today.AllClear, Today.CampUpgrade));
        Game.Click("LOBBY_BTN_Mission");
        Assert.Equal(["ChestOpen", "StageClear", "CharEnhance", "LabBuffUpgrade", "AllClear", "CharLvUp"], Order());

        var (gems, rows) = (User.FreeCash, DailyMissionManager.instance.Rows.ToList());
        // The first row is clicked twice, so a second payment would show in the gems.
        foreach (var row in rows.Prepend(rows[0]))
            Game.Click(row.getButton);
        // Another chest after the claim must not make the mission payable again.
        Count(MissionType.ChestOpen, 1);
        Game.Click("MISSION_TAB_Daily");
        // Clicking the tab that is already open doesn't rebuild the list, so the claimed row keeps
        // its place. Going to the other tab and back does, and the row sinks to the end.
        Assert.Equal((gems + 15, CommonData.MissionClaimed, "ChestOpen"), (User.FreeCash, Today.ChestOpen, Order()[0]));
        // The lobby's dot stays on while the popup is open and goes out once it is closed.
        Assert.Equal((false, true), (Popup.dailyMissionTicker.Active, LobbyDot.Active));

        Game.Click("MISSION_TAB_Achieve");
        Game.Click("MISSION_TAB_Daily");
        Assert.Equal("ChestOpen", Order()[^1]);
        Game.PressBack();
        Assert.False(LobbyDot.Active);

        Today.AllClear = CommonData.MissionClaimed;
        // A further stage clear must leave the claimed mark of AllClear as it is.
        Count(MissionType.StageClear, 1);
        Assert.Equal(CommonData.MissionClaimed, Today.AllClear);

        static List<string> Order() => [.. DailyMissionManager.instance.Rows.Select(row => row.Name)];
    }

    [Fact]
    public void MidnightResetsTheCountersAndAKillDoesNotBringThemBack()
    {
        Count(MissionType.StageClear, 5);
        // Puts the old counters on disk, so that a reset made only in memory would be undone by
        // the kill.
        CommonData.SaveUserInfoInLocal();
        Game.Device.Advance(TimeSpan.FromDays(1));
        // This check notices the new date and clears the counters; the level-up counted after it
        // belongs to the new day.
        MenuManager.instance.MissionCheck();
        Assert.False(LobbyDot.Active);

        Count(MissionType.CharLvUp, 1);
        Game.KillAndRestart();
        Assert.Equal((0, 0, 1), (Today.StageClear, Today.AllClear, Today.CharLvUp));
    }

    [Fact]
    public void AnAchievementRowWalksThroughItsStepsAndStopsAtTheLast()
    {
        var steps = AchieveTable.instance.tableList.Single(group => group.AchieveType == AchieveType.CharAccu).AchieveInfoList;
        // Changes the running game's table: two steps are left, and the second pays chests, so
        // each payment can be told apart.
        steps.RemoveRange(2, steps.Count - 2);
        steps[1] = steps[1] with { RewardType = RewardType.RareCharChest, RewardValue = 2 };
        CommonData.CheckClearAchieve(AchieveType.CharAccu, 60);
        var gems = User.FreeCash + steps[0].RewardValue;
        Game.Click("LOBBY_BTN_Mission");
        Game.Click("MISSION_TAB_Achieve");
        var row = AchieveManager.instance.Rows.First();

        Game.Click(row.getButton);
        // After the first claim the row shows the second step, whose goal is 30. The 60 characters
        // already pass it, so the dot stays on.
        Assert.Equal(("60 / 30", true), (row.currentValueLabel.Text, Popup.achieveTicker.Active));
        Game.Click(row.getButton);
        // There is no third step, so this click must pay nothing.
        Game.Click(row.getButton);
        Assert.Equal((GoalState.Claimed, false), (row.State, Popup.achieveTicker.Active));
        Assert.Equal((gems, 2), (User.FreeCash, User.HaveChestCnt.RareCharChestCnt));
        Assert.Contains(GameDriver.VisibleTexts(), text => text.Contains("Chest x2"));
        Assert.True(MenuManager.instance.chestShopFreeTickerObj.Active);
    }

    [Fact]
    public void AStepReachedWhileSignedOutIsReportedAfterTheSignIn()
    {
        CommonData.CheckClearAchieve(AchieveType.CharAccu, 30);
        Assert.Empty(User.GetPlatformAchieveList);

        MyAuthManager.Instance.SignIn(_ => { });
        Game.Run(1);
        // The steps missed while signed out are caught up at the next count after the sign-in. The
        // second call must not report them again.
        CommonData.CheckClearAchieve(AchieveType.CharAccu, 1);
        CommonData.CheckClearAchieve(AchieveType.CharAccu, 1);
        Game.Run(1);
        Assert.Equal(["20001", "20002"], User.GetPlatformAchieveList);
        MyAuthManager.Instance.ShowAchievementsUI();
        Assert.Contains(GameDriver.VisibleTexts(), text => text.StartsWith("2 of "));
    }

    /// <summary>
    /// Goes through the method that counts one event at a time, so its limits apply to each call.
    /// </summary>
    static void Count(MissionType type, int times)
    {
        for (var i = 0; i < times; i++)
            CommonData.CheckClearDailyMission(type);
    }
}
