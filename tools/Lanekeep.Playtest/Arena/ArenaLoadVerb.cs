using System.Diagnostics;
using System.Net.Http.Headers;
using Lanekeep.Backend;
using Lanekeep.Server;

namespace Lanekeep.Playtest;

/// <summary>
/// Drives the Arena's server over loopback as many players at once would: nine opponent queries to one upload. The same
/// server's bare endpoint is driven in the same run, so that the ratio of the two says what the records cost. Each count of
/// players is seeded by a burst of uploads, and the log of writes is watched throughout: it must stay within its bound.
/// </summary>
static class ArenaLoadVerb
{
    public const string Usage = "[--players 2000,200000] [--seconds 10] [--connections 64] [--data-dir DIR [--seeded N]]";

    const int LeastRequestsPerSecond = 4_000;
    const double LongestP99Milliseconds = 50;
    const double MostSlowdownWithMorePlayers = 1.5;
    const int UploadsInTen = 1;
    const int WarmUpSeconds = 2;

    /// <summary>The bound of the log, and as much again as one commit may add before the writer cuts it back.</summary>
    public const long LongestLog = 3 * RecordStore.LogBound;

    static readonly MediaTypeHeaderValue FormType = new("application/x-www-form-urlencoded");

    public static bool Run(Arguments arguments)
    {
        var counts = (arguments.Option("--players") ?? "2000,200000").Split(',')
            .Select(text => int.TryParse(text, out var count) && count > 0 ? count
                : throw new UsageException("--players takes whole numbers, separated by commas."))
            .ToList();
        var seconds = arguments.Number("--seconds", 10);
        var connections = arguments.Number("--connections", 64);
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
                var uploads = Enumerable.Range(0, 1024).Select(i => Upload(templates, i % players, points: 1000 + i, suffix)).ToArray();
                var queries = Enumerable.Range(0, 1024).Select(i => Query(i * 7919 % players, (PvPChannelId)(1 + i % 6), suffix)).ToArray();
                var mix = Measure(client, connections, seconds, chance => chance.Next(10) < UploadsInTen
                    ? (uploads[chance.Next(1024)].Send(), 1) : (queries[chance.Next(1024)].Send(), 0));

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

    sealed record Figures(double RequestsPerSecond, double P50, double P99, List<(double P50, double P99)> Kinds)
    {
        public override string ToString() => $"{RequestsPerSecond,8:0} requests/s, p50 {P50,6:0.00} ms, p99 {P99,6:0.00} ms";
    }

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
        var (p50, p99) = Percentiles([.. all.Select(time => time.Time)]);
        return new(all.Count / (double)seconds, p50, p99, kinds);
    }

    static (double P50, double P99) Percentiles(long[] times)
    {
        Array.Sort(times);
        double Milliseconds(double share) => times[(int)Math.Min(times.Length - 1, share * times.Length)] * 1000.0 / Stopwatch.Frequency;
        return (Milliseconds(0.50), Milliseconds(0.99));
    }
}
