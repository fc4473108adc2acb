using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanekeep.Engine;

/// <summary>
/// The processor time of the calling thread, where the system keeps one: the moments that the thread spends waiting for a
/// processor that others keep busy do not count, so that a loaded machine slows every figure alike. Elsewhere it is the
/// time on the wall.
/// </summary>
public static class ThreadClock
{
    const int ThreadCpuTimeId = 3;

    public static readonly bool IsProcessorTime = OperatingSystem.IsLinux();

    /// <summary>What the figures are in, for the lines that print them.</summary>
    public static string Kind => IsProcessorTime ? "processor time" : "time on the wall";

    /// <summary>In microseconds, from an arbitrary start.</summary>
    public static double Now()
    {
        if (!IsProcessorTime)
            return Stopwatch.GetTimestamp() * 1e6 / Stopwatch.Frequency;
        if (ClockGetTime(ThreadCpuTimeId, out var time) != 0)
            throw new InvalidOperationException("The thread's processor time cannot be read.");
        return time.Seconds * 1e6 + time.Nanoseconds / 1e3;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);
}
