using System.Diagnostics;
using System.Net.Http.Headers;
using Lanekeep.Backend;
using Lanekeep.Server;

namespace Lanekeep.Playtest;

/// <summary>
/// Drives the Arena's server over loopback as many players at once would: nine opponent queries to one upload. The same
/// server's bare endpoint is driven in the same run, so that the ratio of the two says what the records cost. Each count of
/// players is seeded by a burst of uploads, and the log of writes is watched throughout: it must stay within its bound.
/// Then the same mix is driven for a minute, three times over, each on a new league: no upload may wait a second, and
/// they must be about as quick as on a server whose log never meets its bound, driven the same way first.
/// </summary>
static class ArenaLoadVerb
{
    public const string Usage =
        "[--players 2000,200000] [--seconds 10] [--connections 64] [--data-dir DIR [--seeded N]] [--upload-seconds 60]";

    const int LeastRequestsPerSecond = 4_000;
    const double LongestP99Milliseconds = 50;
    const double MostSlowdownWithMorePlayers = 1.5;
    const int UploadsInTen = 1;
    const int WarmUpSeconds = 2;

    const int UploadRuns = 3, UploadPlayers = 2_000;
    const double LongestUploadMilliseconds = 1_000;
    const double MostUploadSlowdownWithBound = 1.3;

    /// <summary>A bound of the log that no run reaches.</summary>
    const long BoundOutOfReach = 1L << 50;

    /// <summary>The bound of the log, and half as much again, which a few commits may add before the log begins again.</summary>
    public const long LongestLog = RecordStore.LogBound * 3 / 2;

    static readonly MediaTypeHeaderValue FormType = new("application/x-www-form-urlencoded");

    public static bool Run(Arguments arguments)
    {
        var counts = (arguments.Option("--players") ?? "2000,200000").Split(',')
            .Select(text => int.TryParse(text, out var count) && count > 0 ? count
                : throw new UsageException("--players takes whole numbers, separated by commas."))
            .ToList();
        var seconds = arguments.Number("--seconds", 10);
        var connections = arguments.Number("--connections", 64);
        var uploadSeconds = arguments.Number("--upload-seconds", 60);
        var kept = arguments.Option("--data-dir");
        var folder = kept is null ? Directory.CreateTempSubdirectory("lanekeep-load-").FullName : Directory.CreateDirectory(kept).FullName;
        var seeded = kept is null ? 0 : arguments.Number("--seeded", 0);
        if (kept is not null)
            Console.WriteLine($"The records are kept in {folder}, which holds {seeded} players already.");
        using var stopWatching = new CancellationTokenSource();
        var longestLog = WatchLog(Path.Combine(folder, "arena.db-wal"), stopWatching.Token);
        try
        {
            using var server = new ArenaServerProcess(folder);
            using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = connections })
            {
                BaseAddress = new(server.Address),
            };
            var templates = Enum.GetValues<PvPChannelId>().Where(channel => channel != PvPChannelId.None)
                .Select(channel => ArenaData.Shipped.HouseTeamsOf(channel)[0]).ToList();
            var suffix = Settings.Shipped.CertificateSuffix;

            Figures? first = null;
            var met = true;
            foreach (var players in counts)
            {
                var watch = Stopwatch.StartNew();
                Drive(client, connections, seeded, players, i => Upload(templates, i, points: i % 1000, suffix));
                if (players > seeded)
                    Console.WriteLine($"Seeded {players - seeded} players in {watch.Elapsed.TotalSeconds:0.0} s "
                        + $"({(players - seeded) / watch.Elapsed.TotalSeconds:0} uploads/s).");
                seeded = Math.Max(seeded, players);

                var bare = Measure(client, connections, seconds, _ => (new HttpRequestMessage(HttpMethod.Get, ArenaServer.HealthPath), 0));
                var mix = Mix(client, connections, seconds, players, templates, suffix);

                Console.WriteLine($"{players} players, {connections} connections:");
                Console.WriteLine($"  bare endpoint: {bare}");
                Console.WriteLine($"  mix:           {mix}");
                Console.WriteLine($"    of which the opponent queries: p50 {mix.Kinds[0].P50:0.00} ms, p99 {mix.Kinds[0].P99:0.00} ms; "
                    + $"the uploads: p50 {mix.Kinds[1].P50:0.00} ms, p99 {mix.Kinds[1].P99:0.00} ms");
                Console.WriteLine($"  the records make each request {bare.RequestsPerSecond / mix.RequestsPerSecond:0.0} times as slow");
                met &= Check(mix.RequestsPerSecond >= LeastRequestsPerSecond, $"at least {LeastRequestsPerSecond} requests/s")
                    & Check(mix.P99 <= LongestP99Milliseconds, $"p99 at most {LongestP99Milliseconds} ms");
                if (first is null)
                    first = mix;
                else
                    met &= Check(first.RequestsPerSecond / mix.RequestsPerSecond <= MostSlowdownWithMorePlayers,
                        $"at most {MostSlowdownWithMorePlayers} times as slow as with {counts[0]} players");
            }
            stopWatching.Cancel();
            var longest = longestLog.Result;
            Console.WriteLine($"The log of writes grew to {longest / (1 << 20)} MB at most.");
            met &= Check(longest <= LongestLog, $"the log at most {LongestLog / (1 << 20)} MB");
            server.Dispose();
            if (uploadSeconds > 0)
                met &= UploadsBesideTheBound(connections, uploadSeconds, templates, suffix);
            Console.WriteLine(met ? "The goal is met." : "The goal is not met.");
            return met;
        }
        finally
        {
            stopWatching.Cancel();
            if (kept is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Nine opponent queries to one upload, of the players so far.</summary>
    static Figures Mix(HttpClient client, int connections, int seconds, int players, List<ServerUserInfo_DB> templates, string suffix)
    {
        var uploads = Enumerable.Range(0, 1024).Select(i => Upload(templates, i % players, points: 1000 + i, suffix)).ToArray();
        var queries = Enumerable.Range(0, 1024).Select(i => Query(i * 7919 % players, (PvPChannelId)(1 + i % 6), suffix)).ToArray();
        return Measure(client, connections, seconds, chance => chance.Next(10) < UploadsInTen
            ? (uploads[chance.Next(1024)].Send(), 1) : (queries[chance.Next(1024)].Send(), 0));
    }

    /// <summary>
    /// The mix on a new league each time: first with a bound of the log that is never reached, then three times with the
    /// server's own. The log is copied into the file beside the writes either way; only the bound's own cost differs.
    /// </summary>
    static bool UploadsBesideTheBound(int connections, int seconds, List<ServerUserInfo_DB> templates, string suffix)
    {
        (Figures Figures, long LongestLog) Run(params string[] settings)
        {
            var folder = Directory.CreateTempSubdirectory("lanekeep-bound-").FullName;
            using var stopWatching = new CancellationTokenSource();
            var longestLog = WatchLog(Path.Combine(folder, "arena.db-wal"), stopWatching.Token);
            try
            {
                using var server = new ArenaServerProcess(folder, settings);
                using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = connections })
                {
                    BaseAddress = new(server.Address),
                    Timeout = TimeSpan.FromSeconds(60),
                };
                Drive(client, connections, 0, UploadPlayers, i => Upload(templates, i, points: i % 1000, suffix));
                var figures = Mix(client, connections, seconds, UploadPlayers, templates, suffix);
                stopWatching.Cancel();
                return (figures, longestLog.Result);
            }
            finally
            {
                stopWatching.Cancel();
                Directory.Delete(folder, recursive: true);
            }
        }

        Console.WriteLine($"The mix of {UploadPlayers} players, {connections} connections, {seconds} s a run, each on a new league:");
        var (baseline, baselineLog) = Run("--log-bound", $"{BoundOutOfReach}");
        Console.WriteLine($"  with the log's bound out of reach: uploads {baseline.Uploads}; the log grew to {baselineLog / (1 << 20)} MB");
        Console.WriteLine($"                                     queries {baseline.Queries}");
        var met = true;
        for (var run = 1; run <= UploadRuns; run++)
        {
            var (bounded, log) = Run();
            Console.WriteLine($"  run {run} with the bound:              uploads {bounded.Uploads}; the log grew to {log / (1 << 20)} MB");
            Console.WriteLine($"                                     queries {bounded.Queries}");
            met &= Check(bounded.Kinds[1].Longest < LongestUploadMilliseconds, $"no upload waits {LongestUploadMilliseconds / 1000:0} s")
                & Check(log <= LongestLog, $"the log at most {LongestLog / (1 << 20)} MB");
            if (run == 1)
                met &= Check(bounded.Kinds[1].P99 <= MostUploadSlowdownWithBound * baseline.Kinds[1].P99,
                    $"upload p99 at most {MostUploadSlowdownWithBound} times the {baseline.Kinds[1].P99:0.00} ms without the bound");
        }
        return met;
    }

    /// <returns>The longest that the file was, looked at every few milliseconds until told to stop.</returns>
    static Task<long> WatchLog(string path, CancellationToken stop) => Task.Run(async () =>
    {
        long longest = 0;
        while (!stop.IsCancellationRequested)
        {
            longest = Math.Max(longest, File.Exists(path) ? new FileInfo(path).Length : 0);
            await Task.Delay(20, CancellationToken.None);
        }
        return longest;
    });

    static bool Check(bool holds, string goal)
    {
        Console.WriteLine($"  {(holds ? "met" : "FAILED")}: {goal}");
        return holds;
    }

    /// <summary>A request that can be sent again and again: its body is written once.</summary>
    sealed record Prepared(byte[] Body)
    {
        public HttpRequestMessage Send() => new(HttpMethod.Post, BatchRequest.Path)
        {
            Content = new ByteArrayContent(Body) { Headers = { ContentType = FormType } },
        };
    }

    static Prepared Form(BatchRequest request, string suffix)
    {
        using var content = new FormUrlEncodedContent(request.ToForm(suffix));
        return new(content.ReadAsByteArrayAsync().Result);
    }

    static string IdOf(int player) => $"load-{player:D7}";

    /// <summary>A house team's record under the player's name, in one of the six channels that a player can reach.</summary>
    static Prepared Upload(List<ServerUserInfo_DB> templates, int player, int points, string suffix)
    {
        var record = StoredJson.Read<ServerUserInfo_DB>(StoredJson.Write(templates[player % templates.Count]));
        record.platformUserId = IdOf(player);
        record.userName = $"Player {player}";
        record.pvpChannelId = (PvPChannelId)(player % (int)PvPChannelId.Challenge);
        record.pvpPoint = points;
        return Form(new(LambdaFunc.SaveUserInfo, record.platformUserId, StoredJson.Write(record)), suffix);
    }

    static Prepared Query(int player, PvPChannelId channel, string suffix) =>
        Form(new(LambdaFunc.GetPvPOpponentUserInfo, IdOf(player), Channel: channel), suffix);

    /// <summary>Sends the requests from first to the one before end once each, from as many connections at once.</summary>
    static void Drive(HttpClient client, int connections, int first, int end, Func<int, Prepared> request)
    {
        var next = first - 1;
        Task.WaitAll([.. Enumerable.Range(0, connections).Select(_ => Task.Run(async () =>
        {
            for (var i = Interlocked.Increment(ref next); i < end; i = Interlocked.Increment(ref next))
            {
                using var response = await client.SendAsync(request(i).Send());
                if (!response.IsSuccessStatusCode)
                    throw new PlayException($"An upload was refused with {(int)response.StatusCode}: {await response.Content.ReadAsStringAsync()}");
            }
        }))]);
    }

    sealed record Figures(double RequestsPerSecond, double P50, double P99, List<Times> Kinds)
    {
        public override string ToString() => $"{RequestsPerSecond,8:0} requests/s, p50 {P50,6:0.00} ms, p99 {P99,6:0.00} ms";

        public string Uploads => $"{Kinds[1].Count / Seconds,5:0}/s, p50 {Kinds[1].P50,6:0.00} ms, p99 {Kinds[1].P99,6:0.00} ms, "
            + $"longest {Kinds[1].Longest,4:0} ms";

        public string Queries => $"{Kinds[0].Count / Seconds,5:0}/s, p50 {Kinds[0].P50,6:0.00} ms, p99 {Kinds[0].P99,6:0.00} ms";

        public double Seconds { get; init; }
    }

    sealed record Times(int Count, double P50, double P99, double Longest);

    /// <summary>Keeps every connection busy for a warm-up and then for the given time, and times each answer.</summary>
    /// <param name="next">A request, and its kind, for which the times are also given apart.</param>
    static Figures Measure(HttpClient client, int connections, int seconds, Func<Random, (HttpRequestMessage, int Kind)> next)
    {
        var warm = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(WarmUpSeconds + seconds);
        var measured = TimeSpan.FromSeconds(WarmUpSeconds);
        var workers = Enumerable.Range(0, connections).Select(seed => Task.Run(async () =>
        {
            var chance = new Random(seed);
            List<(long Time, int Kind)> times = [];
            while (warm.Elapsed < end)
            {
                var (request, kind) = next(chance);
                var sent = Stopwatch.GetTimestamp();
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead);
                if (!response.IsSuccessStatusCode)
                    throw new PlayException($"A request was refused with {(int)response.StatusCode}: {await response.Content.ReadAsStringAsync()}");
                if (warm.Elapsed >= measured)
                    times.Add((Stopwatch.GetTimestamp() - sent, kind));
            }
            return times;
        })).ToArray();
        Task.WaitAll(workers);
        var all = workers.SelectMany(worker => worker.Result).ToList();
        if (all.Count == 0)
            throw new PlayException("No request was answered in time.");
        var kinds = all.GroupBy(time => time.Kind).OrderBy(kind => kind.Key)
            .Select(kind => Percentiles([.. kind.Select(time => time.Time)])).ToList();
        var whole = Percentiles([.. all.Select(time => time.Time)]);
        return new(all.Count / (double)seconds, whole.P50, whole.P99, kinds) { Seconds = seconds };
    }

    static Times Percentiles(long[] times)
    {
        Array.Sort(times);
        double Milliseconds(double share) => times[(int)Math.Min(times.Length - 1, share * times.Length)] * 1000.0 / Stopwatch.Frequency;
        return new(times.Length, Milliseconds(0.50), Milliseconds(0.99), Milliseconds(1));
    }
}
