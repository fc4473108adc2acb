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
