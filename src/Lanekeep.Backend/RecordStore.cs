using Microsoft.Data.Sqlite;

namespace Lanekeep.Backend;

/// <summary>One record for each player, in one SQLite file. It is made on first use, and is open only during a call.</summary>
public sealed class RecordStore(string path)
{
    /// <summary>How many records an opponent is drawn from.</summary>
    const int Candidates = 30;

    // A replaced record gets a new rowid, and an index ends in the rowid: so each lists the latest uploads last.
    const string Schema = """
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS records (
            id TEXT NOT NULL UNIQUE, channel INTEGER NOT NULL, points INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS by_channel ON records (channel);
        CREATE INDEX IF NOT EXISTS by_points ON records (points);
        """;

    readonly string _connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();

    public void Save(ServerUserInfo_DB record) => Run(
        "INSERT OR REPLACE INTO records VALUES (?1, ?2, ?3, ?4)",
        record.platformUserId, (int)record.pvpChannelId, record.pvpPoint, StoredJson.Write(record));

    /// <returns>Whether the player has a record.</returns>
    public bool SetPoints(string id, int points) => Run(
        "UPDATE records SET points = ?2, json = json_set(json, '$.pvpPoint', ?2) WHERE id = ?1 RETURNING id", id, points) is [_];

    public void Delete(string id) => Run("DELETE FROM records WHERE id = ?1", id);

    /// <summary>Other players' records: the channel's latest, or for Challenge those with the most points.</summary>
    public List<string> OpponentsFor(string id, PvPChannelId channel) => channel == PvPChannelId.Challenge
        ? Run("SELECT json FROM records INDEXED BY by_points WHERE id <> ?1 ORDER BY points DESC LIMIT ?2", id, Candidates)
        : Run("SELECT json FROM records INDEXED BY by_channel WHERE channel = ?1 AND id <> ?2 ORDER BY rowid DESC LIMIT ?3",
            (int)channel, id, Candidates);

    /// <returns>The first column of the statement's rows.</returns>
    List<string> Run(string sql, params object[] values)
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
        using (var schema = new SqliteCommand(Schema, connection))
            schema.ExecuteNonQuery();

        using var command = new SqliteCommand(sql, connection);
        foreach (var (i, value) in values.Index())
            command.Parameters.AddWithValue($"?{i + 1}", value);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }
}
