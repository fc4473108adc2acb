/*
 * Checks how names used in the game are matched with drawn sprites, first on a made-up list and
 * then on the game's own names with no bundles at all.
 */
namespace Lanekeep.Packer.Tests;

public sealed class SpritesCompleteCheckTests
{
    /// <summary>
    /// A plain name is not met by a longer one, so "ico_gem_n" does not serve "ico_gem". A name
    /// ending in "_" or "{0}" needs some sprite that begins with its stem: "img_star3" serves
    /// "img_star{0}" but nothing serves "img_rank{0}".
    /// </summary>
    [Fact]
    public void ANameNeedsItsSpriteAndAStemNeedsOneThatBeginsWithIt() => Assert.Equal(
        ["ico_gol", "ico_gem", "img_chest_", "img_rank{0}"],
        SpritesCompleteCheck.Missing(
            ["ico_gold", "ico_gol", "ico_gem", "img_star", "img_star{0}", "img_", "img_chest_", "img_rank{0}", "some_text"],
            ["ico_gold", "ico_gem_n", "img_star3"]));

    [Theory]
    [InlineData("bubble_tail")]
    [InlineData("scene_map_07")]
    [InlineData("img_Achieve_CharAccu_n")]
    public void TheGamesOwnNamesAreRefusedWhenNothingIsDrawn(string sprite) => Assert.Contains(
        new SpritesCompleteCheck().Check(TablesTests.Shipped, new Dictionary<string, Bundle>()),
        error => $"{error}".Contains($"\"{sprite}\""));
}
