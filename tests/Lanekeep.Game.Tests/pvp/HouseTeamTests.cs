/*
 * Holds the shipped house teams of each league to the game's own reckoning: enough different
 * teams, each usable, with a power inside the league's band.
 */
namespace Lanekeep.Game.Tests;

public sealed class HouseTeamTests
{
    public static List<FirebaseUserInfo> Of(PvPChannelId league) =>
        ArenaData.Shipped.HouseTeamsOf(league).ConvertAll(MyServerDB.ConvertFirebaseUserInfoFromDB);

    [Fact]
    public void EveryLeagueHasEightDifferentTeamsWhosePowerInTheGameLiesInIt()
    {
        using var game = new GameDriver().Boot();
        var leagues = PvPChannelTable.instance.pvpChannelList;
        foreach (var (i, league) in leagues.Index())
        {
            var teams = Of(league.PvPChannelId);
            // Members are sorted first, so the same troops in another order count as one team.
            Assert.True(teams.DistinctBy(team => string.Join(',', team.pvpTeam.Order())).Count() >= 8);
            Assert.All(teams, team =>
            {
                Assert.True(Opponents.IsUsable(team));
                Opponents.Accept(team);
                var power = TeamPower.GetOhterTeamPower(team.charList);
                // The band ends one below the next league's Power; the last league's has no upper
                // end.
                Assert.InRange(power, league.Power, i + 1 < leagues.Count ? leagues[i + 1].Power - 1 : int.MaxValue);
                Assert.InRange(team.pvpTeamPower, power - 1, power + 1);
            });
        }
    }
}
