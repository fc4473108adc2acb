/*
 * Runs the server as a child process and learns its address from its own output. The constructor
 * blocks through two waits: first for the line that names the address, then for the health path to
 * answer with success, so a constructed object has a server that has answered. Both output streams
 * are read for the whole run and passed to the console through one filter. Kill ends the process
 * and can be called again until Dispose has run.
 */
using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>
/// The Arena's server, built beside this program, in a process of its own on a free loopback port, once it has checked its
/// league and serves it.
/// </summary>
sealed class ArenaServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    readonly Process _process;

    /// <param name="settings">Further settings, such as --log-bound BYTES.</param>
    public ArenaServerProcess(string dataFolder, params string[] settings)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Lanekeep.Server");
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? program + ".exe" : program, settings)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Port 0 lets the system pick a free port, so the real one is known only from the server's
        // output.
        foreach (var argument in new[] { "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder })
            start.ArgumentList.Add(argument);
        _process = Process.Start(start) ?? throw new PlayException($"{program} did not start.");
        _process.ErrorDataReceived += (_, line) => Report(line.Data);
        _process.BeginErrorReadLine();

        var address = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The logger indents its messages, hence the trim. A null line means that the output has
        // ended, which stops the wait early when the server dies; once an address is set, that
        // null changes nothing.
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                address.TrySetResult(null);
            else if (line.Data.Trim().StartsWith(Listening, StringComparison.Ordinal))
                address.TrySetResult(line.Data.Trim()[Listening.Length..]);
            else
                Report(line.Data);
        };
        _process.BeginOutputReadLine();
        if (!address.Task.Wait(LongestStart) || address.Task.Result is not { } url)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the process is
            // ended here; its exit code can be read only after that.
            Kill();
            throw new PlayException($"The server did not start listening (exit {_process.ExitCode}).");
        }
        Address = url;
        using var client = new HttpClient { BaseAddress = new(url) };
        var waited = Stopwatch.StartNew();
        while (!IsServing(client))
        {
            if (waited.Elapsed > LongestStart || _process.HasExited)
            {
                Kill();
                throw new PlayException($"The server did not check its league in time (exit {(_process.HasExited ? _process.ExitCode : -1)}).");
            }
            Thread.Sleep(20);
        }
    }

    static bool IsServing(HttpClient client)
    {
        // Blocking on Result wraps a refused connection in an AggregateException, which counts as
        // not serving yet.
        try
        {
            using var answer = client.GetAsync(Lanekeep.Server.ArenaServer.HealthPath).Result;
            return answer.IsSuccessStatusCode;
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    public string Address { get; }

    /// <summary>Ends it at once, as kill -9 does: nothing is flushed or closed.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        // Without a time limit, this also waits until the redirected output has been handled to
        // its end.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        // A second call must stop here, since Kill would query a disposed process.
        if (_disposed)
            return;
        _disposed = true;
        Kill();
        _process.Dispose();
    }

    bool _disposed;

    bool _shown = true;

    /// <summary>Passes on what the server writes, but for its notes.</summary>
    void Report(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        // An indented line continues the entry above and shares its fate: after "info: ..." it is
        // hidden, after "warn: ..." it is shown.
        if (!line.StartsWith(' '))
            _shown = !line.StartsWith("info:", StringComparison.Ordinal) && !line.StartsWith("dbug:", StringComparison.Ordinal);
        if (_shown)
            Console.WriteLine($"  server: {line}");
    }
}
