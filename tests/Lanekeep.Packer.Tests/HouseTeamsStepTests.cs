using System.Text.RegularExpressions;

namespace Lanekeep.Packer.Tests;

public class HouseTeamsStepTests : Workshop
{
    public HouseTeamsStepTests() : base(new HouseTeamsStep())
    {
        foreach (var file in TablesTests.Shipped.Files("tables"))
            Write($"tables/{Path.GetFileName(file)}", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("house_teams", "Bronze", "Tin", "is no league")]
    [InlineData("house_teams", "Bronze.*\n", "", "needs 8 teams")]
    [InlineData("house_teams", "pudding;", "E_grub;", "collectibles")]
    [InlineData("house_teams", "pudding;", "pudding; pudding;", "each once")]
    [InlineData("pvp_channels", @"(?<=Challenge,)\d+", "99999999", "come to a power of")]
    public void BrokenTeamsAreRefused(string table, string pattern, string broken, string reason)
    {
        var file = $"tables/{table}.csv";
        Write(file, new Regex(pattern).Replace(File.ReadAllText(TablesTests.Shipped.PathOf(file)), broken, count: 1));

        Assert.Contains(Run().Errors, error => error.ToString().Contains("house_teams.csv") && error.Reason.Contains(reason));
    }
}
