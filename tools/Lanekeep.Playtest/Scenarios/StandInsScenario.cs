namespace Lanekeep.Playtest;

/// <summary>The screens that take the place of a phone's services.</summary>
sealed class StandInsScenario : Scenario
{
    public override Settings Settings => base.Settings with { StoreHost = "store.example.org" };

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Launch();
        MyAdsManager.Instance.Init();
        game.RunUntil(MyAdsManager.Instance.IsReadyRewardedAd);
        MyAdsManager.Instance.ShowRewardedAd(_ => { });
        shots.Take("video", settleSeconds: 2.2f);
        game.Click("VIDEO_Skip");

        MyStoreManager.Buy("gems_1", "500 Gems", _ => { });
        shots.Take("checkout");
        game.Click("STORE_Cancel");

        MyVantorUtils.OpenNativeShare();
        shots.Take("share");
        game.PressBack();

        var auth = MyAuthManager.Instance;
        auth.SignIn(_ => { });
        for (var stages = 1; stages <= 7; stages++)
            auth.UpdateLeaderboard(Settings.StageLeaderboardId, stages * 9);
        game.Run(1);
        auth.ShowLeaderboardUI();
        shots.Take("leaderboards");
        game.PressBack();
    }
}
