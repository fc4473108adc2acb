namespace Lanekeep.Game.Tests;

/// <summary>The game over a copy of its bundles with one of them damaged, after a first start has made a save.</summary>
public sealed class DamagedBundleTests : IDisposable
{
    readonly string _bundles = Directory.CreateTempSubdirectory("lanekeep-bundles").FullName;
    readonly GameDriver _game;

    public DamagedBundleTests()
    {
        foreach (var file in Directory.GetFiles(Bundles.ShippedFolder))
            File.CreateSymbolicLink(Path.Combine(_bundles, Path.GetFileName(file)), file);
        _game = new GameDriver { FailsOnError = false }.Boot();
        Runtime.Shutdown();
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_bundles, recursive: true);
    }

    [Theory]
    [InlineData("ui_theme", "picture")]
    [InlineData("text_en", "signature")]
    [InlineData("text_en", "missing")]
    [InlineData("res_data_0020", "table")]
    [InlineData("skelspearman", "picture")]
    [InlineData("audio_interface", "end")]
    public void ADamagedBundleIsNamedOnAPlainScreenBeforeAnythingIsSaved(string bundle, string damage)
    {
        var shipped = File.ReadAllBytes(Path.Combine(Bundles.ShippedFolder, bundle));
        var at = damage switch
        {
            "signature" => 0,
            "picture" => shipped.AsSpan().IndexOf("IDAT"u8) + 20,
            "end" => shipped.Length - 1,
            _ => shipped.Length / 2,
        };
        shipped[at] ^= 0x5A;
        var path = Path.Combine(_bundles, bundle);
        File.Delete(path);
        if (damage != "missing")
            File.WriteAllBytes(path, shipped);
        var save = Snapshot();

        ShowsTheDamageOf(bundle);
        Runtime.Shutdown();
        Assert.Equal(save, Snapshot());
        Assert.Contains(ErrorLog.Entries, entry => entry.Contains($"\"{bundle}\""));

        _game.PressBack();
        Assert.True(_game.Device.WasAskedToQuit);
        _game.Device.WasAskedToQuit = false;
        _game.Click("Quit");
        Assert.True(_game.Device.WasAskedToQuit);
    }

    /// <summary>Only a damaged text bundle leaves the player's language unsaid.</summary>
    [Theory]
    [InlineData("skelspearman", "DE", "Eine Datei des Spiels ist beschädigt oder fehlt", "Beenden")]
    [InlineData("ui_theme", "JA", "ゲームのファイルが壊れているか、見つかりません", "終了")]
    [InlineData("text_de", "DE", "A file of the game is damaged or missing", "Quit")]
    [InlineData("text_en", "DE", "A file of the game is damaged or missing", "Quit")]
    public void TheScreenSpeaksThePlayersLanguageWhileTheTextsCanBeRead(
        string bundle, string language, string heading, string quit)
    {
        Preferences.SetString(DamageScene.LanguageKey, language);
        Preferences.Save();
        var shipped = File.ReadAllBytes(Path.Combine(Bundles.ShippedFolder, bundle));
        shipped[shipped.Length / 2] ^= 0x5A;
        var path = Path.Combine(_bundles, bundle);
        File.Delete(path);
        File.WriteAllBytes(path, shipped);
        var save = Snapshot();

        ShowsTheDamageOf(bundle);
        var shown = GameDriver.VisibleTexts();
        Assert.Contains(heading, shown);
        Assert.Contains(quit, shown);
        Runtime.Shutdown();
        Assert.Equal(save, Snapshot());
    }

    [Fact]
    public void ARigThatCannotBeReadShowsTheScreenWhenItIsNeededAndStopsAllSaving()
    {
        var shipped = new Bundle(Path.Combine(Bundles.ShippedFolder, "skelspearman"));
        var blobs = shipped.Names.ToDictionary(name => name, shipped.Read);
        blobs["skelspearman.rig"] = blobs["skelspearman.rig"][..100];
        var path = Path.Combine(_bundles, "skelspearman");
        File.Delete(path);
        Bundle.Write(path, blobs);

        ShowsTheDamageOf("skelspearman");
        Assert.Contains("the rig", Bundles.Fault?.Message);
        var save = Snapshot();
        PPManager.SetOptionLanguage("DE");
        Runtime.Shutdown();
        Assert.Equal(save, Snapshot());
    }

    void ShowsTheDamageOf(string bundle)
    {
        _game.BundleFolder = _bundles;
        _game.Launch();
        _game.RunUntil(() => Scenes.Active.Name == DamageScene.SceneName);
        _game.Run(1);
        var shown = string.Join("\n", GameDriver.VisibleTexts());
        Assert.Contains($"The bundle \"{bundle}\"", shown);
        Assert.Contains(_game.DataFolder, shown);
        Assert.Empty(Language.MissingKeys);
    }

    Dictionary<string, string> Snapshot() => new DirectoryInfo(_game.DataFolder).GetFiles()
        .Where(file => file.Name != "errors.log")
        .ToDictionary(file => file.Name, file => Convert.ToHexString(File.ReadAllBytes(file.FullName)));
}
