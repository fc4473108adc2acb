/*
 * Exercises the local replacements for rewarded videos, the store and analytics in a game booted
 * afresh for each test. Videos and purchases are started through their managers with a callback
 * that collects results, then game time is run or buttons are pressed, and the collected list is
 * compared. Analytics events are checked by reading the file they are written to.
 */
namespace Lanekeep.Game.Tests;

public sealed class StandInTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWatchedVideoPaysOnceAndOnlyWhoeverStartedIt()
    {
        var ads = MyAdsManager.Instance;
        List<AdWatchResult> first = [], second = [];
        // With game time stopped the video must still run to its end, so it can't depend on scaled
        // time.
        Time.Scale = 0;
        ads.ShowRewardedAd(first.Add);
        _game.Run(4.5f);
        // Asked for 4.5 seconds into the first video, which is still playing. This second request
        // must fail without disturbing the first.
        ads.ShowRewardedAd(second.Add);
        Assert.Empty(first);

        // That makes 6.5 seconds in all, by when the first video has ended and paid its own caller
        // once.
        _game.Run(2);
        Assert.Equal([AdWatchResult.Success], first);
        Assert.Equal([AdWatchResult.Fail], second);
        Assert.True(ads.IsReadyRewardedAd());
    }

    [Fact]
    public void ADismissedVideoDeliversNothingAndLeavesTheScreenBeneathAlone()
    {
        var results = new List<AdWatchResult>();
        PopupManager.instance.ShowSettingManager(_ => { });
        foreach (var dismiss in new[] { _game.PressBack, () => _game.Click("VIDEO_Skip") })
        {
            MyAdsManager.Instance.ShowRewardedAd(results.Add);
            _game.Run(1);
            // While the video is up, a click must not reach the settings screen under it.
            Assert.False(GameDriver.CanClick(SettingManager.instance.languageButtonLabel));
            dismiss();
            // With the second before the dismissal this makes 7 seconds, longer than a full video,
            // so a reward that was still pending would show up in the results.
            _game.Run(6);
        }
        Assert.Empty(results);
        Assert.True(GameDriver.CanClick(SettingManager.instance.languageButtonLabel));

        // The earlier back press closed only the video; with none showing, back closes the
        // settings.
        _game.PressBack();
        Assert.False(SettingManager.instance.Active);
    }

    [Fact]
    public void TheStoreAnswersEveryPurchaseOnceFromAboveTheLoadingOverlay()
    {
        var answers = new List<string>();
        void Buy(string id) => MyStoreManager.Instance.Buy(id, id, bought => answers.Add($"{id} {bought}"));
        // The overlay stays up for the whole test, so the clicks below work only if the store's
        // dialog lies above it.
        PopupManager.instance.ShowLoading();

        Buy("a");
        Buy("overlapping");
        _game.Click("STORE_Confirm");
        Buy("b");
        _game.Click("STORE_Cancel");
        Buy("c");
        _game.PressBack();
        // The overlapping purchase is refused at once, before "a" is confirmed, and so comes
        // first. Cancel and the back key both count as a refusal.
        Assert.Equal(["overlapping False", "a True", "b False", "c False"], answers);
    }

    [Fact]
    public void BothAnalyticsEventsReachTheirFileButNotFromOfflineOrFromNoChannel()
    {
        var analytics = MyAnalytics.Instance;
        analytics.StageClear(new StageInfo { DifficultyType = DifficultyType.Easy, Chapter = 1, ChapterStageNum = 7 }, false);
        analytics.PvPClear(PvPChannelId.None, true);
        analytics.PvPClear(PvPChannelId.Gold, true);
        // Lets the first events be written before the network goes down.
        _game.Run(1);
        _game.Device.IsNetworkReachable = false;
        analytics.PvPClear(PvPChannelId.Silver, false);
        _game.Run(1);

        // Collection demands exactly two lines, so the event without a channel and the one sent
        // offline must have left none. The false passed to StageClear becomes "fail", and chapter
        // 1, stage 7 becomes "Easy 1-7".
        Assert.Collection(
            File.ReadAllLines(AnalyticsFile.Location),
            line => Assert.StartsWith("""{"event":"stage_clear_result","stage_num":"Easy 1-7","clear_result":"fail",""", line),
            line => Assert.StartsWith("""{"event":"pvp_battle_result","pvp_channel":"Gold","win_result":"win",""", line));
    }
}
