using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Backend;

/// <summary>
/// One record for each player, in one SQLite file in write-ahead mode, made when the store opens. Each reader takes a
/// connection of its own and never waits for a writer. Writes queue for the one writing connection, which commits all that
/// are waiting in one transaction and acknowledges each only once the transaction is committed. A file that is damaged
/// or can't be written is refused before anything is written to it: one that can't be written when the store opens, a
/// damaged one when it is checked, which is when it opens unless it is left to <see cref="Check"/>.
/// </summary>
public sealed class RecordStore : IDisposable
{
    /// <summary>How many records an opponent is drawn from.</summary>
    const int Candidates = 30;

    /// <summary>Address space, not memory: the records may grow to this and still be read from the mapped file.</summary>
    const long MappedBytes = 1L << 32;

    static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The log of writes is copied into the file and begun again once it is longer than this, so it stays within about this
    /// much whatever the uploads. The writes wait meanwhile, so a shorter log makes shorter waits, if more of them.
    /// </summary>
    public const long LogBound = 4 << 20;

    /// <summary>What is left of the log's file each time that the log begins again.</summary>
    const long LogKept = 1 << 20;

    /// <summary>How long the writer waits for readers to leave the log when it begins the log again.</summary>
    const int LongestWaitForReadersMilliseconds = 2_000;

    /// <summary>So that one transaction stays short even when uploads pile up.</summary>
    const int MostWritesPerCommit = 256;

    // A replaced record gets a new rowid, and an index ends in the rowid: so each lists the latest uploads last.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS records (
            id TEXT NOT NULL UNIQUE, channel INTEGER NOT NULL, points INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS by_channel ON records (channel);
        CREATE INDEX IF NOT EXISTS by_points ON records (points);
        """;

    // The candidates in the order that they take turns: the channel's latest, or for Challenge those with the most points.
    static readonly string OpponentInChannel = $"""
        WITH candidates AS (
            SELECT rowid AS row FROM records INDEXED BY by_channel WHERE channel = $channel AND id <> $id
            ORDER BY rowid DESC LIMIT {Candidates})
        SELECT json FROM records WHERE rowid = (
            SELECT row FROM candidates ORDER BY row DESC LIMIT 1 OFFSET $turn % (SELECT max(1, count(*)) FROM candidates))
        """;

    static readonly string OpponentInChallenge = $"""
        WITH candidates AS (
            SELECT rowid AS row, points FROM records INDEXED BY by_points WHERE id <> $id
            ORDER BY points DESC LIMIT {Candidates})
        SELECT json FROM records WHERE rowid = (
            SELECT row FROM candidates ORDER BY points DESC, row DESC
            LIMIT 1 OFFSET $turn % (SELECT max(1, count(*)) FROM candidates))
        """;

    readonly string _connection, _log, _path;
    bool _checked;
    readonly SqliteConnection _writing;
    readonly SqliteCommand _quick, _durable, _begin, _commit, _rollback, _save, _setPoints, _delete, _restartLog;
    readonly BlockingCollection<Write> _writes = [];
    readonly Thread _writer;
    readonly ConcurrentBag<Reader> _readers = [];
    readonly Thread _checkpointer;
    readonly ManualResetEventSlim _closing = new();

    /// <exception cref="SqliteException">The file can't be opened or made.</exception>
    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    /// <exception cref="IOException">The file or its folder can't be written; nothing is changed.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    /// <param name="checkLater">Leaves the check of the whole file to <see cref="Check"/>, which must pass before any write.</param>
    public RecordStore(string path, bool checkLater = false)
    {
        _path = path;
        IsNew = !File.Exists(path) || new FileInfo(path).Length == 0;
        ProveWritable(path);
        _log = path + "-wal";
        _connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        _writing = new SqliteConnection(_connection);
        try
        {
            _writing.Open();
            // Till the file is found sound, closing it copies nothing into it from a log that a killed server left.
            CheckpointOnClose(false);
            if (SQLitePCL.raw.sqlite3_db_readonly(_writing.Handle, "main") == 1)
                throw new UnauthorizedAccessException($"The league {path} can only be read.");
            if (!checkLater)
                Check(_writing);
            Command(_writing, Schema).ExecuteNonQuery();
            // What a player deletes is overwritten. Checkpoints, which wait for the disk, are left to a thread of their own
            // but when the log outgrows its bound.
            Command(_writing, $"""
                PRAGMA secure_delete = ON; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LogKept};
                PRAGMA busy_timeout = {LongestWaitForReadersMilliseconds}
                """).ExecuteNonQuery();
            Count = (long)(Command(_writing, "SELECT count(*) FROM records").ExecuteScalar() ?? 0L);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_CORRUPT)
        {
            _writing.Dispose();
            throw new InvalidDataException($"The league {path} is damaged, and is left as it is: {fault.Message}", fault);
        }
        catch
        {
            _writing.Dispose();
            throw;
        }
        // An upload is safe from the end of the process once it is committed, and the disk is waited for only at each
        // checkpoint: a crash of the whole machine may take the latest uploads, which each game sends again whenever its
        // player enters the Arena, but never damages the file. A delete, which nothing sends again, waits for the disk.
        _quick = Command(_writing, "PRAGMA synchronous = NORMAL");
        _durable = Command(_writing, "PRAGMA synchronous = FULL");
        _begin = Command(_writing, "BEGIN IMMEDIATE");
        _commit = Command(_writing, "COMMIT");
        _rollback = Command(_writing, "ROLLBACK");
        _save = Command(_writing, "INSERT OR REPLACE INTO records VALUES ($id, $channel, $points, $json)");
        _setPoints = Command(_writing, "UPDATE records SET points = $points, json = json_set(json, '$.pvpPoint', $points) WHERE id = $id");
        _delete = Command(_writing, "DELETE FROM records WHERE id = $id");
        _restartLog = Command(_writing, "PRAGMA wal_checkpoint(RESTART)");
        _quick.ExecuteNonQuery();
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Arena records" };
        _writer.Start();
        _checkpointer = new Thread(CheckpointAll) { IsBackground = true, Name = "Arena checkpoints" };
        if (!checkLater)
            Begin(_writing);
    }

    /// <summary>Whether the file was missing or empty when the store opened: the league has just begun.</summary>
    public bool IsNew { get; }

    /// <summary>How many records the file held when the store opened.</summary>
    public long Count { get; }

    /// <summary>How long the check of the whole file took.</summary>
    public TimeSpan CheckTime { get; private set; }

    /// <summary>Whether the whole file has been checked and found sound: till then nothing may be written.</summary>
    public bool IsChecked => Volatile.Read(ref _checked);

    /// <summary>Checks the whole file on a connection of its own, beside the readers, unless that is done.</summary>
    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    /// <exception cref="SqliteException">It can't be read.</exception>
    public void Check()
    {
        if (IsChecked)
            return;
        using var checking = new SqliteConnection(_connection);
        checking.Open();
        Command(checking, $"PRAGMA busy_timeout = {LongestWaitForReadersMilliseconds}").ExecuteNonQuery();
        Check(checking);
        Begin(checking);
    }

    /// <summary>
    /// Once the file is found sound: a log that a killed server left is copied in and emptied at once, and the checkpoints
    /// begin.
    /// </summary>
    void Begin(SqliteConnection connection)
    {
        CheckpointOnClose(true);
        Command(connection, "PRAGMA wal_checkpoint(TRUNCATE)").ExecuteNonQuery();
        _checkpointer.Start();
        Volatile.Write(ref _checked, true);
    }

    public Task Save(ServerUserInfo_DB record)
    {
        var json = StoredJson.Write(record);
        return Queue(() => Run(_save, ("$id", record.platformUserId), ("$channel", (int)record.pvpChannelId),
            ("$points", record.pvpPoint), ("$json", json)) > 0);
    }

    /// <returns>Whether the player has a record.</returns>
    public Task<bool> SetPoints(string id, int points) => Queue(() => Run(_setPoints, ("$id", id), ("$points", points)) > 0);

    public Task Delete(string id) => Queue(() => Run(_delete, ("$id", id)) > 0, durable: true);

    /// <summary>Another player's record, or null when the channel has nobody else.</summary>
    /// <param name="turn">Which of the candidates: they take turns.</param>
    public string? OpponentFor(string id, PvPChannelId channel, uint turn)
    {
        var reader = _readers.TryTake(out var idle) ? idle : new Reader(_connection);
        try
        {
            var command = channel == PvPChannelId.Challenge ? reader.InChallenge : reader.InChannel;
            command.Parameters["$id"].Value = id;
            command.Parameters["$turn"].Value = (long)turn;
            if (channel != PvPChannelId.Challenge)
                command.Parameters["$channel"].Value = (int)channel;
            var json = command.ExecuteScalar() as string;
            _readers.Add(reader);
            return json;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    /// <summary>Writes what is queued, and closes the file.</summary>
    public void Dispose()
    {
        _closing.Set();
        // The checkpoints begin once the file is checked.
        if (IsChecked)
            _checkpointer.Join();
        _writes.CompleteAdding();
        _writer.Join();
        while (_readers.TryTake(out var reader))
            reader.Dispose();
        _writing.Dispose();
        _writes.Dispose();
        _closing.Dispose();
    }

    /// <summary>
    /// Copies what has been committed from the log into the file now and then, beside the writes and reads, so that
    /// uploads seldom wait for the disk. Closing the last connection copies the rest.
    /// </summary>
    void CheckpointAll()
    {
        using var connection = new SqliteConnection(_connection);
        using var checkpoint = Command(connection, "PRAGMA wal_checkpoint(PASSIVE)");
        while (!_closing.Wait(CheckpointInterval))
        {
            try
            {
                if (connection.State != System.Data.ConnectionState.Open)
                    connection.Open();
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // The next one copies what this one could not.
            }
        }
    }

    void CheckpointOnClose(bool copies) =>
        SQLitePCL.raw.sqlite3_db_config(_writing.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, copies ? 0 : 1, out _);

    /// <summary>Writing is tried where nothing is yet written, so that a refusal changes nothing.</summary>
    static void ProveWritable(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        try
        {
            using (File.Create(Path.Combine(folder, $".write-test-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new UnauthorizedAccessException($"The folder {folder} can't be written: {fault.Message}", fault);
        }
        if (!File.Exists(path))
            return;
        try
        {
            using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
            {
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new UnauthorizedAccessException($"The league {path} can't be written: {fault.Message}", fault);
        }
    }

    /// <summary>Reads every page of the file and its indexes, and refuses it when any is damaged.</summary>
    void Check(SqliteConnection connection)
    {
        var path = _path;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        List<string> problems = [];
        try
        {
            using var reader = Command(connection, "PRAGMA quick_check(5)").ExecuteReader();
            while (reader.Read())
                problems.Add(reader.GetString(0));
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_CORRUPT)
        {
            problems = [fault.Message];
        }
        if (problems is not ["ok"])
        {
            var lines = problems.SelectMany(problem => problem.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
            throw new InvalidDataException($"The league {path} is damaged, and is left as it is: {string.Join("; ", lines)}");
        }
        CheckTime = watch.Elapsed;
    }

    /// <summary>
    /// Once the log is longer than its bound, the writer copies it into the file and waits for the readers to leave it, so
    /// that the next commit writes it from its start and cuts it back. Meanwhile the writes wait: the log can't outrun it.
    /// </summary>
    void BoundLog()
    {
        try
        {
            if (new FileInfo(_log).Length <= LogBound)
                return;
            using var result = _restartLog.ExecuteReader();
            // When a reader stayed too long, the next commit tries again.
            result.Read();
        }
        catch (Exception fault) when (fault is SqliteException or IOException)
        {
            // As above: the next commit tries again.
        }
    }

    sealed record Write(Func<bool> Apply, bool Durable)
    {
        public TaskCompletionSource<bool> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    Task<bool> Queue(Func<bool> apply, bool durable = false)
    {
        var write = new Write(apply, durable);
        _writes.Add(write);
        return write.Done.Task;
    }

    /// <summary>The writing thread: takes all writes that are waiting, and acknowledges them once they are committed.</summary>
    void WriteAll()
    {
        List<Write> batch = [];
        var durable = false;
        foreach (var first in _writes.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MostWritesPerCommit && _writes.TryTake(out var next))
                batch.Add(next);
            try
            {
                if (batch.Exists(write => write.Durable) is var wanted && wanted != durable)
                {
                    (wanted ? _durable : _quick).ExecuteNonQuery();
                    durable = wanted;
                }
                _begin.ExecuteNonQuery();
                var results = batch.ConvertAll(write => write.Apply());
                _commit.ExecuteNonQuery();
                foreach (var (write, result) in batch.Zip(results))
                    write.Done.SetResult(result);
                BoundLog();
            }
            catch (Exception)
            {
                // One failed write must not take the others with it: each is tried alone, and only it fails.
                RollBack();
                foreach (var write in batch)
                    WriteAlone(write);
            }
            batch.Clear();
        }
    }

    void WriteAlone(Write write)
    {
        try
        {
            _begin.ExecuteNonQuery();
            var result = write.Apply();
            _commit.ExecuteNonQuery();
            write.Done.SetResult(result);
            BoundLog();
        }
        catch (Exception fault)
        {
            RollBack();
            write.Done.SetException(fault);
        }
    }

    void RollBack()
    {
        try
        {
            _rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // No transaction was left open.
        }
    }

    static int Run(SqliteCommand command, params (string Name, object Value)[] values)
    {
        foreach (var (name, value) in values)
            command.Parameters[name].Value = value;
        return command.ExecuteNonQuery();
    }

    /// <summary>A statement on the connection, prepared once and run again and again.</summary>
    static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = new SqliteCommand(sql, connection);
        foreach (var name in new[] { "$id", "$channel", "$points", "$json", "$turn" }.Where(sql.Contains))
            command.Parameters.Add(new SqliteParameter(name, null));
        return command;
    }

    /// <summary>One reading connection, with its statements.</summary>
    sealed class Reader : IDisposable
    {
        readonly SqliteConnection _connection;

        public Reader(string connection)
        {
            _connection = new SqliteConnection(connection);
            _connection.Open();
            // Each commit empties a reader's own cache of pages, so it reads them from the mapped file, not by copies.
            Command(_connection, $"PRAGMA mmap_size = {MappedBytes}").ExecuteNonQuery();
            InChannel = Command(_connection, OpponentInChannel);
            InChallenge = Command(_connection, OpponentInChallenge);
        }

        public SqliteCommand InChannel { get; }
        public SqliteCommand InChallenge { get; }

        public void Dispose() => _connection.Dispose();
    }
}
