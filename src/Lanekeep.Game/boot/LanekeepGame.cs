namespace Lanekeep.Game;

public static class LanekeepGame
{
    public static string Version { get; } = typeof(LanekeepGame).Assembly.GetName().Version?.ToString(3) ?? "";
}
