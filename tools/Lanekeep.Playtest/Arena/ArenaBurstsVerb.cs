using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lanekeep.Server;

namespace Lanekeep.Playtest;

/// <summary>
/// Hits fresh Arena servers, each under a small limit of open files, with bursts of connections in their first seconds,
/// as when every game comes back at once after a restart, while players upload and ask for opponents. Each must then
/// answer uploads, opponent queries and its health at once, and its log must stay short. The server is published into a
/// folder of its own first, as an operator would run it: a build beside this program loads its files otherwise.
/// </summary>
static class ArenaBurstsVerb
{
    public const string Usage = "[--servers 10] [--files 1024] [--rounds 20] [--published DIR] [--port 0] [--logs DIR] [--seed 1]";

    const int BurstThreads = 8, Players = 8;

    /// <summary>The players begin within this many milliseconds of the first burst.</summary>
    const int FirstPlayersWithin = 600;

    /// <summary>Each burst opens this many connections for each file that the server may hold open.</summary>
    const double BurstPerFile = 1.5;

    static readonly TimeSpan Held = TimeSpan.FromMilliseconds(500), LongestConnect = TimeSpan.FromMilliseconds(500);

    /// <summary>How long an answer after the bursts may take: they are over, so it should come at once.</summary>
    static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(5);

    /// <summary>What a server may write through the bursts: its first lines, and a few counts of what it turned away.</summary>
    const int MostLogLines = 100;

    const string LongLog = "its log took";

    const string TurnedAwayTold = "It turned away ";

    public static bool Run(Arguments arguments)
    {
        var servers = arguments.Number("--servers", 10);
        var files = arguments.Number("--files", 1024);
        var rounds = arguments.Number("--rounds", 20);
        var firstPort = arguments.Number("--port", 0);
        var chance = new Random(arguments.Number("--seed", 1));
        var published = arguments.Option("--published");
        var logs = arguments.Option("--logs") is { } kept ? Directory.CreateDirectory(kept).FullName : null;
        var temporary = published is null ? Directory.CreateTempSubdirectory("lanekeep-bursts-server-").FullName : null;
        try
        {
            var program = Path.Combine(published ?? Publish(temporary!), "Lanekeep.Server.dll");
            if (!File.Exists(program))
                throw new PlayException($"{program} is not there.");
            var watch = Stopwatch.StartNew();
            List<Outcome> outcomes = [];
            for (var server = 1; server <= servers; server++)
            {
                var outcome = Try(program, files, rounds, firstPort == 0 ? 0 : firstPort + server - 1, chance.Next(FirstPlayersWithin),
                    logs is null ? null : Path.Combine(logs, $"server-{server}.log"));
                outcomes.Add(outcome);
                Console.WriteLine($"server {server}: {outcome}");
            }
            var broken = outcomes.Count(outcome => outcome.Fault is not null);
            var longLogs = outcomes.Count(outcome => outcome.Fault?.StartsWith(LongLog, StringComparison.Ordinal) == true);
            Console.WriteLine($"{servers} fresh servers under a limit of {files} open files, {rounds} bursts of "
                + $"{Burst(files)} connections each, in {watch.Elapsed.TotalSeconds:0} s: {broken} broke "
                + $"({longLogs} by the length of their log alone); their logs "
                + $"took {outcomes.Min(outcome => outcome.LogLines)} to {outcomes.Max(outcome => outcome.LogLines)} lines "
                + "through the bursts.");
            return broken == 0;
        }
        finally
        {
            if (temporary is not null)
                Directory.Delete(temporary, recursive: true);
        }
    }

    static int Burst(int files) => (int)(files * BurstPerFile);

    /// <returns>The folder of the published server.</returns>
    static string Publish(string folder)
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Lanekeep.slnx")))
            root = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(root))
                ?? throw new PlayException("The project's folder is not above this program.");
        var start = new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, "src", "Lanekeep.Server"), "-o", folder, "--nologo"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start) ?? throw new PlayException("dotnet publish did not start.");
        var output = publish.StandardOutput.ReadToEndAsync();
        var errors = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new PlayException($"dotnet publish failed:\n{output.Result}\n{errors}");
        return folder;
    }

    /// <param name="Fault">What the server did wrong, or null.</param>
    /// <param name="LogLines">What the server wrote from when it listened till the bursts ended.</param>
    sealed record Outcome(string? Fault, int LogLines, string Served)
    {
        public override string ToString() => $"{Fault ?? "answered at once"}; {LogLines} lines of log through the bursts; {Served}";
    }

    /// <param name="log">Where to keep all that the server wrote, or null.</param>
    /// <param name="playersAfter">Milliseconds into the first burst when the players begin: the race is run at many points.</param>
    static Outcome Try(string program, int files, int rounds, int port, int playersAfter, string? log)
    {
        var folder = Directory.CreateTempSubdirectory("lanekeep-bursts-").FullName;
        var server = new Server(program, files, port, folder);
        try
        {
            var address = server.WaitForAddress();
            var suffix = ArenaServer.CertificateSuffix;
            using var stop = new CancellationTokenSource();
            var statuses = new ConcurrentDictionary<int, int>();
            var players = Enumerable.Range(0, Players).Select(player => Task.Run(async () =>
            {
                await Task.Delay(playersAfter);
                await Play(address, player, suffix, statuses, stop.Token);
            }))
                .ToArray();
            var endpoint = IPEndPoint.Parse(new Uri(address).Authority);
            for (var round = 0; round < rounds && !server.HasExited; round++)
                Burst(endpoint, Burst(files));
            stop.Cancel();
            Task.WaitAll(players);
            var logLines = server.LogLines;
            var served = $"the players were answered {string.Join(", ", statuses.OrderBy(status => status.Key).Select(status => $"{status.Value} times {status.Key}"))}";
            var fault = server.HasExited ? $"it ended with exit code {server.ExitCode}{server.Distinct}"
                : Answers(address, suffix) is { } wrong ? $"{wrong}{server.Distinct} (it holds {server.OpenFiles} files)"
                : statuses.ContainsKey(500) ? $"it answered 500 during the bursts{server.Distinct}"
                : logLines > MostLogLines ? $"{LongLog} {logLines} lines"
                : !server.Lines.Any(line => line.Contains(TurnedAwayTold, StringComparison.Ordinal)) ? "its log never told the connections that it turned away"
                : null;
            return new(fault, logLines, served);
        }
        finally
        {
            server.Dispose();
            if (log is not null)
                File.WriteAllLines(log, server.Lines);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Opens the connections from a few threads at once, holds them a moment, and closes them.</summary>
    static void Burst(IPEndPoint endpoint, int connections)
    {
        var threads = Enumerable.Range(0, BurstThreads).Select(thread => new Thread(() =>
        {
            var share = connections / BurstThreads + (thread < connections % BurstThreads ? 1 : 0);
            var sockets = new List<Socket>(share);
            using var giveUp = new CancellationTokenSource(LongestConnect);
            var connects = new List<Task>(share);
            for (var i = 0; i < share; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                sockets.Add(socket);
                connects.Add(socket.ConnectAsync(endpoint, giveUp.Token).AsTask());
            }
            try
            {
                Task.WaitAll([.. connects]);
            }
            catch (AggregateException)
            {
                // Refused or not accepted in time: it still took its turn in the burst.
            }
            Thread.Sleep(Held);
            foreach (var socket in sockets)
                socket.Dispose();
        }))
        .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }

    /// <summary>A player uploading and asking for opponents till told to stop; connections turned away are tried again.</summary>
    static async Task Play(string address, int player, string suffix, ConcurrentDictionary<int, int> statuses, CancellationToken stop)
    {
        using var client = new HttpClient { BaseAddress = new(address), Timeout = TimeSpan.FromSeconds(2) };
        var id = $"burst-{player}";
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            try
            {
                using var answer = await client.PostAsync(BatchRequest.Path, i % 2 == 0 ? Upload(id, i, suffix) : Query(id, suffix), stop);
                statuses.AddOrUpdate((int)answer.StatusCode, 1, (_, count) => count + 1);
            }
            catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or SocketException or IOException)
            {
                // Turned away, or cut off by the end of the bursts.
                await Task.Delay(10, CancellationToken.None);
            }
        }
    }

    /// <returns>What was wrong with the answers to an upload, an opponent query and the health checks, or null.</returns>
    static string? Answers(string address, string suffix)
    {
        var id = "burst-after";
        (string What, Func<HttpClient, Task<HttpResponseMessage>> Ask, string Expected)[] requests =
        [
            ("an upload", client => client.PostAsync(BatchRequest.Path, Upload(id, 1, suffix)), ""),
            ("an opponent query", client => client.PostAsync(BatchRequest.Path, Query("burst-other", suffix)), "burst-"),
            ("GET /health", client => client.GetAsync(ArenaServer.HealthPath), "ok"),
            // Monitors probe with HEAD, which is answered with no body.
            ("HEAD /health", client => client.SendAsync(new(HttpMethod.Head, ArenaServer.HealthPath)), ""),
        ];
        List<string> wrong = [];
        foreach (var (what, ask, expected) in requests)
        {
            // A client of its own, so each asks on a new connection.
            using var client = new HttpClient { BaseAddress = new(address), Timeout = LongestAnswer };
            try
            {
                using var answer = ask(client).Result;
                var body = answer.Content.ReadAsStringAsync().Result;
                if (answer.StatusCode != HttpStatusCode.OK || !body.Contains(expected, StringComparison.Ordinal))
                    wrong.Add($"{what} was answered {(int)answer.StatusCode} \"{(body.Length > 120 ? body[..120] + "…" : body)}\"");
            }
            catch (AggregateException fault)
            {
                wrong.Add($"{what} was not answered: {fault.InnerException?.Message}");
            }
        }
        return wrong.Count == 0 ? null : string.Join("; ", wrong);
    }

    static FormUrlEncodedContent Upload(string id, int points, string suffix) => Form(new(LambdaFunc.SaveUserInfo, id,
        StoredJson.Write(new ServerUserInfo_DB { platformUserId = id, userName = id, pvpChannelId = PvPChannelId.Gold, pvpPoint = points, pvpTeam = [] })), suffix);

    static FormUrlEncodedContent Query(string id, string suffix) =>
        Form(new(LambdaFunc.GetPvPOpponentUserInfo, id, Channel: PvPChannelId.Gold), suffix);

    static FormUrlEncodedContent Form(BatchRequest request, string suffix) => new(request.ToForm(suffix));

    /// <summary>The published server under a limit of open files, on a new league, with all that it writes kept.</summary>
    sealed class Server : IDisposable
    {
        const string Listening = "Now listening on: ";

        readonly Process _process;
        readonly ConcurrentQueue<string> _lines = [];
        readonly TaskCompletionSource<string?> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int _linesAtListening = -1;

        public Server(string program, int files, int port, string folder)
        {
            var start = new ProcessStartInfo("bash")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var argument in new[] { "-c", $"ulimit -n {files} && exec dotnet \"$0\" --urls http://127.0.0.1:{port} --data-dir \"$1\"", program, folder })
                start.ArgumentList.Add(argument);
            _process = Process.Start(start) ?? throw new PlayException("bash did not start.");
            _process.OutputDataReceived += (_, line) => Take(line.Data);
            _process.ErrorDataReceived += (_, line) => Take(line.Data);
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        void Take(string? line)
        {
            if (line is null)
            {
                _address.TrySetResult(null);
                return;
            }
            _lines.Enqueue(line);
            if (line.Trim().StartsWith(Listening, StringComparison.Ordinal))
            {
                Interlocked.CompareExchange(ref _linesAtListening, _lines.Count, -1);
                _address.TrySetResult(line.Trim()[Listening.Length..]);
            }
        }

        /// <returns>Its address, as soon as it listens.</returns>
        public string WaitForAddress() =>
            _address.Task.Wait(TimeSpan.FromSeconds(60)) && _address.Task.Result is { } address ? address
            : throw new PlayException($"The server did not listen:\n{string.Join("\n", _lines)}");

        /// <summary>What it has written since it listened.</summary>
        public int LogLines => _lines.Count - Math.Max(0, _linesAtListening);

        public bool HasExited => _process.HasExited;

        public IEnumerable<string> Lines => _lines;

        public int ExitCode => _process.ExitCode;

        public int OpenFiles
        {
            get
            {
                try
                {
                    return Directory.GetFileSystemEntries($"/proc/{_process.Id}/fd").Length;
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    return -1;
                }
            }
        }

        /// <summary>The first line of its log that tells of a fault, other than a connection turned away.</summary>
        public string Distinct =>
            _lines.FirstOrDefault(line => line.Contains("Exception", StringComparison.Ordinal) || line.Contains("Out of memory", StringComparison.Ordinal)
                || line.Contains("Could not load", StringComparison.Ordinal)) is { } fault
                ? $"; its log says \"{(fault.Length > 200 ? fault[..200] + "…" : fault.Trim())}\""
                : "";

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}
