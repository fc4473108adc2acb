using System.Text.Json.Nodes;

namespace Lanekeep.Game;

/// <summary>The analytics of a desktop: each event is one JSON line of a file in the data folder, and nothing is sent.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public static string Location => Platform.Current.PathOf("analytics.jsonl");

    public void LogEvent(string name, IEnumerable<(string Key, string Value)> parameters)
    {
        var entry = new JsonObject { ["event"] = name };
        foreach (var (key, value) in parameters)
            entry[key] = value;
        entry["time"] = Platform.Current.Device.Now.DateTime.ToDateText();
        ServiceFile.Try(() => File.AppendAllLines(Location, [entry.ToJsonString()]));
    }
}
