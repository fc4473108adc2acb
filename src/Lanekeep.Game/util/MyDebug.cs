namespace Lanekeep.Game;

/// <summary>The trace log, which is off in normal play. Faults that must be seen go to <see cref="ErrorLog"/>.</summary>
public static class MyDebug
{
    public static void LogWarning(object? msg) => Log.Write(msg);

    public static void LogError(object? msg) => Log.Write($"error: {msg}");
}
