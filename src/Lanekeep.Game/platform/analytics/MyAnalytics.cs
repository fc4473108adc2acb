/*
 * Turns stage and PvP results into named text events for the replaceable Service. Both kinds go
 * through Post, which discards them until Init has run and otherwise queues them on the
 * Dispatcher.
 */
namespace Lanekeep.Game;

/// <summary>The game's two analytics events. One that comes too early, or while offline, is dropped.</summary>
public sealed class MyAnalytics : Singleton<MyAnalytics>
{
    bool _isReady;

    public IAnalyticsService Service { get; set; } = new AnalyticsFile();

    public void Init()
    {
        MyDebug.LogWarning("> MyAnalytics Init");
        _isReady = true;
    }

    public void StageClear(StageInfo stageInfo, bool isClear) => Post("stage_clear_result",
        ("stage_num", $"{stageInfo.DifficultyType} {stageInfo.ShortName}"),
        ("clear_result", isClear ? "clear" : "fail"));

    public void PvPClear(PvPChannelId pvpChannelId, bool isWin)
    {
        if (pvpChannelId != PvPChannelId.None)
            Post("pvp_battle_result", ("pvp_channel", $"{pvpChannelId}"), ("win_result", isWin ? "win" : "lose"));
    }

    void Post(string name, params (string Key, string Value)[] parameters)
    {
        if (!_isReady)
            return;

        Dispatcher.Post(() =>
        {
            // Checked when the queued action runs, not when the result came in, so a connection
            // lost in between drops the event.
            if (Platform.Current.Device.IsNetworkReachable)
                Service.LogEvent(name, parameters);
        });
    }
}
