namespace Lanekeep.Game.Tests;

/// <summary>The settings file as the game reads it at start.</summary>
public sealed class SettingsFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-settings-").FullName;

    string File => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void UsableHostsAreRead()
    {
        string[] hosts =
            ["", "arena.example", "arena.example:8443", "https://arena.example/lanekeep/", "http://localhost:5080", "http://127.0.0.1:1", "http://[::1]:5080"];
        foreach (var host in hosts)
        {
            System.IO.File.WriteAllText(File, $$"""{"backendHost": "{{host}}", "storeHost": "{{host}}"}""");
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
    [InlineData("{\"backendHost\": \"not a host\"}", "The setting \"backendHost\" is not a host that can be used: it is not a host name or an address, as it holds spaces.\nIt is in #.")]
    [InlineData("{\"backendHost\": \"arena:port\"}", "The setting \"backendHost\" is not a host that can be used: it is not a host name or an address.\nIt is in #.")]
    [InlineData("{\"moreGamesHost\": \"ftp://arena.example\"}", "The setting \"moreGamesHost\" is not a host that can be used: \"ftp\" is no web address; use https.\nIt is in #.")]
    [InlineData("{\"rewardDoorHost\": \"https://arena.example/?id=1\"}", "The setting \"rewardDoorHost\" is not a host that can be used: it must be")]
    [InlineData("{\"backendHost\": \"http://192.0.2.1\"}", "The setting \"backendHost\" is not a host that can be used: plain http may reach only this machine; use https.\nIt is in #.")]
    public void AFileThatCantBeUsedIsRefusedNamingTheFileAndTheKey(string? text, string message)
    {
        if (text is not null)
            System.IO.File.WriteAllText(File, text);
        var refusal = Assert.Throws<SettingsException>(() => Settings.Load(File));
        var expected = message.Replace("#", File);
        Assert.StartsWith(expected.StartsWith("The setting ") ? expected : $"The settings file {File} {expected}", refusal.Message);
    }
}
