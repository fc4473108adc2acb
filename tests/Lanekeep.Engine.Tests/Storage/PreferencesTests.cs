/*
 * Runs the static preferences store on a temporary folder and checks what survives saving, damage
 * and failed writes. The constructor saves twice, so a test begins with a current and a previous
 * copy whose values differ, and the number read back tells which copy answered. Opening the folder
 * again drops what is only in memory and reads the disk, so tests do it to see what was really
 * saved.
 */
namespace Lanekeep.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-").FullName;

    public PreferencesTests()
    {
        Preferences.Open(_folder);
        // Leaves gold at 2 in the current file and at 1 in the previous copy.
        foreach (var gold in (int[])[1, 2])
        {
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }
    }

    string SavePath => Path.Combine(_folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OnlySavedChangesSurvive()
    {
        Preferences.SetInt("gold", 3);
        Preferences.Open(_folder);
        Assert.Equal(2, Preferences.GetInt("gold"));
    }

    /// <summary>
    /// An empty file, JSON that breaks off and valid JSON that is not an object all count as
    /// damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": ")]
    [InlineData("[]")]
    public void ADamagedFileFallsBackToThePreviousCopyAndIsKept(string damage)
    {
        File.WriteAllText(SavePath, damage);
        Preferences.Open(_folder);
        Assert.Equal(1, Preferences.GetInt("gold"));

        Preferences.SetInt("gold", 5);
        Preferences.Save();
        // Compares whole file texts, so the damaged content must survive the save unaltered, under
        // whatever name.
        Assert.Contains(damage, Directory.GetFiles(_folder).Select(File.ReadAllText));
    }

    [Fact]
    public void WithNoReadableCopyNothingIsOverwritten()
    {
        // Overwrites the previous copy as well, so there is nothing to fall back to.
        Array.ForEach(Directory.GetFiles(_folder), file => File.WriteAllText(file, "junk"));
        Preferences.Open(_folder);
        Preferences.SetInt("gold", 0);
        Preferences.Save();

        Assert.True(Preferences.IsDamaged);
        Assert.Equal("junk", File.ReadAllText(SavePath));
    }

    /// <summary>Until the first save, the folder stays as it was found, which a start that cannot go on relies on.</summary>
    [Fact]
    public void AFileBeyondTheLimitIsRefusedUnreadAndSetAsideByTheFirstSave()
    {
        // The JSON is well formed, so only its size can make it refused; had it been read, gold
        // would be 3.
        File.WriteAllText(SavePath, $$"""{"gold": 3, "junk": "{{new string('x', (int)Preferences.MostBytes)}}"}""");
        Preferences.Open(_folder);
        // Opening has gone back to the previous copy but moved nothing yet, so no path is set
        // aside.
        Assert.Equal((1, true, null), (Preferences.GetInt("gold"), Preferences.WentBack, Preferences.SetAside));
        Assert.True(new FileInfo(SavePath).Length > Preferences.MostBytes);

        Preferences.SetInt("gold", 4);
        Preferences.Save();
        Assert.True(new FileInfo(Preferences.SetAside!).Length > Preferences.MostBytes);
        Assert.StartsWith(DamagedCopies.Prefix, Path.GetFileName(Preferences.SetAside));
        Preferences.Open(_folder);
        var previous = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(SafeFile.PreviousOf(SavePath)))!;
        // The previous copy still holds 1: the refused file was set aside and did not take its
        // place.
        Assert.Equal((4, 1), (Preferences.GetInt("gold"), previous["gold"]!.GetValue<int>()));
    }

    /// <summary>
    /// A save that could not be read back must not replace one that can; the changes wait for the next try. Each of the two
    /// values is within the limit and only together are they beyond it.
    /// </summary>
    [Fact]
    public void ASaveThatFailsIsHeardOnceKeepsTheFileAndWorksOnceItCan()
    {
        List<string?> heard = [];
        // A null entry stands for a fault that has cleared.
        Preferences.SaveFaultChanged = fault => heard.Add(fault?.Message);
        string before = File.ReadAllText(SavePath);
        string[] junk = ["junk", "more junk"];
        Array.ForEach(junk, key => Preferences.SetString(key, new string('x', (int)Preferences.MostBytes / 2)));
        Preferences.Save();
        Preferences.SetInt("gold", 3);
        Preferences.Save();

        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.False(File.Exists(SafeFile.NextOf(SavePath)));
        // Two saves failed, yet only the first was reported.
        Assert.Contains("MB", Assert.Single(heard));

        // Without the two long values the data fits again, and gold, changed to 3 during the
        // fault, is saved with it.
        Array.ForEach(junk, Preferences.Delete);
        Preferences.Save();
        Preferences.SaveFaultChanged = null;
        Preferences.Open(_folder);
        Assert.Equal((3, null), (Preferences.GetInt("gold"), heard[^1]));
        // One entry for the fault and one for its end.
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void AWithheldStoreWritesNothingUntilOpenedAgain()
    {
        Preferences.Withhold();
        Preferences.SetInt("gold", 3);
        Preferences.Save();
        Preferences.Open(_folder);
        // The withheld save wrote nothing, so the 2 from the constructor is read; this opening
        // also lets later saves through.
        Assert.Equal(2, Preferences.GetInt("gold"));

        Preferences.SetInt("gold", 3);
        Preferences.Save();
        Preferences.Open(_folder);
        Assert.Equal(3, Preferences.GetInt("gold"));
    }
}
