namespace Lanekeep.Headless;

/// <summary>A machine for windowless runs: it says what it is told to, and notes what the game asked of it.</summary>
public sealed class ManualDevice : IDevice, IShell
{
    TimeSpan _uptime = TimeSpan.FromHours(1);
    int _boots = 1;

    public long UptimeMilliseconds => (long)_uptime.TotalMilliseconds;
    public string BootId => $"boot-{_boots}";
    public DateTimeOffset Now { get; set; } = new(2025, 3, 10, 12, 0, 0, TimeSpan.Zero);
    public string Country { get; set; } = "US";
    public string Language { get; set; } = "en-US";
    public string DeviceId { get; set; } = "00112233445566778899a1b2c3d4e5f6";
    public int MemoryMegabytes { get; set; } = 8192;
    public bool IsNetworkReachable { get; set; } = true;
    public HashSet<string> InstalledApps { get; } = [];

    public List<string> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";
    public bool WasAskedToQuit { get; set; }

    /// <summary>Lets time pass on both the uptime and the wall clock.</summary>
    public void Advance(TimeSpan time)
    {
        _uptime += time;
        Now += time;
    }

    public void Reboot(TimeSpan uptime)
    {
        _boots++;
        _uptime = uptime;
    }

    public bool IsAppInstalled(string appId) => InstalledApps.Contains(appId);

    /// <summary>Notes every address that it is handed, so that a test sees what the game would have opened.</summary>
    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Quit() => WasAskedToQuit = true;
}
