using System.Text;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>
/// Turns tables/house_teams.csv into the records that the backend hands out for each league, and writes them with the limits
/// that the backend holds uploads to, in a file of their own. A row names only the members, and with its Rank how far up the
/// league's range of power they stand, in percent: their levels follow from that.
/// </summary>
public sealed class HouseTeamsStep : IPackStep
{
    const int FewestTeams = 8;

    /// <summary>The last league has no next one to end its range, which is then this multiple of its power.</summary>
    const double TopLeagueSpan = 1.5;

    public IEnumerable<string> Code =>
    [
        "tools/Lanekeep.Packer/Arena", "tools/Lanekeep.Packer/Tables", "src/Lanekeep.Game/tables",
        "src/Lanekeep.Game/battle/stats", "src/Lanekeep.Game/pvp/records", "src/Lanekeep.Wire",
    ];

    public IEnumerable<PackJob> Plan(ContentTree content) =>
        [new(ArenaData.FileName, [content.PathOf(TableSet.Folder)], blobs => Pack(content, blobs), IsPlain: true)];

    static void Pack(ContentTree content, Dictionary<string, byte[]> blobs)
    {
        var path = content.PathOf($"{TableSet.Folder}/house_teams.csv");
        var (tables, rows) = (new TableSet(content), SourceRow.ReadAll(path));
        var leagues = tables.Get<PvPChannelTable>().pvpChannelList;
        var arena = new ArenaData
        {
            Limits = ArenaLimits.Of(tables.Get<CharTable>(), tables.Get<CommonTable>(), tables.Get<LabBuffTable>()),
        };
        if (rows.Find(row => !leagues.Exists(league => $"{league.PvPChannelId}" == row["League"])) is { } stray)
            throw stray.Fault($"\"{stray["League"]}\" is no league");
        if (rows.GroupBy(row => row["Name"]).SelectMany(same => same.Skip(1)).FirstOrDefault() is { } twin)
            throw twin.Fault("another team has that name");

        foreach (var (i, league) in leagues.Index())
        {
            var ceiling = i + 1 < leagues.Count ? leagues[i + 1].Power : league.Power * TopLeagueSpan;
            var teams = rows.FindAll(row => row["League"] == $"{league.PvPChannelId}")
                .ConvertAll(row => Build(tables, arena.Limits, row, league, ceiling));
            if (teams.Count < FewestTeams)
                throw new ContentException(path, $"{league.PvPChannelId} needs {FewestTeams} teams or more");
            arena.HouseTeams[league.PvPChannelId] = teams;
        }
        blobs[ArenaData.FileName] = Encoding.UTF8.GetBytes(StoredJson.Write(arena));
    }

    static ServerUserInfo_DB Build(TableSet tables, RecordLimits limits, SourceRow row, PvPChannelInfo league, double ceiling)
    {
        var ids = row.Entries("Team", 1, 1, DeckRules.SlotCount).Select(entry => entry[0]).ToList();
        if (ids.Count == 0 || ids.Intersect(tables.Get<CharTable>().Roster.Select(info => info.CharId)).Count() < ids.Count)
            throw row.Fault("a team lists collectibles by their base ids, each once");

        var team = new HouseTeamGrowth(tables, ids).GrowTo(double.Lerp(league.Power, ceiling, row.Number("Rank") / 100));
        if (team.pvpTeamPower < league.Power || team.pvpTeamPower >= ceiling)
            throw row.Fault($"these members come to a power of {team.pvpTeamPower}, outside {league.Power} to {ceiling}");

        (team.userName, team.platformUserId) = ($"[CPU] {row["Name"]}", $"house:{row["Name"]}");
        (team.platform, team.country) = (MyServerDB.PlatformName, MyPluginManager.UnknownCountry);
        (team.pvpChannelId, team.dateSortValue) = (league.PvPChannelId, (int)league.PvPChannelId);
        var record = MyServerDB.ConvertFirebaseUserInfoToDB(team);
        return limits.Refusal(record) is { } reason ? throw row.Fault($"no player could have this team: {reason}") : record;
    }
}
