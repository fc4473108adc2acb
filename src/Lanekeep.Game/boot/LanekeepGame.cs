namespace Lanekeep.Game;

public static class LanekeepGame
{
    public static string Version { get; } = typeof(LanekeepGame).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The host has reset the engine and opened the preference store before it calls this.</summary>
    public static void Start(Platform platform) => platform.Install();
}
