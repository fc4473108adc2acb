/*
 * Gets the time since boot and an id for the current boot, both of which DesktopDevice exposes.
 * Each member picks its source by operating system: libc calls, a Linux proc file or the Windows
 * registry. Nothing is cached here, so each use asks the system again.
 */
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Lanekeep.Desktop;

/// <summary>Each system's own way to say how long it has been up, sleep included, and which start this is.</summary>
static partial class BootClock
{
    const int LinuxBootTimeClock = 7;
    const int MacMonotonicClock = 6;
    const string LinuxBootIdFile = "/proc/sys/kernel/random/boot_id";
    const string WindowsBootKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    /// <summary>
    /// Windows, or a failed clock_gettime, falls through to TickCount64. Otherwise 12 s and
    /// 345,678,901 ns give 12,345 ms; the long factor keeps the product 64-bit where nint is
    /// narrower.
    /// </summary>
    public static long UptimeMilliseconds =>
        !OperatingSystem.IsWindows()
        && GetTime(OperatingSystem.IsMacOS() ? MacMonotonicClock : LinuxBootTimeClock, out var time) == 0
            ? time.Seconds * 1000L + time.Nanoseconds / 1_000_000
            : Environment.TickCount64;

    /// <summary>Empty where the system does not tell.</summary>
    public static string ReadBootId()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(WindowsBootKey, "BootId", null)?.ToString() ?? "";
        if (!OperatingSystem.IsMacOS())
            return File.Exists(LinuxBootIdFile) ? File.ReadAllText(LinuxBootIdFile).Trim() : "";

        // The whole buffer is decoded, so the zero bytes left after the id must be trimmed.
        var text = new byte[64];
        var length = (nuint)text.Length;
        return ReadKernelValue("kern.bootsessionuuid", text, ref length, 0, 0) == 0
            ? Encoding.ASCII.GetString(text).TrimEnd('\0')
            : "";
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadKernelValue(string name, [Out] byte[] value, ref nuint length, nint newValue, nuint newLength);

    /// <summary>
    /// Filled by native code: field order and width must match C's timespec.
    /// </summary>
    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
