using System.Text.Json.Nodes;

namespace Lanekeep.Game;

/// <summary>The game's two analytics events. Each becomes one JSON line of a file in the data folder; nothing is sent.</summary>
public sealed class MyAnalytics : Singleton<MyAnalytics>
{
    public const string FileName = "analytics.jsonl";

    bool _isReady;

    public void Init()
    {
        MyDebug.LogWarning("> MyAnalytics Init");
        _isReady = true;
    }

    public void StageClear(StageInfo stageInfo, bool isClear) => Post(new JsonObject
    {
        ["event"] = "stage_clear_result",
        ["stage_num"] = $"{stageInfo.DifficultyType} {stageInfo.Chapter}-{stageInfo.ChapterStageNum}",
        ["clear_result"] = isClear ? "clear" : "fail",
    });

    public void PvPClear(PvPChannelId pvpChannelId, bool isWin)
    {
        if (pvpChannelId == PvPChannelId.None)
            return;
        Post(new JsonObject
        {
            ["event"] = "pvp_battle_result",
            ["pvp_channel"] = pvpChannelId.ToString(),
            ["win_result"] = isWin ? "win" : "lose",
        });
    }

    static void Write(JsonObject entry)
    {
        var platform = Platform.Current;
        if (!platform.Device.IsNetworkReachable)
            return;
        entry["time"] = platform.Device.Now.DateTime.ToDateText();
        ServiceFile.Try(() => File.AppendAllLines(platform.PathOf(FileName), [entry.ToJsonString()]));
    }

    void Post(JsonObject entry)
    {
        if (_isReady)
            Dispatcher.Post(() => Write(entry));
    }
}
