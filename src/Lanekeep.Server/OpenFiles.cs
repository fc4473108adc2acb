using System.Runtime.InteropServices;

namespace Lanekeep.Server;

/// <summary>How many files this process may hold open, sockets included, and how many it holds.</summary>
static partial class OpenFiles
{
    const int LinuxFileLimit = 7, MacFileLimit = 8;

    /// <summary>The limit that the system holds the process to now; null where it sets none that can be read.</summary>
    public static long? Limit =>
        !OperatingSystem.IsWindows()
        && GetLimit(OperatingSystem.IsMacOS() ? MacFileLimit : LinuxFileLimit, out var limit) == 0
        && limit.Current < long.MaxValue
            ? (long)limit.Current
            : null;

    /// <summary>How many the process holds open now; 0 where the system does not list them.</summary>
    public static int Open
    {
        get
        {
            foreach (var list in new[] { "/proc/self/fd", "/dev/fd" })
            {
                try
                {
                    return Directory.GetFileSystemEntries(list).Length;
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    // Not this system's list.
                }
            }
            return 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out ResourceLimit limit);

    readonly record struct ResourceLimit(ulong Current, ulong Most);
}
