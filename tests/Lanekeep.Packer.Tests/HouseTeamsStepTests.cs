/*
 * Runs the house teams step on copies of the shipped tables, first with one entry broken and then
 * untouched. The constructor copies the tables into the workshop, so each case starts from valid
 * data and a refusal comes from its own change.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Packer.Tests;

public class HouseTeamsStepTests : Workshop
{
    public HouseTeamsStepTests() : base(new HouseTeamsStep())
    {
        foreach (var file in TablesTests.Shipped.Files("tables"))
            Write($"tables/{Path.GetFileName(file)}", File.ReadAllText(file));
    }

    /// <summary>
    /// The patterns are regular expressions and only the first match is replaced. "Bronze.*\n"
    /// takes out one whole line, and the lookbehinds keep the key and change just the number after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("house_teams", "Bronze", "Tin", "is no league")]
    [InlineData("house_teams", "Bronze.*\n", "", "needs 8 teams")]
    [InlineData("house_teams", "pudding;", "E_grub;", "collectibles")]
    [InlineData("house_teams", "pudding;", "pudding; pudding;", "each once")]
    [InlineData("pvp_channels", @"(?<=Challenge,)\d+", "99999999", "come to a power of")]
    [InlineData("constants", @"(?<=CharMaxTranscendGrade,"")3", "0", "no player could have")]
    public void BrokenTeamsAreRefused(string table, string pattern, string broken, string reason)
    {
        var file = $"tables/{table}.csv";
        Write(file, new Regex(pattern).Replace(File.ReadAllText(TablesTests.Shipped.PathOf(file)), broken, count: 1));

        // The last two cases break another table, yet the error must be reported against
        // house_teams.csv, whose teams no longer fit.
        Assert.Contains(Run().Errors, error => error.ToString().Contains("house_teams.csv") && error.Reason.Contains(reason));
    }

    [Fact]
    public void TheTeamsAreWrittenWithTheLimitsOfTheTablesInAFileThatNeedsNoBundleReader()
    {
        Assert.Equal([ArenaData.FileName], Pack());
        var arena = ArenaData.Load(Path.Combine(Output, ArenaData.FileName));

        // Skip(1) leaves out the enum's lowest value, for which there are no teams. The others
        // must each have an entry.
        Assert.Equal(Enum.GetValues<PvPChannelId>().Skip(1), arena.HouseTeams.Keys.Order());
        // Refusal answers null for a team within the limits, so the packed teams are held against
        // the limits packed beside them.
        Assert.All(arena.HouseTeams.Values.SelectMany(teams => teams), team => Assert.Null(arena.Limits.Refusal(team)));
        var evolved = arena.Limits.Characters["Ev_pudding"];
        Assert.Equal((50, 3, 300), (evolved.MaxEnhance, evolved.MaxTranscend, evolved.MaxLevel[^1]));
        Assert.Equal(0, arena.Limits.Characters["pudding"].MaxTranscend);
    }
}
