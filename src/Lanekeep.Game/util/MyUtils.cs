namespace Lanekeep.Game;

/// <summary>Small rules that many screens share.</summary>
public static partial class MyUtils
{
    public static DateTime GetServerTime() => Platform.Current.Device.Now.UtcDateTime;

    public static double GetTimeRemainValueByLocal(DateTime startTime, double durationSeconds) =>
        Math.Max(0, (startTime - MyDeviceTime.DateTimeNow()).TotalSeconds + durationSeconds);

    /// <summary>The two largest units of a duration; the rest is dropped.</summary>
    public static string GetRemainAdTimeString(double durationSeconds) => TimeSpan.FromSeconds(durationSeconds) switch
    {
        { Days: > 0 } time => $"{time.Days}d{time.Hours:00}h",
        { Hours: > 0 } time => $"{time.Hours}h{time.Minutes:00}m",
        var time => string.Format(MyStrings.DurationTimeFormat, time.Minutes, time.Seconds),
    };

    /// <summary>A time such as "03:07", whose minutes may pass 59.</summary>
    public static string MinutesAndSeconds(long seconds) =>
        string.Format(MyStrings.DurationTimeFormat, seconds / 60, seconds % 60);

    /// <summary>Calls back after <paramref name="delay"/> seconds of game time, or else in the next frame.</summary>
    public static void WaitOneFrame(Action func, float delay = 0)
    {
        Tasks.Run(Delayed());

        Routine Delayed()
        {
            yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
            func();
        }
    }

    public static void MoveToShowPosX(Node tr) => tr.LocalX = 0;

    public static void MoveToHidePosX(Node tr) => tr.LocalX = Node.ParkedX;

    public static bool IsEvolveCharId(string charId) => charId.Contains(MyStrings.Ev_);

    /// <summary>Opens a web page. Anything else is refused, because a desktop would also run a file that it is handed.</summary>
    public static void MoveToUrl(string url)
    {
        MyDebug.LogWarning($"MoveToUrl: {url}");
        if (WebAddress.Parse(url) is not null)
            Platform.Current.Shell.OpenLink(url);
    }

    /// <summary>Swells to <paramref name="size"/> and back, each in <paramref name="speed"/> seconds.</summary>
    public static void ButtonScale(Node go, float speed, float size) =>
        go.TweenScale(size, speed).Then(() => go.TweenScale(1, speed));

    public static string GetMd5Sum(string strToEncrypt) => Digest.Of(strToEncrypt);

    public static void Quit() => Platform.Current.Shell.Quit();
}
