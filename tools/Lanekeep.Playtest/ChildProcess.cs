using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>Another verb of this program, in a process of its own that reports line by line.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process _process;

    public ChildProcess(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(ChildProcess).Assembly.GetName().Name ?? "");
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? program + ".exe" : program, arguments)
        {
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start) ?? throw new PlayException($"{program} did not start.");
    }

    /// <summary>Waits for the next line, which must be the label and a whole number.</summary>
    public long Read(string label) =>
        TryRead(label) ?? throw new PlayException($"The other process ended before it reported \"{label}\".");

    /// <returns>Null once the process has ended and all that it wrote has been read.</returns>
    public long? TryRead(string label) => _process.StandardOutput.ReadLine() switch
    {
        null => null,
        var line when line.Split(' ') is [var word, var number] && word == label => long.Parse(number),
        var line => throw new PlayException($"The other process reported: {line}"),
    };

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
