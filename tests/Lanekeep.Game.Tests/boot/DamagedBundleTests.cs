/*
 * Starts the game over a spoilt copy of its folder and checks that a plain screen names the fault
 * and that the save stays as it was. The constructor builds the copy and boots once from the
 * intact folder, so a save exists and the game is shut down before a test begins. A test then
 * changes one file, takes a Snapshot of the data folder, launches through ShowsTheDamageOf and
 * compares a second Snapshot after the shutdown. Extra files that are not listed are the
 * exception: with them the game has to start normally.
 */
namespace Lanekeep.Game.Tests;

/// <summary>
/// The game over a copy of its folder (the list of files, the bundles and the fonts, linked) with one file damaged, missing
/// or added, after a first start has made a save.
/// </summary>
public sealed class DamagedBundleTests : IDisposable
{
    readonly string _copy = Directory.CreateTempSubdirectory("lanekeep-game").FullName;
    readonly string _bundles;
    readonly GameDriver _game;

    public DamagedBundleTests()
    {
        // The bundles sit in the copy at the same relative path as beside the program, because the
        // game is later pointed at _copy as its folder.
        _bundles = Path.Combine(_copy, Path.GetRelativePath(AppContext.BaseDirectory, Bundles.ShippedFolder));
        foreach (var folder in new[] { _bundles, Path.Combine(_copy, FileList.FontFolder) })
        {
            Directory.CreateDirectory(folder);
            // The files are links to the shipped ones, which spares copying them. A test must
            // therefore delete a link before it writes to that path, or the write would go through
            // to the shipped file.
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, Path.GetRelativePath(_copy, folder))))
                File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(file)), file);
        }
        // The list is a real copy because Relist overwrites it in place.
        File.Copy(Path.Combine(AppContext.BaseDirectory, FileList.FileName), Path.Combine(_copy, FileList.FileName));
        // Errors are expected in these tests, so the driver is told not to fail on them. This boot
        // still uses the intact folder.
        _game = new GameDriver { FailsOnError = false }.Boot();
        Runtime.Shutdown();
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_copy, recursive: true);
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
        // The byte to spoil depends on the case. For a picture it lies 20 bytes past the start of
        // the first PNG data chunk's name, so within the compressed data; "table" and "missing"
        // take the middle of the file.
        var at = damage switch
        {
            "signature" => 0,
            "picture" => shipped.AsSpan().IndexOf("IDAT"u8) + 20,
            "end" => shipped.Length - 1,
            _ => shipped.Length / 2,
        };
        // An exclusive or with a value other than zero always changes the byte, whatever it was.
        shipped[at] ^= 0x5A;
        var path = Path.Combine(_bundles, bundle);
        File.Delete(path);
        if (damage != "missing")
            File.WriteAllBytes(path, shipped);
        var save = Snapshot();

        ShowsTheDamageOf($"The bundle \"{bundle}\"");
        Runtime.Shutdown();
        // The comparison waits for the shutdown, since a save written on the way out would count
        // as well.
        Assert.Equal(save, Snapshot());
        Assert.Contains(ErrorLog.Entries, entry => entry.Contains($"\"{bundle}\""));

        _game.PressBack();
        Assert.True(_game.Device.WasAskedToQuit);
        // The flag is cleared between the two ways out, so that the second check proves the button
        // and not the press of back before it.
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
        // The language is stored before the snapshot is taken, so this change is part of the state
        // that has to survive.
        Preferences.SetString(DamageScene.LanguageKey, language);
        Preferences.Save();
        var shipped = File.ReadAllBytes(Path.Combine(Bundles.ShippedFolder, bundle));
        shipped[shipped.Length / 2] ^= 0x5A;
        var path = Path.Combine(_bundles, bundle);
        File.Delete(path);
        File.WriteAllBytes(path, shipped);
        var save = Snapshot();

        ShowsTheDamageOf($"The bundle \"{bundle}\"");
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
        // Only the first 100 bytes of the rig are kept, and the bundle around it is written
        // afresh. With Relist the file agrees with the list, so the fault can show only when the
        // rig itself is read.
        blobs["skelspearman.rig"] = blobs["skelspearman.rig"][..100];
        var path = Path.Combine(_bundles, "skelspearman");
        File.Delete(path);
        Bundle.Write(path, blobs);
        Relist(path);

        ShowsTheDamageOf("The bundle \"skelspearman\"");
        Assert.Contains("the rig", Bundles.Fault?.Message);
        var save = Snapshot();
        // An option is changed after the fault is known, and the shutdown follows. The data folder
        // must not take up the new language.
        PPManager.SetOptionLanguage("DE");
        Runtime.Shutdown();
        Assert.Equal(save, Snapshot());
    }

    /// <summary>Each case changes one file of the copy; the screen must name it as a player finds it.</summary>
    [Theory]
    [InlineData("delete AssetBundles/Linux/ui_theme", "The bundle \"ui_theme\" is missing")]
    [InlineData("folder AssetBundles/Linux/ui_theme", "The bundle \"ui_theme\" is a folder, not a file")]
    [InlineData("delete AssetBundles/Linux/skelspearman", "The bundle \"skelspearman\" is missing")]
    [InlineData("delete AssetBundles/Linux/e_camp_meadow", "The bundle \"e_camp_meadow\" is missing")]
    [InlineData("cut AssetBundles/Linux/audio_lobby", "The bundle \"audio_lobby\" is cut short: it holds")]
    [InlineData("delete AssetBundles/Linux", "The folder \"{game}/AssetBundles/Linux\" is missing")]
    [InlineData("delete AssetBundles", "The folder \"{game}/AssetBundles/Linux\" is missing")]
    [InlineData("delete files.json", "The list of the game's files \"{game}/files.json\" is missing")]
    [InlineData("cut files.json", "The list of the game's files \"{game}/files.json\" is damaged")]
    [InlineData("delete fonts/Nunito-Black.ttf", "The font \"fonts/Nunito-Black.ttf\" is missing")]
    [InlineData("cut fonts/Nunito-Black.ttf", "The font \"fonts/Nunito-Black.ttf\" is cut short")]
    [InlineData("flip fonts/Nunito-Black.ttf", "The font \"fonts/Nunito-Black.ttf\" is damaged")]
    [InlineData("flip fonts/NotoSansJP-Black.otf", "The font \"fonts/NotoSansJP-Black.otf\" is damaged")]
    [InlineData("delete fonts", "The folder \"{game}/fonts\" is missing")]
    public void AMissingCutOrDamagedFileIsNamedOnAPlainScreen(string change, string named)
    {
        // The player's language is named, so that a damaged font shows the screen in the Latin of another font.
        Preferences.SetString(DamageScene.LanguageKey, "JA");
        Preferences.Save();
        // A case is a verb and a path within the copy, parted by a space. "delete" needs no branch
        // of its own below, since the old file or folder is removed in every case before anything
        // is put in its place.
        var (how, file) = (change.Split(' ')[0], Path.Combine(_copy, change.Split(' ')[1]));
        var shipped = File.Exists(file) ? File.ReadAllBytes(file) : [];
        if (Directory.Exists(file))
            Directory.Delete(file, recursive: true);
        else
            File.Delete(file);
        if (how == "folder")
            Directory.CreateDirectory(file);
        else if (how == "cut")
            File.WriteAllBytes(file, shipped[..(shipped.Length / 2)]);
        else if (how == "flip")
            File.WriteAllBytes(file, Flip(shipped, shipped.Length / 2));
        var save = Snapshot();

        ShowsTheDamageOf(named.Replace("{game}", _copy));
        // Only a bundle other than the texts leaves the player's language to be read and drawn.
        Assert.Contains(named.StartsWith("The bundle", StringComparison.Ordinal)
            ? "ゲームのファイルが壊れているか、見つかりません" : "A file of the game is damaged or missing", GameDriver.VisibleTexts());
        // Only the Latin font draws English; without it the window leaves the fault to the system's box.
        var isLatinLost = file.EndsWith("Nunito-Black.ttf", StringComparison.Ordinal) || file.EndsWith(FileList.FontFolder, StringComparison.Ordinal);
        // With the Latin font gone the texts still exist in the scene, but at least one of them
        // must be beyond what the remaining fonts can draw.
        Assert.Equal(!isLatinLost, GameDriver.VisibleTexts().All(Fonts.CanDraw));
        Assert.Contains(ErrorLog.Entries, entry => entry.Contains(named.Replace("{game}", _copy)));
        Runtime.Shutdown();
        Assert.Equal(save, Snapshot());
    }

    /// <summary>What patchers and players leave beside the bundles is passed over, and told of once in a process.</summary>
    [Fact]
    public void AFileThatIsNotOnTheListIsPassedOver()
    {
        File.Copy(Path.Combine(_bundles, "ui_theme"), Path.Combine(_bundles, "ui_theme.bak"));
        File.WriteAllText(Path.Combine(_bundles, "README.txt"), "Patched by me.");
        Directory.CreateDirectory(Path.Combine(_bundles, "old"));
        _game.GameFolder = _copy;

        var save = Snapshot();
        _game.Restart();
        Assert.Equal(MyStrings.scMain, Scenes.Active.Name);
        Assert.Null(Bundles.Fault);
        Assert.Empty(ErrorLog.Entries);
        var told = Assert.Single(ErrorLog.Warnings, warning => warning.Contains("ui_theme.bak"));
        Assert.Contains($"The folder {_bundles} holds what is not on the game's list of files", told);
        // The names are expected in ordinal order, where capitals come before small letters, and
        // the folder is listed along with the files.
        Assert.Contains("\"README.txt\", \"old\", \"ui_theme.bak\"", told);
        // Only the names of the files are compared here, because a normal start may write to the
        // save.
        Assert.Equal(save.Keys, Snapshot().Keys);

        _game.Restart();
        Assert.DoesNotContain(ErrorLog.Warnings, warning => warning.Contains("ui_theme.bak"));
    }

    static byte[] Flip(byte[] bytes, int at)
    {
        // The array is changed in place and handed back, so the caller's own bytes are spoilt too.
        bytes[at] ^= 0x5A;
        return bytes;
    }

    /// <summary>Puts the file on the copy's list as it now is, as a faulty build would have listed it.</summary>
    void Relist(string path)
    {
        var listPath = Path.Combine(_copy, FileList.FileName);
        var list = FileList.Parse(File.ReadAllText(listPath));
        list.Bundles[Path.GetFileName(path)] = ListedFile.Of(path);
        File.WriteAllText(listPath, list.ToJson());
    }

    void ShowsTheDamageOf(string named)
    {
        // The folder has to be set before the launch that reads it. The wait covers faults found
        // only when a bundle is needed, and the further second lets the screen settle before its
        // texts are read.
        _game.GameFolder = _copy;
        _game.Launch();
        _game.RunUntil(() => Scenes.Active.Name == DamageScene.SceneName);
        _game.Run(1);
        var shown = string.Join("\n", GameDriver.VisibleTexts());
        Assert.Contains(named, shown);
        Assert.Contains(_game.DataFolder, shown);
        Assert.Empty(Language.MissingKeys);
    }

    /// <summary>
    /// The error log is left out because reporting the fault writes to it. Contents are kept as hex
    /// text, so two snapshots compare by value, and a file added, removed or changed makes them
    /// differ.
    /// </summary>
    Dictionary<string, string> Snapshot() => new DirectoryInfo(_game.DataFolder).GetFiles()
        .Where(file => file.Name != "errors.log")
        .ToDictionary(file => file.Name, file => Convert.ToHexString(File.ReadAllBytes(file.FullName)));
}
