namespace Lanekeep.Packer.Tests;

public sealed class SpritesCompleteCheckTests
{
    [Fact]
    public void ANameNeedsItsSpriteAndAStemNeedsOneThatBeginsWithIt() => Assert.Equal(
        ["ico_gol", "img_chest_", "img_rank{0}"],
        SpritesCompleteCheck.Missing(
            ["ico_gold", "ico_gol", "img_star", "img_star{0}", "img_", "img_chest_", "img_rank{0}", "some_text"],
            ["ico_gold", "img_star3"]));

    [Fact]
    public void TheGamesOwnNamesAreRefusedWhenNothingIsDrawn() => Assert.Contains(
        new SpritesCompleteCheck().Check(new ContentTree("."), new Dictionary<string, Bundle>()),
        error => $"{error}".Contains("\"bubble_tail\""));
}
