namespace Lanekeep.Game;

/// <summary>Everything that the game needs from the machine it runs on. The host installs it before the game starts.</summary>
/// <param name="LocalBackend">Keeps the PvP records when the settings name no server.</param>
public sealed record Platform(IDevice Device, IShell Shell, Settings Settings, string DataFolder, IBatchHandler LocalBackend)
{
    static Platform? _installed;

    public static Platform Current => _installed ?? throw new InvalidOperationException("The host has installed no platform.");

    public void Install() => _installed = this;

    public string PathOf(string name) => Path.Combine(DataFolder, name);
}

/// <summary>What the machine says about itself.</summary>
public interface IDevice
{
    /// <summary>Milliseconds since the machine started, time asleep included.</summary>
    long UptimeMilliseconds { get; }

    /// <summary>Changes when the machine restarts, and only then.</summary>
    string BootId { get; }

    /// <summary>The local wall clock, which the player can move.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The two-letter region, or empty when it is unknown.</summary>
    string Country { get; }

    /// <summary>The interface language as a tag such as "en-US" or "zh-Hant-TW".</summary>
    string Language { get; }

    string DeviceId { get; }

    int MemoryMegabytes { get; }

    bool IsNetworkReachable { get; }

    bool IsAppInstalled(string appId);
}

/// <summary>The ways out of the game.</summary>
public interface IShell
{
    /// <summary>Shows a page in the browser. Anything but an http or https address is ignored.</summary>
    void OpenLink(string address);

    void CopyToClipboard(string text);

    void Quit();
}
