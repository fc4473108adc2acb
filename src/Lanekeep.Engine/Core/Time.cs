namespace Lanekeep.Engine;

/// <summary>The engine's clocks, in seconds. They advance once a frame, and stalls are left out of all of them.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>Whatever a frame takes beyond this is a stall or a system sleep, not play.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Scales <see cref="Delta"/>, timed waits, timed calls, tweens and animation.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static long FrameCount { get; private set; }

    internal static void Advance(float elapsed)
    {
        UnscaledDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }

    internal static void Reset()
    {
        Scale = 1;
        Now = UnscaledNow = Delta = UnscaledDelta = FrameCount = 0;
    }
}
