using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

/// <summary>The processes that this one started, as the window library's box on some systems.</summary>
static class ChildProcesses
{
    /// <summary>
    /// Ends each of them, and lets the signal end this one as it would have. Linux names a process's parent in its entry
    /// under /proc; elsewhere the library draws its boxes in this process.
    /// </summary>
    public static void EndAll(PosixSignalContext signal)
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (int child in Of(Environment.ProcessId))
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // It has ended already.
            }
        }
    }

    static IEnumerable<int> Of(int parent)
    {
        foreach (var entry in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(entry), out int pid) || ParentOf(entry) != parent)
                continue;
            yield return pid;
        }
    }

    /// <summary>The fourth field of the status line, after the name in brackets, which may itself hold spaces.</summary>
    static int? ParentOf(string entry)
    {
        try
        {
            var status = File.ReadAllText(Path.Combine(entry, "stat"));
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return int.Parse(fields[1]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException
            or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
