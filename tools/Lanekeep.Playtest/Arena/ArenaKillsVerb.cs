/*
 * Measures whether acknowledged uploads outlive a killed server, by running one server after
 * another on the same temporary folder. Each round first compares what the server holds with the
 * uploads acknowledged so far, then lets the writers upload until the kill, and only then adds
 * their acknowledged uploads to the shared dictionary. The points of an upload are a running
 * number, so comparing two numbers tells which upload is newer. One more start after the last
 * round checks the last kill.
 */
using System.Net.Http.Headers;

namespace Lanekeep.Playtest;

/// <summary>
/// Kills the Arena's server without warning while players upload, again and again, and checks after each kill that every
/// upload it had acknowledged is still there, that the log of writes it left is within its bound, and that the next start
/// empties it.
/// </summary>
static class ArenaKillsVerb
{
    public const string Usage = "[--kills 10] [--seed 1]";

    /// <summary>Few enough that one player's opponent queries in the Challenge channel list them all.</summary>
    const int Writers = 8, PlayersPerWriter = 3;
    /// <summary>
    /// The cap is shared among the writers: 2000 / 8 gives each at most 250 uploads in a life, so a
    /// writer may be done before the kill.
    /// </summary>
    const int LongestLifeMilliseconds = 600, MostWritesPerLife = 2_000;

    /// <summary>What a start leaves of the log that a kill left: nothing, but for what a checkpoint may begin.</summary>
    const long LongestLogAtStart = 1 << 20;

    public static bool Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills", 10);
        var chance = new Random(arguments.Number("--seed", 1));
        var suffix = Settings.Shipped.CertificateSuffix;
        var folder = Directory.CreateTempSubdirectory("lanekeep-kills-");
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        Dictionary<string, int> acknowledged = [];
        int writes = 0, lost = 0, next = 0;
        long longestLeft = 0, longestAtStart = 0;
        var log = Path.Combine(folder.FullName, "arena.db-wal");
        long LogLength() => File.Exists(log) ? new FileInfo(log).Length : 0;
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                using (var server = new ArenaServerProcess(folder.FullName))
                {
                    lost += Missing(client, server.Address, suffix, acknowledged, kill);
                    // Taken after the queries of Missing were answered, so the server has started
                    // by then.
                    longestAtStart = Math.Max(longestAtStart, LogLength());
                    // The life is counted from here, after the check, and lasts 50 to 599 ms.
                    var life = Task.Delay(chance.Next(50, LongestLifeMilliseconds));
                    var stop = new CancellationTokenSource();
                    var writers = Enumerable.Range(0, Writers).Select(writer => Task.Run(async () =>
                    {
                        List<(string Id, int Points)> done = [];
                        for (var i = 0; i < MostWritesPerLife / Writers && !stop.IsCancellationRequested; i++)
                        {
                            var id = $"player-{writer}-{i % PlayersPerWriter}";
                            // The number rises across all writers and lives, so a player's later
                            // upload has more points than any earlier one.
                            var points = Interlocked.Increment(ref next);
                            try
                            {
                                // A refusal is not caught below: it comes out of WaitAll and ends
                                // the run, unlike a connection cut by the kill.
                                if ((await Post(client, server.Address, Upload(id, points, suffix), stop.Token)).Status != 200)
                                    throw new PlayException($"The upload of {id} was refused.");
                                done.Add((id, points));
                            }
                            catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
                            {
                                // This upload got no full answer, so it is not added, though the
                                // server may have stored it.
                                break;
                            }
                        }
                        return done;
                    })).ToArray();
                    life.Wait();
                    // The kill comes before the cancellation, so that it meets uploads still under
                    // way; cancelling first would let them end early.
                    server.Kill();
                    stop.Cancel();
                    Task.WaitAll(writers);
                    // Read while no server runs, since the next start may shrink the log.
                    longestLeft = Math.Max(longestLeft, LogLength());
                    foreach (var (id, points) in writers.SelectMany(writer => writer.Result))
                    {
                        // An id belongs to a single writer, and the highest points are its last
                        // acknowledged upload.
                        acknowledged[id] = Math.Max(acknowledged.GetValueOrDefault(id), points);
                        writes++;
                    }
                }
            }
            using (var server = new ArenaServerProcess(folder.FullName))
            {
                lost += Missing(client, server.Address, suffix, acknowledged, kills + 1);
                longestAtStart = Math.Max(longestAtStart, LogLength());
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Console.WriteLine($"{kills} kills during {writes} acknowledged uploads; {lost} lost");
        Console.WriteLine($"The log of writes was at most {longestLeft >> 10} KB after a kill (bound {ArenaLoadVerb.LongestLog >> 10} KB), "
            + $"and at most {longestAtStart >> 10} KB once the server had started again (bound {LongestLogAtStart >> 10} KB).");
        // Without a single acknowledged upload nothing was tested, so that fails too: with --kills
        // 0, writes stays 0.
        return lost == 0 && writes > 0 && longestLeft <= ArenaLoadVerb.LongestLog && longestAtStart <= LongestLogAtStart;
    }

    /// <returns>How many players' last acknowledged upload is not what the server now holds, or is older.</returns>
    static int Missing(HttpClient client, string address, string suffix, Dictionary<string, int> acknowledged, int start)
    {
        // The candidates take turns, so as many queries as there are players see each once.
        Dictionary<string, int> held = [];
        for (var i = 0; i < Writers * PlayersPerWriter; i++)
        {
            var answer = Post(client, address, Form(new(LambdaFunc.GetPvPOpponentUserInfo, "checker", Channel: PvPChannelId.Challenge), suffix), default).Result;
            var record = StoredJson.Read<ServerUserInfo_DB>(answer.Body);
            held[record.platformUserId] = record.pvpPoint;
        }
        // More points than acknowledged are no loss, as the kill may have cut off only the answer.
        // With 40 acknowledged, 41 held passes, while 39 or no record, taken as -1, counts as
        // missing.
        var missing = acknowledged.Where(upload => held.GetValueOrDefault(upload.Key, -1) < upload.Value).ToList();
        foreach (var (id, points) in missing)
            Console.WriteLine($"FAILED start {start}: the upload of {id} with {points} points was acknowledged, "
                + $"but the server holds {(held.TryGetValue(id, out var found) ? $"{found} points" : "no record")}");
        return missing.Count;
    }

    static FormUrlEncodedContent Upload(string id, int points, string suffix) => Form(new(LambdaFunc.SaveUserInfo, id,
        StoredJson.Write(new ServerUserInfo_DB { platformUserId = id, userName = id, pvpChannelId = PvPChannelId.Gold, pvpPoint = points, pvpTeam = [] })), suffix);

    static FormUrlEncodedContent Form(BatchRequest request, string suffix) => new(request.ToForm(suffix));

    /// <summary>
    /// The body is read under the same token, so an upload counts as acknowledged only once its
    /// whole answer has arrived.
    /// </summary>
    static async Task<BatchAnswer> Post(HttpClient client, string address, HttpContent body, CancellationToken stop)
    {
        using var response = await client.PostAsync(address + BatchRequest.Path, body, stop);
        return new((int)response.StatusCode, await response.Content.ReadAsStringAsync(stop));
    }
}
