using Microsoft.Data.Sqlite;

namespace Lanekeep.Backend;

/// <summary>
/// The whole backend: it stores, deletes and hands out PvP records. A refused request changes nothing. Requests may come
/// from many threads at once; the records open on the first that needs them, or on <see cref="Open"/>.
/// </summary>
/// <param name="arena">The house teams, and the limits that a record must keep to be stored.</param>
/// <param name="firstTurn">Where the round of opponents begins.</param>
/// <param name="onFault">Told the details of each fault that is answered with status 500 and a short reason.</param>
/// <param name="logBound">As for <see cref="RecordStore(string, bool, long)"/>.</param>
public sealed class BatchHandler(
    string dataFolder, string certificateSuffix, ArenaData arena, int firstTurn, Action<Exception>? onFault = null,
    long logBound = RecordStore.LogBound)
    : IBatchHandler, IDisposable
{
    /// <summary>The file of the records in the data folder.</summary>
    public const string LeagueFile = "arena.db";

    /// <summary>A full record takes under 4,000.</summary>
    public const int MaxDataLength = 16_000;

    static readonly BatchAnswer Done = new(200);

    readonly Lock _opening = new();
    readonly Dictionary<PvPChannelId, List<string>> _houseTeams = [];
    RecordStore? _store;
    int _turn = firstTurn;

    /// <summary>Opens the records and reads the house teams, unless that is done.</summary>
    /// <exception cref="Microsoft.Data.Sqlite.SqliteException">The records can't be opened.</exception>
    /// <exception cref="InvalidDataException">The limits are empty, a channel has no house team, or the records are damaged.</exception>
    /// <exception cref="IOException">The records can't be written.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    /// <param name="checkLater">Leaves the check of the whole file to <see cref="Check"/>; till then requests are refused.</param>
    public void Open(bool checkLater = false)
    {
        lock (_opening)
        {
            if (_store is not null)
                return;
            if (arena.Limits.IsEmpty)
                throw new InvalidDataException("The limits of records are empty: they allow no team, so every upload would be refused.");
            foreach (var channel in Enum.GetValues<PvPChannelId>().Where(channel => channel != PvPChannelId.None))
            {
                _houseTeams[channel] = [.. arena.HouseTeamsOf(channel).Select(StoredJson.Write)];
                if (_houseTeams[channel].Count == 0)
                {
                    _houseTeams.Clear();
                    throw new InvalidDataException($"The channel {channel} has no house team.");
                }
            }
            _store = new(Path.Combine(dataFolder, LeagueFile), checkLater, logBound);
        }
    }

    /// <summary>Checks the whole file of records, opened with checkLater, unless that is done.</summary>
    /// <exception cref="InvalidDataException">The records are damaged.</exception>
    /// <exception cref="SqliteException">They can't be read.</exception>
    public void Check() => Records.Check();

    /// <summary>
    /// Reads and checks a house team as an upload, and points as an update, without touching the records: so that what
    /// they load is loaded before the first request, which is refused while the records are checked.
    /// </summary>
    public void Rehearse()
    {
        if (ServerUserInfo_DB.Parse(_houseTeams.Values.First()[0], out _) is { } record)
        {
            arena.Limits.Refusal(record);
            StoredJson.TryRead<PvPPoint_DB>(StoredJson.Write(new PvPPoint_DB { pvpPoint = record.pvpPoint }), out _, out _);
        }
        // Data that is no record is told apart by what the reader found.
        foreach (var data in new[] { "{", """{"pvpTeam":null}""", """{"pvpTeam":[],"pvpPoint":"many"}""" })
        {
            ServerUserInfo_DB.Parse(data, out _);
            StoredJson.TryRead<PvPPoint_DB>(data, out _, out _);
        }
    }

    public void Dispose()
    {
        lock (_opening)
            _store?.Dispose();
    }

    /// <summary>The records, once they are open.</summary>
    /// <exception cref="InvalidOperationException">They are not open.</exception>
    public RecordStore Records => Volatile.Read(ref _store) ?? throw new InvalidOperationException("The records are not open.");

    RecordStore Store
    {
        get
        {
            if (Volatile.Read(ref _store) is not { } store)
            {
                Open();
                store = _store!;
            }
            return store;
        }
    }

    public BatchAnswer Handle(IEnumerable<KeyValuePair<string, string>> form) => HandleAsync(form).GetAwaiter().GetResult();

    public async Task<BatchAnswer> HandleAsync(IEnumerable<KeyValuePair<string, string>> form)
    {
        var fields = form.ToLookup(field => field.Key, field => field.Value);
        if (Named<LambdaFunc>(Field("func"), func => $"{func}") is not { } func
            || Field("userId") is not { Length: > 0 } userId || Field("data") is not { } data)
            return new(400, "The form needs one each of func, userId and data.");
        if (data.Length > MaxDataLength)
            return new(413, "The data is too long.");
        if (Field("cert") != Digest(userId) || Field("dataCert") != Digest(data))
            return new(403, "A digest is wrong.");

        if (Volatile.Read(ref _store) is { IsChecked: false })
            return new(503, "The league is being checked; ask again in a moment.");
        try
        {
            return await Answer(new(func, userId, data, Named<PvPChannelId>(Field("pvpChannelId"), id => $"{(int)id}") ?? default))
                .ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The details are the server's: the player's game is told only what failed.
            onFault?.Invoke(fault);
            return new(500, "The records can't be read or written just now.");
        }

        string? Field(string name) => fields[name].ToList() is [var only] ? only : null;
    }

    /// <summary>The member that is written exactly so; <see cref="Enum.TryParse{T}(string, out T)"/> takes much more.</summary>
    static T? Named<T>(string? text, Func<T, string> write) where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => write(member) == text).Cast<T?>().FirstOrDefault();

    string Digest(string text) => BatchRequest.GetUserCertForLambda(text, certificateSuffix);

    Task<BatchAnswer> Answer(BatchRequest request) => request.Func switch
    {
        LambdaFunc.SaveUserInfo => Save(request),
        LambdaFunc.GetPvPOpponentUserInfo => Task.FromResult(FindOpponent(request)),
        LambdaFunc.DeleteUser => Delete(request),
        LambdaFunc.UpdatePvPPoint2 => SetPoints(request),
        _ => Task.FromResult(new BatchAnswer(400, "That function is not served.")),
    };

    async Task<BatchAnswer> Save(BatchRequest request)
    {
        if (ServerUserInfo_DB.Parse(request.Data, out var problem) is not { } record)
            return new(400, $"The data is no record: {problem}");
        if (record.pvpChannelId is < 0 or >= PvPChannelId.Challenge)
            return new(400, $"The data is no record: its pvpChannelId must be 0 to {(int)PvPChannelId.Challenge - 1}.");
        if (record.platformUserId != request.UserId)
            return new(403, "The record is somebody else's.");
        if (arena.Limits.Refusal(record) is { } reason)
            return new(400, reason);
        await Store.Save(record).ConfigureAwait(false);
        return Done;
    }

    async Task<BatchAnswer> Delete(BatchRequest request)
    {
        await Store.Delete(request.UserId).ConfigureAwait(false);
        return Done;
    }

    async Task<BatchAnswer> SetPoints(BatchRequest request) =>
        !StoredJson.TryRead<PvPPoint_DB>(request.Data, out var update, out var problem) ? new(400, $"The data holds no points: {problem}")
        : await Store.SetPoints(request.UserId, update.pvpPoint).ConfigureAwait(false) ? Done
        : new(404, "That player has no record.");

    /// <summary>The candidates take turns, so that a paid re-match does not simply draw the same one again.</summary>
    BatchAnswer FindOpponent(BatchRequest request)
    {
        if (request.Channel == PvPChannelId.None)
            return new(400, "pvpChannelId must be 1 to 6.");
        var store = Store;
        var turn = (uint)Interlocked.Increment(ref _turn) - 1;
        if (store.OpponentFor(request.UserId, request.Channel, turn) is { } opponent)
            return new(200, opponent);
        var houseTeams = _houseTeams[request.Channel];
        return new(200, houseTeams[(int)(turn % houseTeams.Count)]);
    }
}
