using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lanekeep.Server;

/// <summary>
/// Holds the connections within the room that the limit of open files leaves beside the files that the server needs. A
/// connection past the room is closed as soon as it is accepted, before the next one is accepted: so that a burst of
/// connections never holds more files than the room and one more, however fast it comes. The host would otherwise accept
/// a burst whole before it turned the surplus away, and meanwhile nothing else in the process could open a file or start
/// a thread. The gate counts what it turns away, and the count is told in the log now and then, not for each connection.
/// </summary>
sealed class ConnectionGate : IConnectionListenerFactory, IDisposable
{
    readonly IConnectionListenerFactory _transport;
    readonly ILogger _log;
    readonly TurnedAway _turnedAway;
    readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    readonly Timer _telling;
    long _room = long.MaxValue;
    long _open;

    /// <param name="transport">Which accepts the connections.</param>
    /// <param name="log">Where the counts of connections turned away are told.</param>
    public ConnectionGate(IConnectionListenerFactory transport, ILogger log)
    {
        _transport = transport;
        _log = log;
        _turnedAway = new(_clock.Elapsed);
        _telling = new(_ => Tell(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    /// <summary>The most connections at once, set before the server listens; null where the system sets no limit.</summary>
    public long? Room
    {
        get => Volatile.Read(ref _room) is var room && room == long.MaxValue ? null : room;
        set => Volatile.Write(ref _room, value ?? long.MaxValue);
    }

    void Tell()
    {
        if (_turnedAway.Take(_clock.Elapsed) is var (count, over))
            _log.LogWarning("It turned away {Count} connections in the last {Seconds} s; it serves at most {Room} at once.",
                count, Math.Round(over.TotalSeconds), Room);
    }

    public void Dispose() => _telling.Dispose();

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await _transport.BindAsync(endpoint, cancellationToken), this);

    bool TryEnter()
    {
        if (Interlocked.Increment(ref _open) <= Volatile.Read(ref _room))
            return true;
        Interlocked.Decrement(ref _open);
        _turnedAway.Note();
        return false;
    }

    void Leave() => Interlocked.Decrement(ref _open);

    sealed class Listener(IConnectionListener accepting, ConnectionGate gate) : IConnectionListener
    {
        public EndPoint EndPoint => accepting.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await accepting.AcceptAsync(cancellationToken) is { } connection)
            {
                if (gate.TryEnter())
                    return new Counted(connection, gate);
                // The socket is closed at once; what is left of the connection is let go meanwhile.
                connection.Abort();
                _ = connection.DisposeAsync().AsTask();
            }
            return null;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => accepting.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => accepting.DisposeAsync();
    }

    /// <summary>A connection that gives its place back once its socket is closed, whatever became of its requests.</summary>
    sealed class Counted(ConnectionContext connection, ConnectionGate gate) : ConnectionContext
    {
        int _left;

        public override string ConnectionId
        {
            get => connection.ConnectionId;
            set => connection.ConnectionId = value;
        }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items
        {
            get => connection.Items;
            set => connection.Items = value;
        }

        public override System.IO.Pipelines.IDuplexPipe Transport
        {
            get => connection.Transport;
            set => connection.Transport = value;
        }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        public override EndPoint? LocalEndPoint
        {
            get => connection.LocalEndPoint;
            set => connection.LocalEndPoint = value;
        }

        public override EndPoint? RemoteEndPoint
        {
            get => connection.RemoteEndPoint;
            set => connection.RemoteEndPoint = value;
        }

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await connection.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref _left, 1) == 0)
                    gate.Leave();
            }
        }
    }
}

/// <summary>
/// Counts the connections turned away, and tells how many at most once every <see cref="Every"/>: a flood of connections
/// must not fill the disk that the log goes to.
/// </summary>
/// <param name="start">When the counting begins, on the clock that <see cref="Take"/> is given.</param>
sealed class TurnedAway(TimeSpan start)
{
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    readonly Lock _telling = new();
    long _count;
    TimeSpan _told = start;

    public void Note() => Interlocked.Increment(ref _count);

    /// <summary>Asked now and then; the clock must not go back.</summary>
    /// <returns>
    /// How many were turned away since they were last told, and over how long; null when none were, or when they were
    /// told less than <see cref="Every"/> ago.
    /// </returns>
    public (long Count, TimeSpan Over)? Take(TimeSpan now)
    {
        lock (_telling)
        {
            if (now - _told < Every || Interlocked.Read(ref _count) == 0)
                return null;
            var over = now - _told;
            _told = now;
            return (Interlocked.Exchange(ref _count, 0), over);
        }
    }
}
