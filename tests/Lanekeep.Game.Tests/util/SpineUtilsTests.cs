/*
 * Checks the helpers that set idle clips, skins and layers on figures, whether they are given a
 * figure itself or a node above it. The figures are built by hand from a tiny rig, and reading
 * their properties back shows what a helper changed and what it left alone.
 */
namespace Lanekeep.Game.Tests;

public sealed class SpineUtilsTests
{
    public SpineUtilsTests() => Runtime.Reset(seed: 1);

    [Theory]
    [InlineData("idle idle-low", "idle-low")]
    [InlineData("idle", "idle")]
    public void TheLowIdleIsPreferredWhereTheRigHasOne(string clips, string expected)
    {
        var figure = Scenes.Active.Add(Figure(clips));
        SpineUtils.SetIdleLowAnimIfPossible(Scenes.Active);
        Assert.Equal(expected, figure.ClipName);
    }

    [Fact]
    public void WhatARigLacksChangesNothing()
    {
        var figure = Scenes.Active.Add(Figure("fly"));
        // The rig has neither an idle clip nor a skin "3", so the clip set here and the skin "2"
        // must outlast the calls that ask for those.
        figure.SetAnimation("fly", loop: true);
        SpineUtils.SetIdleHighAnimIfPossible(figure);
        SpineUtils.SetSkin(figure, "2");
        SpineUtils.SetSkin(figure, "3");
        Assert.Equal(("fly", "2"), (figure.ClipName, figure.SkinName));
    }

    [Fact]
    public void HiddenPartsAreLeftAlone()
    {
        // The hidden figure is reached in two ways, through its parent and directly, and must
        // ignore both. It keeps the skin "1" it started with and gets no clip, layer or order.
        var (shown, hidden) = (Figure("idle"), Figure("idle").Hidden());
        var camp = Scenes.Active.Add(new Node().With(hidden, shown));
        SpineUtils.SetSpineCampLayer(camp, Layer.UI, 7);
        SpineUtils.SetIdleHighAnimIfPossible(camp);
        SpineUtils.SetSkin(camp, "2");
        SpineUtils.SetSkin(hidden, "2");

        Assert.Equal((Layer.UI, 7, "idle", "2"), (shown.Layer, shown.SortingOrder, shown.ClipName, shown.SkinName));
        Assert.Equal((null, null, null, "1"), (hidden.Layer, hidden.SortingOrder, hidden.ClipName, hidden.SkinName));
    }

    /// <summary>
    /// The clip names are parted by single spaces. Each rig has exactly the skins "1" and "2",
    /// which the tests above rely on.
    /// </summary>
    static SkeletonAnimation Figure(string clips) => new(new Rig(
        "figure", [new Bone("root", -1, default)], [], [new Skin("1", []), new Skin("2", [])],
        [.. clips.Split(' ').Select(name => new Clip(name, 1, [], []))], default, new Dictionary<string, string>()));
}
