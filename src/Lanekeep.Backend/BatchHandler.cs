using Microsoft.Data.Sqlite;

namespace Lanekeep.Backend;

/// <summary>The whole backend: it stores, deletes and hands out PvP records. A refused request changes nothing.</summary>
/// <param name="arena">The house teams, and the limits that a record must keep to be stored.</param>
/// <param name="firstTurn">Where the round of opponents begins.</param>
public sealed class BatchHandler(string dataFolder, string certificateSuffix, ArenaData arena, int firstTurn) : IBatchHandler
{
    /// <summary>A full record takes under 4,000.</summary>
    public const int MaxDataLength = 16_000;

    static readonly BatchAnswer Done = new(200);

    readonly RecordStore _store = new(Path.Combine(dataFolder, "arena.db"));
    readonly Lock _oneAtATime = new();
    uint _turn = (uint)firstTurn;

    public BatchAnswer Handle(IEnumerable<KeyValuePair<string, string>> form)
    {
        var fields = form.ToLookup(field => field.Key, field => field.Value);
        if (Named<LambdaFunc>(Field("func"), func => $"{func}") is not { } func
            || Field("userId") is not { Length: > 0 } userId || Field("data") is not { } data)
            return new(400, "The form needs one each of func, userId and data.");
        if (data.Length > MaxDataLength)
            return new(413, "The data is too long.");
        if (Field("cert") != Digest(userId) || Field("dataCert") != Digest(data))
            return new(403, "A digest is wrong.");

        try
        {
            lock (_oneAtATime)
                return Answer(new(func, userId, data, Named<PvPChannelId>(Field("pvpChannelId"), id => $"{(int)id}") ?? default));
        }
        catch (SqliteException fault)
        {
            return new(500, $"The records are out of reach (SQLite error {fault.SqliteErrorCode}).");
        }

        string? Field(string name) => fields[name].ToList() is [var only] ? only : null;
    }

    /// <summary>The member that is written exactly so; <see cref="Enum.TryParse{T}(string, out T)"/> takes much more.</summary>
    static T? Named<T>(string? text, Func<T, string> write) where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => write(member) == text).Cast<T?>().FirstOrDefault();

    string Digest(string text) => BatchRequest.GetUserCertForLambda(text, certificateSuffix);

    BatchAnswer Answer(BatchRequest request) => request.Func switch
    {
        LambdaFunc.SaveUserInfo => Save(request),
        LambdaFunc.GetPvPOpponentUserInfo => FindOpponent(request),
        LambdaFunc.DeleteUser => Delete(request),
        LambdaFunc.UpdatePvPPoint2 => SetPoints(request),
        _ => new(400, "That function is not served."),
    };

    BatchAnswer Save(BatchRequest request)
    {
        if (ServerUserInfo_DB.Parse(request.Data) is not { pvpChannelId: >= 0 and < PvPChannelId.Challenge } record)
            return new(400, "The data is no record.");
        if (record.platformUserId != request.UserId)
            return new(403, "The record is somebody else's.");
        if (arena.Limits.Refusal(record) is { } reason)
            return new(400, reason);
        _store.Save(record);
        return Done;
    }

    BatchAnswer Delete(BatchRequest request)
    {
        _store.Delete(request.UserId);
        return Done;
    }

    BatchAnswer SetPoints(BatchRequest request) =>
        !StoredJson.TryRead<PvPPoint_DB>(request.Data, out var update) ? new(400, "The data holds no points.")
        : _store.SetPoints(request.UserId, update.pvpPoint) ? Done
        : new(404, "That player has no record.");

    /// <summary>The candidates take turns, so that a paid re-match does not simply draw the same one again.</summary>
    BatchAnswer FindOpponent(BatchRequest request)
    {
        if (request.Channel == PvPChannelId.None)
            return new(400, "pvpChannelId must be 1 to 6.");
        var candidates = _store.OpponentsFor(request.UserId, request.Channel);
        if (candidates.Count == 0)
            candidates = [.. arena.HouseTeamsOf(request.Channel).Select(StoredJson.Write)];
        return new(200, candidates[(int)(_turn++ % candidates.Count)]);
    }
}
