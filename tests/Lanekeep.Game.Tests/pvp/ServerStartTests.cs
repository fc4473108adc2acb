using System.Diagnostics;

namespace Lanekeep.Game.Tests;

/// <summary>The server's own executable, in a folder of its own that lacks or spoils one thing that it needs.</summary>
public sealed class ServerStartTests : IDisposable
{
    const string HouseTeams = ArenaData.FileName;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-server-start-");

    public void Dispose() => _folder.Delete(recursive: true);

    public static TheoryData<string, string?, string> Refusals => new()
    {
        { "no settings", null, "settings.json" },
        { "settings that are no JSON", "{", "settings.json" },
        { "a key of the wrong type", """{ "certificateSuffix": 5 }""", "certificateSuffix" },
        { "an empty suffix", """{ "certificateSuffix": "" }""", "certificateSuffix" },
        { "no house teams", null, "house teams" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ItRefusesToStartAndSaysWhy(string fault, string? settings, string named)
    {
        var server = Prepare(withoutHouseTeams: fault == "no house teams");
        if (settings is not null || fault == "no house teams")
            File.WriteAllText(Path.Combine(server, "settings.json"), settings ?? File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));

        var (exit, error) = Run(server);
        Assert.NotEqual(0, exit);
        Assert.StartsWith("The Arena's server does not start.", error);
        Assert.Contains(named, error);
    }

    /// <summary>A folder that holds the server's files as links, but for copies of its own, which make it the program's.</summary>
    string Prepare(bool withoutHouseTeams)
    {
        var from = AppContext.BaseDirectory;
        var server = Path.Combine(_folder.FullName, "server");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (relative == "settings.json" || withoutHouseTeams && Path.GetFileName(file) == HouseTeams)
                continue;
            var to = Path.Combine(server, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            if (relative.StartsWith("Lanekeep.Server", StringComparison.Ordinal))
                File.Copy(file, to);
            else
                File.CreateSymbolicLink(to, file);
        }
        return server;
    }

    (int Exit, string Error) Run(string server)
    {
        var program = Path.Combine(server, OperatingSystem.IsWindows() ? "Lanekeep.Server.exe" : "Lanekeep.Server");
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { "--urls", "http://127.0.0.1:0", "--data-dir", Path.Combine(_folder.FullName, "data") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            Assert.Fail($"The server started: {output.Result}");
        }
        return (process.ExitCode, error.Result.Trim());
    }
}
