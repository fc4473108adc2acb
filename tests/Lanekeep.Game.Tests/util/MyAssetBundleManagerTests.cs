/*
 * Runs the bundle manager's load routines to their end with Tasks.Run and checks what they hand to
 * their callbacks, which bundles stay open and what is logged. xUnit builds a new instance for
 * each test case, so the constructor calls Runtime.Reset before each one. The tests then work
 * through the shared manager instance and the static bundle list and error log.
 */
namespace Lanekeep.Game.Tests;

public sealed class MyAssetBundleManagerTests
{
    public MyAssetBundleManagerTests() => Runtime.Reset(seed: 1);

    static MyAssetBundleManager Manager => MyAssetBundleManager.Instance;

    [Fact]
    public void LoadsWithinTheFirstStepAndKeepsTheBundleUnderItsLowerCaseName()
    {
        // Both loads answer into one list, so its order shows which load gave what. The second
        // asks for an asset that the bundle lacks and must still answer, with null.
        var texts = new List<string?>();
        Tasks.Run(Manager._LoadAssetBundleDB("TEXT_EN", "UICommon", 1, texts.Add));
        Tasks.Run(Manager._LoadAssetBundleDB("text_en", "absent", 1, texts.Add));
        Assert.Equal([Bundles.Get("text_en").ReadText("UICommon"), null], texts);

        // The bundle was loaded twice above, once under each spelling, so the first unload leaves
        // it open and the second closes it.
        MyAssetBundleManager.UnloadAssetBundle("TEXT_EN", 1);
        Assert.True(IsOpen("text_en"));
        MyAssetBundleManager.UnloadAssetBundle("text_en", 1);
        Assert.False(IsOpen("text_en"));

        // One load is left without its unload here, and unloading everything must close the bundle
        // all the same.
        Tasks.Run(Manager._LoadAssetBundleDB("text_en", "UICommon", 1, texts.Add));
        Tasks.Run(MyAssetBundleManager.StartUnloadAllAssetBundle());
        Assert.False(IsOpen("text_en"));
    }

    [Fact]
    public void RigsAndBackgroundsComeOutOfTheirBundles()
    {
        var rigs = new List<string?>();
        foreach (var name in new[] { "E_bossgoblin", "absent" })
            Tasks.Run(Manager._LoadAssetBundleCharSpine("E_bossgoblin", name, 1, AssetType.Char, rig => rigs.Add(rig?.Name)));
        Assert.Equal(["E_bossgoblin", null], rigs);

        // The background bundle is found by the layout file it holds, so the test depends on no
        // particular bundle name.
        var field = Bundles.Names.First(name => Bundles.Get(name).Contains(SpriteCollection.LayoutFile));
        SpriteCollection? scenery = null;
        Tasks.Run(Manager._LoadAssetBundleBattleBg(field, field, 1, loaded => scenery = loaded));
        Assert.NotEmpty(scenery?.Atlas.Sprites ?? []);
        Assert.True(IsOpen("e_bossgoblin") && IsOpen(field));
        Assert.Empty(ErrorLog.Entries);
    }

    [Theory]
    [InlineData("absent", null)]
    [InlineData("damaged", "LKB1\u0001\0\0\0\u0001a\u0009\0\0\0short")]
    public void ABundleThatCannotBeOpenedIsRecordedForStartUpToShow(string name, string? contents)
    {
        if (contents != null)
            File.WriteAllText(Bundles.PathOf(name), contents);
        var calledBack = false;
        var load = Tasks.Run(Manager._LoadAssetBundleCharSpine(name, "imp", 1, AssetType.Char, _ => calledBack = true));
        // File.Delete does nothing where there is no file, so this serves the "absent" case too.
        // It comes before the assertions so that a failing one leaves no damaged bundle behind.
        File.Delete(Bundles.PathOf(name));

        Assert.True(load.IsDone);
        Assert.False(calledBack);
        Assert.StartsWith($"Failed to load AssetBundle! assetBundleName: {name}, assetName: imp", Manager.LoadError?.Message);
        Assert.Contains(name, Assert.Single(ErrorLog.Entries));
    }

    /// <summary>
    /// The first name has no bundle, while the second opens but holds no background. Unlike the rig
    /// loader above, this one must answer in both cases, once and with null, and leave no bundle
    /// open.
    /// </summary>
    [Theory]
    [InlineData("absent", "Failed to load AssetBundle!")]
    [InlineData("text_en", "Failed to load LoadAsset!")]
    public void AMissingBackgroundCallsBackWithNothing(string name, string error)
    {
        var answers = new List<SpriteCollection?>();
        Tasks.Run(Manager._LoadAssetBundleBattleBg(name, name, 1, answers.Add));

        Assert.Null(Assert.Single(answers));
        Assert.False(IsOpen(name));
        Assert.StartsWith(error, Assert.Single(ErrorLog.Entries));
    }

    /// <summary>
    /// Looks the bundle up by its local address and version 1, the version that the loads here ask
    /// for.
    /// </summary>
    static bool IsOpen(string name) =>
        MyAssetBundleManager.GetAssetBundle(MyAssetBundleManager.GetLocalBundleUrl(name), 1) != null;
}
