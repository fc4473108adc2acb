namespace Lanekeep.Game;

/// <summary>
/// The game's one "now": a stored anchor date plus the uptime since, so moving the wall clock does not move game time.
/// The anchor is renewed when the machine has restarted.
/// </summary>
public sealed class MyDeviceTime : Singleton<MyDeviceTime>
{
    const float RebootCheckDelay = 0.1f;

    DateTime _dateTimeAtElaspedRealTime;
    long _elaspedRealTime;

    /// <summary>Milliseconds since the machine started.</summary>
    public static long GetElapsedTime() => Platform.Current.Device.UptimeMilliseconds;

    public static DateTime DateTimeNow() =>
        Instance._dateTimeAtElaspedRealTime.AddMilliseconds(Math.Max(0, GetElapsedTime() - Instance._elaspedRealTime));

    /// <summary>Whether a stored day mark is out of date. An earlier day counts as a change too.</summary>
    public static bool IsNewDay(string dayMark) => DateText.Parse(dayMark).Date != DateTimeNow().Date;

    public void Init() => StartTask(Anchor());

    Routine Anchor()
    {
        if (!PPManager.HasReadableClockAnchor())
            PPManager.DeleteElapsedRealtimeAndDateTime();

        LoadAnchor();
        yield return Wait.Seconds(RebootCheckDelay);

        // The uptime alone misses a restart after which the machine has run for longer than it had before.
        if (GetElapsedTime() < _elaspedRealTime || PPManager.GetAnchorBootId() != Platform.Current.Device.BootId)
        {
            PPManager.DeleteElapsedRealtimeAndDateTime();
            LoadAnchor();
        }
    }

    void LoadAnchor()
    {
        _dateTimeAtElaspedRealTime = PPManager.GetDateTimeAtElaspedRealTime();
        _elaspedRealTime = PPManager.GetElapsedRealtime();
        PPManager.GetAnchorBootId();
    }
}
