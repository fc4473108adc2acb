/*
 * Calls the ad, store and account managers directly, with callbacks that ignore the result, and
 * photographs the screen each one puts up. Signing in comes before the achievements and scores are
 * reported, and those before the two boards are opened, so that the boards have entries.
 */
namespace Lanekeep.Playtest;

/// <summary>The screens that take the place of a phone's services.</summary>
sealed class StandInsScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        MyAdsManager.Instance.ShowRewardedAd(_ => { });
        shots.Take("video", settleSeconds: 2.2f);
        game.Click("VIDEO_Skip");

        MyStoreManager.Instance.Buy("gems_1", Language.Format("Cash1", MyStrings.LanSheet_ShopName, 500), _ => { });
        shots.Take("checkout");
        game.Click("STORE_Cancel");

        var auth = MyAuthManager.Instance;
        auth.SignIn(_ => { });
        foreach (var chain in AchieveTable.instance.tableList)
            auth.UpdateAchievement(chain.AchieveInfoList[0].GooglePlayAchieveId);
        // Reports seven rising scores, from 9 to 63.
        for (var stages = 1; stages <= 7; stages++)
            auth.UpdateLeaderboard(Settings.StageLeaderboardId, stages * 9);
        game.Run(1);
        auth.ShowLeaderboardUI();
        shots.Take("leaderboards");
        game.PressBack();
        auth.ShowAchievementsUI();
        shots.Take("achievements");
    }
}
