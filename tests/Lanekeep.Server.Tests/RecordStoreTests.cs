using Microsoft.Data.Sqlite;

namespace Lanekeep.Server.Tests;

/// <summary>The store alone, read beside it as another process would: from a connection of its own, made for each read.</summary>
public sealed class RecordStoreTests : IDisposable
{
    const int Rounds = 300;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-store-");

    string League => Path.Combine(_folder.FullName, "arena.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task EachWriteIsCommittedWhenItsTaskCompletes()
    {
        List<string> unseen = [];
        using (var store = new RecordStore(League))
        {
            for (var round = 0; round < Rounds; round++)
            {
                var id = $"player-{round % 7}";
                await store.Save(new ServerUserInfo_DB { platformUserId = id, pvpPoint = round, pvpTeam = [] });
                if (PointsOf(id) != round)
                    unseen.Add($"the save of round {round}");
                await store.Delete(id);
                if (PointsOf(id) is not null)
                    unseen.Add($"the delete of round {round}");
            }
        }
        Assert.Empty(unseen);
    }

    [Fact]
    public async Task TheLogBeginsAgainAtItsBoundWhileWritersAndReadersGoOnAndOn()
    {
        const long Bound = 512 << 10;
        const int Players = 500, Saves = 8_000, Writers = 16;
        // About the size of a full team's record.
        var record = StoredJson.Write(new ServerUserInfo_DB { userName = new string('n', 3_000), pvpChannelId = PvPChannelId.Gold, pvpTeam = [] });
        var log = League + "-wal";
        long longest = 0, counted = 0;
        var begunAgain = 0;
        using (var store = new RecordStore(League, logBound: Bound))
        {
            using var stop = new CancellationTokenSource();
            var readers = Enumerable.Range(0, 4).Select(reader => Task.Run(() =>
            {
                for (var turn = 0u; !stop.IsCancellationRequested; turn++)
                    store.OpponentFor($"reader-{reader}", PvPChannelId.Gold, turn);
            })).ToList();
            // So many at once that the writer is never idle, when a copy of the log alone would let it begin again.
            var next = 0;
            var writers = Enumerable.Range(0, Writers).Select(_ => Task.Run(async () =>
            {
                for (var i = Interlocked.Increment(ref next); i <= Saves; i = Interlocked.Increment(ref next))
                {
                    var player = StoredJson.Read<ServerUserInfo_DB>(record);
                    player.platformUserId = $"player-{i % Players}";
                    player.pvpPoint = i;
                    await store.Save(player);
                }
            })).ToArray();
            var writing = Task.WhenAll(writers);
            while (await Task.WhenAny(writing, Task.Delay(1)) != writing)
            {
                // The file keeps its length when the log begins again, but its header counts each beginning.
                var beginnings = LogBeginnings(log);
                begunAgain += beginnings != counted ? 1 : 0;
                counted = beginnings;
                longest = Math.Max(longest, new FileInfo(log).Length);
            }
            stop.Cancel();
            await Task.WhenAll(readers);
        }
        // Many times the bound went through the log, and it was begun again and again. How far past the bound it grows
        // meanwhile depends on the disk, which the writer waits for only so long.
        var written = (long)Saves * record.Length;
        Assert.True(begunAgain >= 10, $"The log was begun again only {begunAgain} times.");
        Assert.InRange(longest, 0, written / 4);
        Assert.False(File.Exists(log) && new FileInfo(log).Length > 0, "The log was left behind.");
        Assert.Equal(Players, PlayersHeld());
    }

    [Fact]
    public async Task FarMoreReadsAtOnceThanThereAreCoresAreEachAnswered()
    {
        // Many more threads than cores, as in a rush of opponent queries: one that waits for its turn on a core in the midst
        // of a read holds its reader meanwhile, so that many more reads than cores are in hand at once.
        const int Threads = 96, ReadsEach = 1_500, Players = 200;
        var record = StoredJson.Write(new ServerUserInfo_DB { userName = new string('n', 3_000), pvpTeam = [] });
        using var store = new RecordStore(League);
        await Task.WhenAll(Enumerable.Range(0, Players).Select(i =>
        {
            var player = StoredJson.Read<ServerUserInfo_DB>(record);
            player.platformUserId = $"player-{i}";
            player.pvpChannelId = (PvPChannelId)(1 + i % 5);
            player.pvpPoint = i;
            return store.Save(player);
        }));

        var faults = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var unanswered = 0;
        using var together = new Barrier(Threads);
        var threads = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            together.SignalAndWait();
            for (var turn = 0u; turn < ReadsEach; turn++)
            {
                try
                {
                    if (store.OpponentFor($"player-{thread}", (PvPChannelId)(1 + (thread + turn) % 6), turn) is null)
                        Interlocked.Increment(ref unanswered);
                }
                catch (Exception fault)
                {
                    faults.Enqueue(fault.Message);
                }
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(([], 0), (faults.Distinct().ToArray(), unanswered));
    }

    /// <summary>The log's header counts the times that it has begun (bytes 12 to 15, big-endian).</summary>
    static long LogBeginnings(string log)
    {
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[16];
        return file.Read(header) == header.Length ? System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(header[12..]) : 0;
    }

    long PlayersHeld()
    {
        using var connection = new SqliteConnection($"Data Source={League};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return (long)new SqliteCommand("SELECT count(*) FROM records", connection).ExecuteScalar()!;
    }

    long? PointsOf(string id)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = League,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var read = new SqliteCommand("SELECT points FROM records WHERE id = $id", connection);
        read.Parameters.AddWithValue("$id", id);
        return read.ExecuteScalar() as long?;
    }
}
