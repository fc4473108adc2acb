namespace Lanekeep.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void BootsToTheMainScene()
    {
        using var game = new GameDriver().Boot();
        Assert.True(GameData.instance.isReady);
    }
}
