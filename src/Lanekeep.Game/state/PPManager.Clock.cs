namespace Lanekeep.Game;

public static partial class PPManager
{
    const string AnchorDateKey = "DateTimeAtElaspedRealTime";
    const string AnchorUptimeKey = "ElapsedRealtime";

    static readonly Preference<string> AnchorDate =
        Preference.Text(AnchorDateKey, () => Platform.Current.Device.Now.DateTime.ToDateText());

    static readonly Preference<float> AnchorUptime = Preference.Float(AnchorUptimeKey, () => MyDeviceTime.GetElapsedTime());
    static readonly Preference<string> AnchorBootId = Preference.Text("AnchorBootId", () => Platform.Current.Device.BootId);

    public static DateTime GetDateTimeAtElaspedRealTime() => DateText.Parse(AnchorDate.Get());

    /// <summary>In milliseconds. It is stored in single precision, so after days of uptime it is off by a few of them.</summary>
    public static long GetElapsedRealtime() => (long)AnchorUptime.Get();

    /// <summary>The run of the machine in which the anchor was made.</summary>
    public static string GetAnchorBootId() => AnchorBootId.Get();

    public static bool HasReadableClockAnchor() =>
        DateText.TryParse(Preferences.GetString(AnchorDateKey), out _)
        && Preferences.GetFloat(AnchorUptimeKey, -1) >= 0
        && AnchorBootId.Exists;

    public static void DeleteElapsedRealtimeAndDateTime()
    {
        AnchorDate.Delete();
        AnchorUptime.Delete();
        AnchorBootId.Delete();
        Flush();
    }
}
