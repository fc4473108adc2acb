/*
 * Writes small settings files into a temporary folder and checks what Settings.Load makes of them.
 * Usable hosts must come back unchanged, unusable files must raise a SettingsException that names
 * the file or the key with its line, and unknown or repeated keys must only be listed as oddities.
 * The last test goes one step further and has Table.CheckKey hold the loaded key against the
 * game's tables. Each test writes its own file, and Dispose removes the folder.
 */
namespace Lanekeep.Game.Tests;

/// <summary>The settings file as the game reads it at start.</summary>
public sealed class SettingsFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-settings-").FullName;

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why file calls here are written
    /// with their full namespace.
    /// </summary>
    string File => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void UsableHostsAreRead()
    {
        // Covers a bare name, a name with a port, https with a path, and plain http to this
        // machine by name, IPv4 and IPv6. Plain http to another machine is refused in the next
        // test.
        string[] hosts =
            ["", "arena.example", "arena.example:8443", "https://arena.example/lanekeep/", "http://localhost:5080", "http://127.0.0.1:1", "http://[::1]:5080"];
        foreach (var host in hosts)
        {
            System.IO.File.WriteAllText(File, $$"""{"backendHost": "{{host}}", "storeHost": "{{host}}"}""");
            // The text must come back exactly as written, including a trailing slash or a path;
            // Load does not normalise it.
            Assert.Equal((host, host), (Settings.Load(File).BackendHost, Settings.Load(File).StoreHost));
        }
        Assert.Equal("http://127.0.0.1:1/games/x", WebAddress.OnHost("http://127.0.0.1:1", "/games/x")?.AbsoluteUri);
    }

    [Theory]
    [InlineData(null, "is missing.")]
    [InlineData("", "is not valid JSON (line 1).")]
    [InlineData("{\n  \"appId\": \"lanekeep\",\n  \"backendHost\": \n}", "is not valid JSON (line 4).")]
    [InlineData("[]", "holds no settings: it must be one JSON object.")]
    [InlineData("null", "holds no settings: it must be one JSON object.")]
    [InlineData("{\n\"backendHost\": 5}", "The setting \"backendHost\" must be a text in quotes.\nIt is on line 2 of #.")]
    [InlineData("{\"certificateSuffix\": null}", "The setting \"certificateSuffix\" must be a text in quotes.\nIt is on line 1 of #.")]
    [InlineData("{\"tableKey\": [\"a\"]}", "The setting \"tableKey\" must be a text in quotes.\nIt is on line 1 of #.")]
    [InlineData("{\"backendHost\": \"not a host\"}", "The setting \"backendHost\" is not a host that can be used: it is not a host name or an address, as it holds spaces.\nIt is on line 1 of #.")]
    [InlineData("{\"backendHost\": \"arena:port\"}", "The setting \"backendHost\" is not a host that can be used: it is not a host name or an address.\nIt is on line 1 of #.")]
    [InlineData("{\"moreGamesHost\": \"ftp://arena.example\"}", "The setting \"moreGamesHost\" is not a host that can be used: \"ftp\" is no web address; use https.\nIt is on line 1 of #.")]
    [InlineData("{\"rewardDoorHost\": \"https://arena.example/?id=1\"}", "The setting \"rewardDoorHost\" is not a host that can be used: it must be")]
    [InlineData("{\"backendHost\": \"http://192.0.2.1\"}", "The setting \"backendHost\" is not a host that can be used: plain http may reach only this machine; use https.\nIt is on line 1 of #.")]
    [InlineData("{\"backendHost\": \"localhost:99999\"}", "The setting \"backendHost\" is not a host that can be used: its port 99999 is out of range; a port is 1 to 65535.\nIt is on line 1 of #.")]
    [InlineData("{\n\n\"storeHost\": \"http://localhost:0/\"}", "The setting \"storeHost\" is not a host that can be used: its port 0 is out of range; a port is 1 to 65535.\nIt is on line 3 of #.")]
    [InlineData("folder", "is a folder, not a file.")]
    public void AFileThatCantBeUsedIsRefusedNamingTheFileAndTheKey(string? text, string message)
    {
        if (text == "folder")
            Directory.CreateDirectory(File);
        else if (text is not null)
            System.IO.File.WriteAllText(File, text);
        var refusal = Assert.Throws<SettingsException>(() => Settings.Load(File));
        var expected = message.Replace("#", File);
        // Messages about one setting stand as they are, while the others first get "The settings
        // file", the path and a space. Only the beginning is compared, so a row may stop early, as
        // the rewardDoorHost one does after "it must be".
        Assert.StartsWith(expected.StartsWith("The setting ") ? expected : $"The settings file {File} {expected}", refusal.Message);
    }

    /// <summary>Old files may carry such keys, so they are told of, not refused; the reader matches keys regardless of case.</summary>
    [Fact]
    public void UnknownAndRepeatedKeysAreNotedWithTheirLines()
    {
        System.IO.File.WriteAllText(File, "{\n  \"backendHots\": \"arena.example\",\n  \"appId\": \"a\",\n  \"AppId\": \"b\"\n}");
        var settings = Settings.Load(File);
        // The repeat wins, so AppId is "b", and the misspelt key does not reach BackendHost.
        Assert.Equal(("b", ""), (settings.AppId, settings.BackendHost));
        Assert.Equal(
            ["\"backendHots\" on line 2 is no setting",
                "\"AppId\" on line 4 sets \"appId\" again, after line 3; the later value is used"],
            settings.Oddities);
        // The settings file beside the test program must itself carry no unknown or repeated key.
        Assert.Empty(Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")).Oddities);
    }

    /// <summary>A key that does not open the tables is the settings' fault, told before any table is read.</summary>
    [Theory]
    [InlineData("73019462851930647285019374650282", "It is on line 6 of #.")]
    [InlineData("", "It is on line 6 of #.")]
    [InlineData(null, "It is missing from #.")]
    public void TheTableKeyIsHeldAgainstATable(string? key, string where)
    {
        var shipped = System.IO.File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        System.IO.File.WriteAllText(File, shipped);
        // The unchanged copy must pass first, otherwise the refusal below could have some cause
        // other than the key.
        Table.CheckKey(Settings.Load(File));

        var line = shipped.Split('\n').Single(line => line.Contains("\"tableKey\""));
        // Only the text of the line is replaced and its line break stays, so the other settings
        // keep their line numbers. The new text ends in a comma, which suits a key that another
        // entry follows.
        System.IO.File.WriteAllText(File, shipped.Replace(line, key is null ? "" : $"  \"tableKey\": \"{key}\","));
        var refusal = Assert.Throws<SettingsException>(() => Table.CheckKey(Settings.Load(File)));
        Assert.Equal("The setting \"tableKey\" does not decipher the game's tables: it, or \"tableIv\", is not the one the game "
            + $"was built with.\n{where.Replace("#", File)}", refusal.Message);
    }
}
