/*
 * Plays PvP battles in a booted game against a rival made here, and watches the rival's MP and
 * summoned troops. The game keeps its state in static instances, so each test boots a driver of
 * its own and disposes of it afterwards.
 */
namespace Lanekeep.Game.Tests;

public sealed class PvPOpponentTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static float Mp => GameData.instance.pvpEnemyStateInfo.MP;
    /// <summary>
    /// Leaves out the first enemy unit, so that a count of 1 means one summon.
    /// </summary>
    static List<string> Troops =>
        [.. BattleManager.instance.GetUnitEnemy().Skip(1).Select(unit => unit.GDChar.objectId)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItStartsWithNoMpAndSummonsInTeamOrderPastAnUnusableEntry()
    {
        _game.EnterPvP(Rival("eggfry", "nobody", "pudding"));
        Assert.True(Mp < 50);
        _game.RunUntil(() => Troops.Count == 3);
        // "nobody" is passed over, and after "pudding" the order begins again at "eggfry".
        Assert.Equal(["eggfry", "pudding", "eggfry"], Troops);
    }

    [Fact]
    public void ItsCooldownStandsStillDuringAPause()
    {
        _game.EnterPvP(Rival("pudding"));
        // Plenty of MP, so that the cooldown is what holds back the second summon.
        GameData.instance.pvpEnemyStateInfo.MP = 10_000;
        _game.RunUntil(() => Troops.Count == 1);
        _game.PressBack();
        _game.Run(20);
        _game.PressBack();
        _game.Run(1);
        // A cooldown that ran on through the pause would have let a second troop in by now.
        Assert.Single(Troops);
        _game.RunUntil(() => Troops.Count == 2, seconds: 5);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("give up")]
    [InlineData("time out")]
    public void ItStopsOnEveryWayOutOfTheBattle(string way)
    {
        _game.EnterPvP(Rival("pudding"));
        if (way == "win")
        {
            _game.Win();
        }
        else if (way == "give up")
        {
            _game.GiveUp();
        }
        else
        {
            PuzzleManager.instance.Clock.Advance(CommonTable.instance.StageBattleTime, 1);
            _game.AwaitResult();
        }

        var mp = Mp;
        _game.Run(5);
        // MP that neither rises nor falls shows that the rival has stopped.
        Assert.Equal(mp, Mp);
        // Giving up expects neither panel: (false, false).
        Assert.Equal((way == "win", way == "time out"), (PvPWinInfo.instance.Active, PvPLoseInfo.instance.Active));
    }

    [Fact]
    public void WithoutAnOpponentTheStartLeadsBackToTheLobby()
    {
        BattleManager.instance.otherFirebaseUserInfo = null;
        MenuManager.instance.PvPStart();
        _game.RunUntil(() => !BattleSceneWarp.instance.Active);
        _game.Run(2);
        Assert.Equal((true, false, false),
            (MenuManager.instance.IsMenu, BattleManager.instance.isReady, PuzzleManager.instance.IsActive));
    }

    static FirebaseUserInfo Rival(params string[] team) =>
        new() { platformUserId = "rival", pvpTeam = [.. team], charList = [.. team.Select(id => GD_Char.Fresh(id, 0))] };
}
