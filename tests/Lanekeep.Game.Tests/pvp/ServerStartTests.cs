using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Lanekeep.Backend;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Game.Tests;

/// <summary>
/// The server's own executable, in a folder of its own that lacks or spoils one thing that it needs, beside a league of
/// players that it must leave as it found it.
/// </summary>
public sealed class ServerStartTests : IDisposable
{
    const string HouseTeams = ArenaData.FileName;
    const string Refused = "The Arena's server does not start.";
    const int Players = 300;

    /// <summary>A league of some hundred pages, made once.</summary>
    static readonly Lazy<byte[]> League = new(MakeLeague);

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-server-start-");
    readonly List<string> _locked = [];

    string Data => Path.Combine(_folder.FullName, "data");
    string Database => Path.Combine(Data, "arena.db");

    public void Dispose()
    {
        foreach (var path in _locked)
            Lock(path, locked: false);
        _folder.Delete(recursive: true);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "no settings", "settings.json" },
        { "settings that are no JSON", "settings.json" },
        { "a key of the wrong type", "certificateSuffix" },
        { "an empty suffix", "certificateSuffix" },
        { "no house teams", "house teams" },
        { "no limits", "'Limits'" },
        { "limits that are null", "Limits is null" },
        { "limits that are empty", "limits of records in" },
        { "damaged pages", "is damaged, and is left as it is" },
        { "damaged pages beside the log of a killed server", "is damaged, and is left as it is" },
        { "a truncated league", "is damaged, and is left as it is" },
        { "a broken header", "file is not a database" },
        { "random bytes", "file is not a database" },
        { "a league that can't be written", "arena.db can't be written" },
        { "a folder that can't be written", "data can't be written" },
        { "a port in use", "address already in use" },
        { "an address that can't be bound", "can't listen on http://192.0.2.1:" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ItRefusesToStartSaysWhyInOneLineAndLeavesTheLeagueAsItWas(string fault, string named)
    {
        var server = Prepare(withoutHouseTeams: fault == "no house teams");
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(Database, League.Value);
        using var port = new TcpListener(IPAddress.Loopback, 0);
        var urls = Spoil(fault, server, port);
        var league = File.ReadAllBytes(Database);

        var (exit, error, _) = Run(server, urls);
        Assert.Equal(2, exit);
        Assert.Equal([$"{Refused} "], error.Split('\n').Select(line => line[..Math.Min(line.Length, Refused.Length + 1)]));
        Assert.Contains(named, error);
        Assert.Equal(league, File.ReadAllBytes(Database));
    }

    public static TheoryData<string, string> Starts => new()
    {
        { "no league", "is new: it holds no records yet." },
        { "an empty file", "is new: it holds no records yet." },
        { "a league", $"holds {Players} records." },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void ItStartsAndSaysFirstWhatTheLeagueHolds(string league, string said)
    {
        var server = Prepare(withoutHouseTeams: false);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "settings.json"), Path.Combine(server, "settings.json"));
        Directory.CreateDirectory(Data);
        if (league != "no league")
            File.WriteAllBytes(Database, league == "a league" ? League.Value : []);

        var (exit, error, output) = Run(server, "http://127.0.0.1:0", untilListening: true);
        Assert.Equal((-1, ""), (exit, error));
        Assert.StartsWith($"The league in {Data} {said}", output);
    }

    /// <returns>The addresses to listen on.</returns>
    string Spoil(string fault, string server, TcpListener port)
    {
        var settings = Path.Combine(server, "settings.json");
        File.WriteAllText(settings, fault switch
        {
            "no settings" => "",
            "settings that are no JSON" => "{",
            "a key of the wrong type" => """{ "certificateSuffix": 5 }""",
            "an empty suffix" => """{ "certificateSuffix": "" }""",
            _ => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")),
        });
        if (fault == "no settings")
            File.Delete(settings);

        var arena = Path.Combine(server, HouseTeams);
        if (fault.StartsWith("no limits") || fault.StartsWith("limits"))
        {
            var data = JsonNode.Parse(File.ReadAllText(arena))!.AsObject();
            if (fault == "no limits")
                data.Remove("Limits");
            else
                data["Limits"] = fault == "limits that are null" ? null : new JsonObject();
            File.WriteAllText(arena, data.ToJsonString());
        }

        if (fault == "damaged pages beside the log of a killed server")
        {
            using var killed = new SqliteConnection($"Data Source={Database};Pooling=False");
            killed.Open();
            SQLitePCL.raw.sqlite3_db_config(killed.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            new SqliteCommand("PRAGMA wal_autocheckpoint = 0; UPDATE records SET points = 7 WHERE id = 'player-0'", killed).ExecuteNonQuery();
        }
        using (var league = File.Open(Database, FileMode.Open))
        {
            var chance = new Random(1);
            switch (fault)
            {
                case "damaged pages" or "damaged pages beside the log of a killed server":
                    league.Position = 5 * 4096;
                    league.Write(Garbage(chance, 10 * 4096));
                    break;
                case "a truncated league":
                    league.SetLength(league.Length / 2);
                    break;
                case "a broken header":
                    league.Write(Garbage(chance, 16));
                    break;
                case "random bytes":
                    league.Write(Garbage(chance, (int)league.Length));
                    break;
            }
        }
        if (fault == "a league that can't be written")
            Lock(Database);
        if (fault == "a folder that can't be written")
            Lock(Data);

        if (fault == "an address that can't be bound")
            return "http://192.0.2.1:5000";
        port.Start();
        return fault == "a port in use" ? $"http://{port.LocalEndpoint}" : "http://127.0.0.1:0";
    }

    static byte[] Garbage(Random chance, int length)
    {
        var bytes = new byte[length];
        chance.NextBytes(bytes);
        return bytes;
    }

    static byte[] MakeLeague()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("lanekeep-league-").FullName, "arena.db");
        using (var store = new RecordStore(path))
        {
            var team = ArenaData.Shipped.HouseTeamsOf(PvPChannelId.Gold)[0];
            Task.WaitAll([.. Enumerable.Range(0, Players).Select(player =>
            {
                var record = StoredJson.Read<ServerUserInfo_DB>(StoredJson.Write(team));
                record.platformUserId = $"player-{player}";
                return store.Save(record);
            })]);
        }
        var league = File.ReadAllBytes(path);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        return league;
    }

    /// <summary>Makes a file or folder that this process may not change; the superuser may change any but immutable ones.</summary>
    void Lock(string path, bool locked = true)
    {
        if (Environment.UserName == "root")
        {
            using var change = Process.Start("chattr", [locked ? "+i" : "-i", path]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, locked ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        if (locked)
            _locked.Add(path);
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
            if (relative.StartsWith("Lanekeep.Server", StringComparison.Ordinal) || relative == HouseTeams)
                File.Copy(file, to);
            else
                File.CreateSymbolicLink(to, file);
        }
        return server;
    }

    /// <param name="untilListening">Ends the server once it listens, and gives the exit code -1.</param>
    (int Exit, string Error, string Output) Run(string server, string urls, bool untilListening = false)
    {
        var program = Path.Combine(server, OperatingSystem.IsWindows() ? "Lanekeep.Server.exe" : "Lanekeep.Server");
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { "--urls", urls, "--data-dir", Data },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        if (untilListening)
        {
            var output = "";
            while (process.StandardOutput.ReadLine() is { } line && !line.Contains("Now listening on:"))
                output += line + "\n";
            process.Kill();
            process.WaitForExit();
            return (-1, error.Result.Trim(), output);
        }
        var all = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            Assert.Fail($"The server started: {all.Result}");
        }
        return (process.ExitCode, error.Result.Trim(), all.Result);
    }
}
