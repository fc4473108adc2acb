/*
 * Checks how the pools of units prepare their copies and how they report a template that cannot be
 * found.
 */
namespace Lanekeep.Game.Tests;

public sealed class PoolTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AUnitIsPooledOnceWithItsBulletWhateverItsForm()
    {
        var row = CharTable.instance.GetCharInfo("E_appletree");
        Tasks.Run(Pool_Char.instance._PrepareBattleCharAllPrefab(row, 5));
        // The Ev_ form shares the pool of the plain one, so the second request for 5 adds nothing:
        // the counts stay at 5, not 10.
        Tasks.Run(Pool_Char.instance._PrepareBattleCharAllPrefab(row with { CharId = "Ev_E_appletree" }, 5));
        _game.Step();

        Assert.Equal(5, Pool_Char.instance.FindAll<CharBase>().Count(unit => unit.Name == "E_appletree"));
        Assert.Equal(5, Pool_Char.instance.FindAll<BulletBase>().Count(bullet => bullet.Name == "E_appletree_bullet"));
    }

    [Theory]
    [InlineData("no_such_bundle")]
    [InlineData("SkelSpearman")]
    public void AMissingTemplateIsAnErrorAndTheTaskStillEnds(string id)
    {
        // The logged error is expected here, so the driver must not fail the test on it.
        _game.FailsOnError = false;
        var task = Tasks.Run(Pool_CharUI.instance._SpawnSpineCharUI(id, Scenes.Active, _ => Assert.Fail()));
        _game.Step();

        Assert.True(task.IsDone && Pool_CharUI.instance.IsSettled(id));
        Assert.Contains(id, Assert.Single(ErrorLog.Entries));
    }
}
