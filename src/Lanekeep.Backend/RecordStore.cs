using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Backend;

/// <summary>
/// One record for each player, in one SQLite file in write-ahead mode, made when the store opens. Each reader takes a
/// connection of its own and never waits for a writer, only now and then for a few milliseconds while the log is copied
/// into the file. Writes queue for the one writing connection, which commits all that are waiting in one transaction and
/// acknowledges each only once the transaction is committed. A file that is damaged or can't be written is refused before
/// anything is written to it: one that can't be written when the store opens, a damaged one when it is checked, which is
/// when it opens unless it is left to <see cref="Check"/>. Every file and thread that it will need is opened and started
/// when it opens: past the process's limit of open files, neither a file nor a thread can be had, and a store that waited
/// till its first reads to open them could be left without.
/// </summary>
public sealed class RecordStore : IDisposable
{
    /// <summary>How many records an opponent is drawn from.</summary>
    const int Candidates = 30;

    static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// While writes go on, what they committed is copied into the file at most this often, and once it has grown by
    /// <see cref="CopyEvery"/> of the bound: so that little is left to copy when the log begins again.
    /// </summary>
    static readonly TimeSpan CopyInterval = TimeSpan.FromMilliseconds(10);

    const int CopyEvery = 32;

    /// <summary>
    /// Copies beside the writes once the log is past its bound, before the writer is held for the last of it: each leaves
    /// only what was committed while the one before waited for the disk, so that the hold's own copy has little to write.
    /// </summary>
    const int CopiesBeforeHold = 2;

    /// <summary>Pages of the log so few that no further copy beside the writes is worth it.</summary>
    const int FewPages = 8;

    /// <summary>
    /// The log of writes is copied into the file and begun again once it is longer than this, so it stays within about this
    /// much whatever the uploads. The writes wait only while the last of it is copied, so a shorter log makes more waits.
    /// </summary>
    public const long LogBound = 8 << 20;

    /// <summary>
    /// How long the writer waits for the last of the log to be copied, so that its next commit begins the log again. Past
    /// this it writes on, and the log is begun again after a later commit.
    /// </summary>
    static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// How long a write waits for the log to begin again once the log is a quarter past its bound, as when the disk is slow
    /// and uploads pile up: the log must not outrun its bound, nor an upload wait a second. It is counted from when the
    /// write was queued, so that one that was queued while the writer waited does not wait as long again.
    /// </summary>
    static readonly TimeSpan LongestHoldPastBound = TimeSpan.FromMilliseconds(800);

    /// <summary>
    /// How long the log waits to begin again for a read that began before its last part was copied, and how long a read
    /// that begins meanwhile waits for the copy.
    /// </summary>
    static readonly TimeSpan LongestWaitForReads = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Readers at once, all opened with the store: each holds the file and its log open, so they are bounded with the files
    /// of the process. The reads are short, and more of them at once than there are cores gain nothing.
    /// </summary>
    const int MostReaders = 64;

    /// <summary>
    /// The most files that the store holds open at once: the file and its log for each connection (the writer, the
    /// checkpoints, the check and the readers), the shared memory of the log, the file once more to flush it, the log once
    /// more to write it out, and those that SQLite keeps open till no other connection holds a lock.
    /// </summary>
    public const int MostOpenFiles = 2 * (3 + MostReaders) + 1 + 1 + 1 + 8;

    /// <summary>How long a connection waits for a lock that another process holds, such as its check of the file.</summary>
    const int LongestWaitForLocksMilliseconds = 2_000;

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

    /// <summary>
    /// SQLite counts the memory in use under one lock for the whole process, taken by each allocation of each connection:
    /// the readers, which fill their caches of pages afresh after each commit, would queue for it. It is told not to
    /// count, which it takes only before its first connection; once in use elsewhere in the process, it counts on.
    /// </summary>
    static RecordStore()
    {
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(SQLitePCL.raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    readonly string _connection, _path;
    bool _checked;

    /// <summary>Whether the file had a log beside it when the store opened, as a killed server leaves.</summary>
    readonly bool _logFound;
    readonly SqliteConnection _writing;
    readonly SqliteCommand _quick, _durable, _begin, _commit, _rollback, _save, _setPoints, _delete;
    readonly BlockingCollection<Write> _writes = [];
    readonly Thread _writer;
    /// <summary>Each read takes one and gives it back, whether it failed or not: <see cref="_reading"/> counts them.</summary>
    readonly ConcurrentBag<Reader> _readers = [];
    readonly SemaphoreSlim _reading = new(MostReaders);
    readonly long _logBound;
    readonly Thread _checkpointer;

    /// <summary>The checkpoints' own connection.</summary>
    readonly SqliteConnection _checkpoints;

    /// <summary>The connection that checks the file, open till it has.</summary>
    SqliteConnection? _checking;

    /// <summary>Set once the file is found sound: the checkpoints wait for it.</summary>
    readonly ManualResetEventSlim _begun = new();

    /// <summary>The log, held open for <see cref="_logWriteOut"/>.</summary>
    readonly FileStream? _log;
    readonly ManualResetEventSlim _closing = new();

    /// <summary>The thread that has the kernel write out the log, where it can be told to: see <see cref="WriteOutLog"/>.</summary>
    readonly Thread? _logWriteOut;

    /// <summary>Set by the writer after each commit, for <see cref="_logWriteOut"/>.</summary>
    readonly AutoResetEvent _logWritten = new(false);

    /// <summary>
    /// Wakes the checkpoints: set by the writer after a commit once the log has grown by <see cref="CopyEvery"/> or passed
    /// its bound, and when it waits for the log to begin again.
    /// </summary>
    readonly AutoResetEvent _copyWanted = new(false);

    /// <summary>How long the log is, as SQLite tells the writer after each commit.</summary>
    long _logLength;

    /// <summary>How long the log was when the writer last woke the checkpoints. The writer's own.</summary>
    long _logLengthWoken;

    readonly long _frameBytes;

    /// <summary>Kept here, as SQLite holds only a pointer to it.</summary>
    readonly CommitHook _afterCommit;

    /// <summary>
    /// The file, held open beside SQLite's own handles only to flush it, and closed after them: closing a handle gives up
    /// the locks that the process holds on the file.
    /// </summary>
    readonly FileStream _flushing;

    /// <summary>Held by the writer for each transaction, and by the checkpoints while they copy the last of the log.</summary>
    readonly Lock _transaction = new();
    readonly ManualResetEventSlim _writerMayGo = new(true);

    /// <summary>Set each time that the writer is let go after the last of the log was copied.</summary>
    readonly ManualResetEventSlim _letGo = new();
    bool _holdWanted;
    long _commits;

    /// <summary>The writer's commits when it was last let go: till it commits again, the log has not had its chance to begin again.</summary>
    long _letGoAt = -1;

    /// <summary>Reset while the last of the log is copied: the reads that would begin meanwhile wait for the copy.</summary>
    readonly ManualResetEventSlim _readsMayBegin = new(true);

    /// <summary>The reads in hand, by the turn in which they began: see <see cref="WaitForReads"/>.</summary>
    readonly int[] _reads = new int[2];
    int _readTurn;

    /// <summary>One more than the turn whose reads are waited for, or 0; its last read then sets the event.</summary>
    int _readsAwaited;
    readonly ManualResetEventSlim _readsDone = new();

    /// <exception cref="SqliteException">The file can't be opened or made.</exception>
    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    /// <exception cref="IOException">The file or its folder can't be written; nothing is changed.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    /// <param name="checkLater">Leaves the check of the whole file to <see cref="Check"/>, which must pass before any write.</param>
    /// <param name="logBound">How long the log of writes may grow before it begins again; see <see cref="LogBound"/>.</param>
    public RecordStore(string path, bool checkLater = false, long logBound = LogBound)
    {
        _path = path;
        _logBound = logBound;
        IsNew = !File.Exists(path) || new FileInfo(path).Length == 0;
        ProveWritable(path);
        _logFound = File.Exists(path + "-wal");
        _connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        _writing = new SqliteConnection(_connection);
        _checkpoints = new SqliteConnection(_connection);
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
            // What a player deletes is overwritten. Checkpoints, which wait for the disk, are left to a thread of their own.
            // Each time that the log begins again, its file keeps its length, up to a bound, so that the log is written
            // over in place: pages that the file must first be given make each flush of the disk slower.
            Command(_writing, $"""
                PRAGMA secure_delete = ON; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LogFileKept(logBound)};
                PRAGMA busy_timeout = {LongestWaitForLocksMilliseconds}
                """).ExecuteNonQuery();
            Count = (long)(Command(_writing, "SELECT count(*) FROM records").ExecuteScalar() ?? 0L);
            _checkpoints.Open();
            if (checkLater)
            {
                _checking = new SqliteConnection(_connection);
                _checking.Open();
                Command(_checking, $"PRAGMA busy_timeout = {LongestWaitForLocksMilliseconds}").ExecuteNonQuery();
            }
            for (var i = 0; i < MostReaders; i++)
                _readers.Add(new Reader(_connection));
            _flushing = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            if (OperatingSystem.IsLinux())
                _log = OpenLogForWriteOut();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_CORRUPT)
        {
            CloseConnections();
            throw new InvalidDataException($"The league {path} is damaged, and is left as it is: {fault.Message}", fault);
        }
        catch
        {
            CloseConnections();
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
        _quick.ExecuteNonQuery();
        _frameBytes = (long)Command(_writing, "PRAGMA page_size").ExecuteScalar()! + FrameHeaderBytes;
        // Set after wal_autocheckpoint, which would put a hook of its own in its place.
        _afterCommit = AfterCommit;
        sqlite3_wal_hook(_writing.Handle!.DangerousGetHandle(), _afterCommit, IntPtr.Zero);
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Arena records" };
        _writer.Start();
        _checkpointer = new Thread(CheckpointAll) { IsBackground = true, Name = "Arena checkpoints" };
        _checkpointer.Start();
        if (_log is not null)
        {
            _logWriteOut = new Thread(WriteOutLog) { IsBackground = true, Name = "Arena log write-out" };
            _logWriteOut.Start();
        }
        if (!checkLater)
            Begin(_writing);
    }

    /// <summary>
    /// What the constructor opened, when it fails: the writing connection last of SQLite's, and the file's own handles
    /// after them, as when the store closes.
    /// </summary>
    void CloseConnections()
    {
        while (_readers.TryTake(out var reader))
            reader.Dispose();
        _checking?.Dispose();
        _checkpoints.Dispose();
        CloseWriting();
        _log?.Dispose();
        _flushing?.Dispose();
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
        Check(_checking!);
        Begin(_checking!);
        _checking!.Dispose();
        _checking = null;
    }

    /// <summary>
    /// Once the file is found sound: a log that a killed server left is copied in and emptied at once, and the checkpoints
    /// begin.
    /// </summary>
    void Begin(SqliteConnection connection)
    {
        CheckpointOnClose(true);
        Command(connection, "PRAGMA wal_checkpoint(TRUNCATE)").ExecuteNonQuery();
        Volatile.Write(ref _checked, true);
        _begun.Set();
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
        _readsMayBegin.Wait(LongestWaitForReads);
        _reading.Wait();
        var readTurn = Volatile.Read(ref _readTurn) & 1;
        Interlocked.Increment(ref _reads[readTurn]);
        try
        {
            // There is one for each that may read at once; a statement that fails leaves its connection as it was.
            var reader = _readers.TryTake(out var idle) ? idle : throw new InvalidOperationException("No reader is left.");
            try
            {
                var command = channel == PvPChannelId.Challenge ? reader.InChallenge : reader.InChannel;
                command.Parameters["$id"].Value = id;
                command.Parameters["$turn"].Value = (long)turn;
                if (channel != PvPChannelId.Challenge)
                    command.Parameters["$channel"].Value = (int)channel;
                return command.ExecuteScalar() as string;
            }
            finally
            {
                _readers.Add(reader);
            }
        }
        finally
        {
            if (Interlocked.Decrement(ref _reads[readTurn]) == 0 && Volatile.Read(ref _readsAwaited) == readTurn + 1)
                _readsDone.Set();
            _reading.Release();
        }
    }

    /// <summary>
    /// Writes what is queued, copies the whole log into the file and empties it, and closes the file: the file alone then
    /// holds every write that was acknowledged.
    /// </summary>
    public void Dispose()
    {
        _closing.Set();
        _checkpointer.Join();
        _logWriteOut?.Join();
        _writes.CompleteAdding();
        _writer.Join();
        while (_readers.TryTake(out var reader))
            reader.Dispose();
        try
        {
            // A file that was never found sound gets nothing from the log.
            if (IsChecked)
                Command(_writing, "PRAGMA wal_checkpoint(TRUNCATE)").ExecuteNonQuery();
        }
        finally
        {
            _checkpoints.Dispose();
            _checking?.Dispose();
            CloseWriting();
            _log?.Dispose();
            _flushing.Dispose();
        }
        _writes.Dispose();
        _begun.Dispose();
        _closing.Dispose();
        _reading.Dispose();
        _copyWanted.Dispose();
        _readsDone.Dispose();
        _readsMayBegin.Dispose();
        _logWritten.Dispose();
        _writerMayGo.Dispose();
        _letGo.Dispose();
    }

    /// <summary>
    /// Copies what has been committed from the log into the file after the writes, at most every
    /// <see cref="CopyInterval"/>, beside the writes and reads, so that uploads seldom wait for the disk; and once the log
    /// has outgrown its bound, begins it again. Closing the last connection copies the rest.
    /// </summary>
    void CheckpointAll()
    {
        using var checkpoint = Command(_checkpoints, "PRAGMA wal_checkpoint(PASSIVE)");
        WaitHandle[] wakes = [_closing.WaitHandle, _copyWanted];
        // It begins once the file is found sound.
        if (WaitHandle.WaitAny([_closing.WaitHandle, _begun.WaitHandle]) == 0)
            return;
        while (WaitHandle.WaitAny(wakes, CheckpointInterval) != 0)
        {
            var began = Environment.TickCount64;
            try
            {
                var copied = CopyAndFlush(checkpoint);
                if (Volatile.Read(ref _logLength) > _logBound && Volatile.Read(ref _commits) != Volatile.Read(ref _letGoAt))
                    BeginLogAgain(checkpoint, copied);
            }
            catch (Exception fault) when (fault is SqliteException or IOException)
            {
                // The next one copies what this one could not.
            }
            var rest = CopyInterval.TotalMilliseconds - (Environment.TickCount64 - began);
            if (rest > 0 && Volatile.Read(ref _logLength) <= _logBound && _closing.Wait(TimeSpan.FromMilliseconds(rest)))
                break;
        }
    }

    /// <summary>What SQLite calls after each commit on the writing connection, with the log's length in pages.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int CommitHook(IntPtr context, IntPtr connection, IntPtr database, int frames);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr sqlite3_wal_hook(IntPtr connection, CommitHook hook, IntPtr context);

    int AfterCommit(IntPtr context, IntPtr connection, IntPtr database, int frames)
    {
        Volatile.Write(ref _logLength, frames * _frameBytes);
        if (_logWriteOut is not null)
            _logWritten.Set();
        return 0;
    }

    /// <summary>
    /// Tells the kernel to begin writing out what each commit added to the log, without waiting for the disk: so that the
    /// flush of the log ahead of each copy finds little left to write, above all the one while the writer is held. Left to
    /// itself, the kernel writes out the log only when the copy flushes it, or much later.
    /// </summary>
    void WriteOutLog()
    {
        var handle = _log!.SafeFileHandle.DangerousGetHandle();
        WaitHandle[] wakes = [_closing.WaitHandle, _logWritten];
        // A failure, such as a file system that can't do it, only leaves the log to the flushes.
        while (WaitHandle.WaitAny(wakes) != 0 && sync_file_range((int)handle, 0, 0, SyncFileRangeWrite) == 0)
        {
        }
    }

    /// <returns>
    /// The log, on which the kernel can be told to write out what was added, tried once now so that the call is bound
    /// before it is needed; null where it can't be.
    /// </returns>
    FileStream? OpenLogForWriteOut()
    {
        FileStream? log = null;
        try
        {
            log = new FileStream(_path + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (sync_file_range((int)log.SafeFileHandle.DangerousGetHandle(), 0, 0, SyncFileRangeWrite) == 0)
                return log;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            // As for a failure of the call: the log is left to the flushes.
        }
        log?.Dispose();
        return null;
    }

    /// <summary>Begins to write out the dirty pages of the range, and returns; 0 bytes from the offset means to the end.</summary>
    [DllImport("libc", SetLastError = true)]
    static extern int sync_file_range(int file, long offset, long bytes, uint flags);

    const uint SyncFileRangeWrite = 2;

    /// <summary>Ahead of each page in the log.</summary>
    const int FrameHeaderBytes = 24;

    /// <summary>How long the log's file may stay when the log begins again: half as much again as the bound.</summary>
    static long LogFileKept(long logBound) => logBound > long.MaxValue / 3 ? long.MaxValue / 2 : logBound + logBound / 2;

    /// <returns>How many pages of the log are in the file now.</returns>
    long CopyAndFlush(SqliteCommand checkpoint)
    {
        var (frames, copied) = Copy(checkpoint);
        // A copy that ends before the end of the log, because the writer or a read went on meanwhile, leaves its pages
        // unflushed till one reaches the end: so the one that begins the log again would wait for them all.
        if (copied < frames)
            _flushing!.Flush(flushToDisk: true);
        return copied;
    }

    /// <returns>The log's length in pages, and how many of them are in the file now.</returns>
    static (long Frames, long Copied) Copy(SqliteCommand checkpoint)
    {
        using var result = checkpoint.ExecuteReader();
        // -1 for both when the file is not in WAL mode.
        return result.Read() ? (Math.Max(0, result.GetInt64(1)), Math.Max(0, result.GetInt64(2))) : (0, 0);
    }

    /// <summary>
    /// Begins the log again, which the writer does at its next commit once all of it is in the file and no read uses it:
    /// so the writer is held between two commits while the last of the log is copied, and the reads that began before
    /// that are waited for. What is left for the hold is made short first, beside the writes. The writer is not held
    /// longer than <see cref="LongestHold"/>. A read that outlasts the wait keeps the log going, and it begins again after
    /// another commit. The reads that would begin meanwhile wait for the copy instead, for a few milliseconds and no longer
    /// than <see cref="LongestWaitForReads"/>: each would keep the log from beginning again till it ended, and all of them
    /// would take the cores that the copy and the reads in hand need.
    /// </summary>
    /// <param name="copied">How many pages of the log the last copy left in the file.</param>
    void BeginLogAgain(SqliteCommand checkpoint, long copied)
    {
        for (var copy = 0; copy < CopiesBeforeHold && Volatile.Read(ref _logLength) / _frameBytes - copied > FewPages; copy++)
            copied = CopyAndFlush(checkpoint);
        if (!HoldWriter())
            return;
        _readsMayBegin.Reset();
        try
        {
            // Reads of what was committed before the hold keep its pages from being copied; they are short.
            WaitForReads(NextReadTurn());
            var (frames, done) = Copy(checkpoint);
            // Reads that began meanwhile, just before the others were stopped, would keep the log from beginning again;
            // those that begin from now on don't.
            var lately = NextReadTurn();
            _readsMayBegin.Set();
            if (done == frames)
                WaitForReads(lately);
        }
        finally
        {
            _readsMayBegin.Set();
            Volatile.Write(ref _letGoAt, Volatile.Read(ref _commits));
            _transaction.Exit();
            _letGo.Set();
        }
    }

    /// <summary>
    /// Takes the writer's lock between two of its transactions. The writer, which would take it again at once, leaves it to
    /// this meanwhile.
    /// </summary>
    /// <returns>Whether it is held: not when the writer's transaction outlasts <see cref="LongestHold"/>.</returns>
    bool HoldWriter()
    {
        _writerMayGo.Reset();
        Volatile.Write(ref _holdWanted, true);
        var held = _transaction.TryEnter(LongestHold);
        Volatile.Write(ref _holdWanted, false);
        _writerMayGo.Set();
        return held;
    }

    /// <summary>Counts the reads that begin from now on apart from those in hand.</summary>
    /// <returns>The turn of the reads in hand.</returns>
    int NextReadTurn() => Interlocked.Increment(ref _readTurn) - 1 & 1;

    /// <summary>
    /// Waits for the reads of a turn to end, but no longer than <see cref="LongestWaitForReads"/>: the last of them wakes
    /// this.
    /// </summary>
    void WaitForReads(int turn)
    {
        var until = Environment.TickCount64 + (long)LongestWaitForReads.TotalMilliseconds;
        _readsDone.Reset();
        Interlocked.Exchange(ref _readsAwaited, turn + 1);
        // The event may have been set by the last read of an earlier wait: the count alone says when they are done.
        while (Volatile.Read(ref _reads[turn]) != 0 && Environment.TickCount64 < until)
        {
            _readsDone.Wait(TimeSpan.FromMilliseconds(Math.Max(1, until - Environment.TickCount64)));
            _readsDone.Reset();
        }
        Interlocked.Exchange(ref _readsAwaited, 0);
    }

    /// <summary>
    /// Closes the writing connection, the last of the store's. Till the file is checked, a log that the store began itself
    /// holds no more than the schema, so closing may copy it in and remove it with its shared memory, as SQLite does once no
    /// other connection holds the file: a store that is refused adds no file beside the league. A log that was found is
    /// kept as it was.
    /// </summary>
    void CloseWriting()
    {
        if (!_logFound && _writing.State == System.Data.ConnectionState.Open)
            CheckpointOnClose(true);
        _writing.Dispose();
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

    sealed record Write(Func<bool> Apply, bool Durable)
    {
        public TaskCompletionSource<bool> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>When it was queued, in <see cref="Environment.TickCount64"/>.</summary>
        public long Queued { get; } = Environment.TickCount64;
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
                var results = InTransaction(() => batch.ConvertAll(write => write.Apply()), first.Queued);
                foreach (var (write, result) in batch.Zip(results))
                    write.Done.SetResult(result);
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
            write.Done.SetResult(InTransaction(write.Apply, write.Queued));
        }
        catch (Exception fault)
        {
            RollBack();
            write.Done.SetException(fault);
        }
    }

    /// <summary>
    /// Runs the writes in one transaction, and commits it. The writer waits meanwhile for the last of the log to be copied,
    /// but not for long: it is safe to write while the log is copied, only the log is then not begun again.
    /// </summary>
    /// <param name="queued">When the first of the writes was queued: all the waits together end <see cref="LongestHoldPastBound"/> after it.</param>
    T InTransaction<T>(Func<T> writes, long queued)
    {
        var until = queued + (long)LongestHoldPastBound.TotalMilliseconds;
        if (LogFarPastBound())
        {
            _letGo.Reset();
            // The checkpoints, woken, hold this at once; unless they let it go just now.
            if (LogFarPastBound())
            {
                _copyWanted.Set();
                _letGo.Wait(Rest(until, LongestHoldPastBound));
            }
        }
        if (Volatile.Read(ref _holdWanted))
            _writerMayGo.Wait(Rest(until, LongestHold));
        var held = _transaction.TryEnter(Rest(until, LongestHold));
        try
        {
            _begin.ExecuteNonQuery();
            var result = writes();
            _commit.ExecuteNonQuery();
            Interlocked.Increment(ref _commits);
            WakeCheckpoints();
            return result;
        }
        finally
        {
            if (held)
                _transaction.Exit();
        }
    }

    /// <summary>What is left till then, but no more than the longest.</summary>
    static TimeSpan Rest(long until, TimeSpan longest) =>
        TimeSpan.FromMilliseconds(Math.Clamp(until - Environment.TickCount64, 0, longest.TotalMilliseconds));

    /// <summary>After a commit: at each <see cref="CopyEvery"/> of the bound that the log grew, and at once past the bound.</summary>
    void WakeCheckpoints()
    {
        var length = Volatile.Read(ref _logLength);
        if (length > _logBound || length >= _logLengthWoken + _logBound / CopyEvery || length < _logLengthWoken)
        {
            _logLengthWoken = length;
            _copyWanted.Set();
        }
    }

    /// <summary>The log is a quarter past its bound, and has not begun again since the writer was last let go.</summary>
    bool LogFarPastBound() =>
        Volatile.Read(ref _logLength) > _logBound + _logBound / 4 && Volatile.Read(ref _commits) != Volatile.Read(ref _letGoAt);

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
            // Each commit empties a reader's own cache of pages. A reader that mapped the file would also map it afresh at
            // its next read, and each mapping holds up every thread of the process: so the pages are read by copies.
            Command(_connection, "PRAGMA mmap_size = 0").ExecuteNonQuery();
            InChannel = Command(_connection, OpponentInChannel);
            InChallenge = Command(_connection, OpponentInChallenge);
            // Its first read opens the log, and prepares the statements.
            foreach (var command in new[] { InChannel, InChallenge })
            {
                foreach (SqliteParameter parameter in command.Parameters)
                    parameter.Value = parameter.ParameterName == "$id" ? "" : 0L;
                command.ExecuteScalar();
            }
        }

        public SqliteCommand InChannel { get; }
        public SqliteCommand InChallenge { get; }

        public void Dispose() => _connection.Dispose();
    }
}
