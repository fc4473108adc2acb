/*
 * Prepares a save with rewards in different states, then opens each reward screen from the lobby.
 * Days pass through ComeBackAfter, while mission and video counts are written directly. InitMenu
 * has to come after those writes, so that the lobby is set up from them.
 */
namespace Lanekeep.Playtest;

/// <summary>The login board, missions, achievements and gem videos, each with claimed, claimable and distant rewards.</summary>
sealed class RewardsScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().ComeBackAfter(TimeSpan.FromDays(1)).ComeBackAfter(TimeSpan.FromDays(1)).ClaimLoginRewards();
        // One more day passes after the login rewards are claimed, which leaves a new one for the
        // login shot.
        game.ComeBackAfter(TimeSpan.FromDays(1)).ClaimGift();
        CommonData.CheckClearDailyMission(MissionType.ChestOpen);
        CommonData.CheckClearAchieve(AchieveType.CharAccu, 14);
        CommonData.CheckClearAchieve(AchieveType.CapsuleAccu, 3);
        // Gives today's missions different progress; MissionClaimed marks the enhancement as
        // already collected.
        var today = GameData.instance.userInfo.CurrentDailyMissionValue;
        (today.StageClear, today.CharLvUp, today.CharEnhance, today.AllClear) = (3, 1, CommonData.MissionClaimed, 2);
        PPManager.SetUserGotAdRewardCount(12);
        PPManager.SetUserGotAdCashRewardList([0]);
        MenuManager.instance.InitMenu();
        game.Run(3);
        shots.Take("lobby");

        game.Click("LOBBY_BTN_Daily");
        shots.Take("login");
        game.Click("MISSION_BTN_RewardGet", DailyRewardManager.instance);
        shots.Take("login-claimed", settleSeconds: 0.4f);
        game.PressBack();
        game.Click("LOBBY_BTN_Mission");
        shots.Take("missions");
        game.Click("MISSION_TAB_Achieve");
        shots.Take("achievements");
        game.PressBack();
        game.Click(AdCashManager.instance);
        shots.Take("videos");
        game.PressBack();
        game.ClaimVideoGems();
        // Opens the videos again after the claim, to show them locked.
        game.Click(AdCashManager.instance);
        game.Run(3);
        shots.Take("videos-locked");
    }
}
