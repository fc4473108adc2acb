using System.Globalization;
using System.Net.NetworkInformation;

namespace Lanekeep.Desktop;

/// <summary>This computer. Create it before the game starts, which replaces the process's culture.</summary>
sealed class DesktopDevice(Settings settings, string deviceId) : IDevice
{
    readonly bool _hasRemoteBackend = WebAddress.OnHost(settings.BackendHost, "") is { IsLoopback: false };

    public long UptimeMilliseconds => BootClock.UptimeMilliseconds;
    public string BootId { get; } = BootClock.ReadBootId();
    public DateTimeOffset Now => DateTimeOffset.Now;
    public string Country { get; } = ReadCountry();
    public string Language { get; } = CultureInfo.CurrentUICulture.Name;
    public string DeviceId => deviceId;
    public int MemoryMegabytes => Sdl.GetSystemMegabytes();

    /// <summary>Without a remote backend every service is on this machine, and so always in reach.</summary>
    public bool IsNetworkReachable => !_hasRemoteBackend || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>A desktop keeps no list of store apps; the only one known to be here is the one that is running.</summary>
    public bool IsAppInstalled(string appId) => appId == settings.AppId;

    static string ReadCountry() => RegionInfo.CurrentRegion.TwoLetterISORegionName is { Length: 2 } code and not "IV" ? code : "";
}
