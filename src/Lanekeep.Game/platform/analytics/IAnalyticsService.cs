/*
 * Passes one named event, with its key and value pairs, to wherever events are recorded.
 */
namespace Lanekeep.Game;

public interface IAnalyticsService
{
    void LogEvent(string name, IEnumerable<(string Key, string Value)> parameters);
}
