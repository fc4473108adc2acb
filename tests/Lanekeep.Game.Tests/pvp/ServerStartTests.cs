using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanekeep.Backend;
using Lanekeep.Server;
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

    /// <summary>Every server that a test starts, ended with all that it started whatever becomes of the test.</summary>
    readonly List<Process> _started = [];

    /// <summary>The data folder, beneath the test's own.</summary>
    string _data = "data";

    string Data => Path.Combine(_folder.FullName, _data);
    string Database => Path.Combine(Data, "arena.db");

    public void Dispose()
    {
        foreach (var process in _started)
        {
            try
            {
                process.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException)
            {
                // It has ended.
            }
            process.WaitForExit();
            process.Dispose();
        }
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
        { "a port above 65535", "The address http://127.0.0.1:99999 names the port 99999, outside 0 to 65535." },
        { "a port below 0", "The address http://127.0.0.1:-1 names no port" },
        { "a port that is no number", "The address http://127.0.0.1:54xx names no port" },
        { "a colon without a port", "The address http://127.0.0.1: names no port" },
        { "no host", "The address http://:5480 names no host" },
        { "one bad address of two", "The address http://[::1]:70000 names the port 70000" },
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
        var found = Found();

        var (exit, error, _) = Run(server, urls);
        Assert.Equal(2, exit);
        Assert.Equal([$"{Refused} "], error.Split('\n').Select(line => line[..Math.Min(line.Length, Refused.Length + 1)]));
        Assert.Contains(named, error);
        // No log or shared memory is added, and a killed server's log is kept as it was.
        Assert.Equal(found, Found());
    }

    /// <summary>The refusals that need no league, and where the server would have begun a new one.</summary>
    public static TheoryData<string, string> RefusalsOfANewLeague
    {
        get
        {
            var refusals = new TheoryData<string, string>();
            string[] ofTheLeague = ["damaged pages", "a truncated league", "a broken header", "random bytes", "a league that can't be written"];
            foreach (var fault in Refusals.Select(row => (string)row[0]).Where(fault => !ofTheLeague.Any(fault.StartsWith)))
            {
                // Most are refused before the folder is made; a folder made would show.
                if (fault != "a folder that can't be written")
                    refusals.Add(fault, "no folder");
                if (fault is "a port in use" or "an address that can't be bound" or "a folder that can't be written")
                    refusals.Add(fault, "an empty folder");
                if (fault is "a port in use" or "an address that can't be bound")
                {
                    refusals.Add(fault, "an empty file");
                    refusals.Add(fault, "two folders missing");
                }
            }
            return refusals;
        }
    }

    [Theory]
    [MemberData(nameof(RefusalsOfANewLeague))]
    public void ARefusedStartOfANewLeagueLeavesTheFolderAsItWas(string fault, string found)
    {
        var server = Prepare(withoutHouseTeams: fault == "no house teams");
        if (found == "two folders missing")
            _data = Path.Combine("srv", "league");
        else if (found != "no folder")
            Directory.CreateDirectory(Data);
        if (found == "an empty file")
            File.WriteAllBytes(Database, []);
        using var port = new TcpListener(IPAddress.Loopback, 0);
        var urls = Spoil(fault, server, port);
        var before = Found();

        var (exit, error, _) = Run(server, urls);
        Assert.Equal((2, Refused), (exit, error[..Math.Min(error.Length, Refused.Length)]));
        Assert.Equal(before, Found());
    }

    /// <summary>
    /// Each folder on the way to the data folder and in it, and each file with its bytes, but for the shared memory of the
    /// log, which holds nothing of its own.
    /// </summary>
    string[] Found()
    {
        var outermost = Path.Combine(_folder.FullName, _data.Split(Path.DirectorySeparatorChar)[0]);
        return Directory.Exists(outermost)
            ? [.. Directory.GetFileSystemEntries(outermost, "*", SearchOption.AllDirectories).Append(outermost)
                .Order(StringComparer.Ordinal).Select(path => Path.GetRelativePath(_folder.FullName, path) + " "
                    + (Directory.Exists(path) ? "folder" : path.EndsWith("-shm", StringComparison.Ordinal) ? ""
                        : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))))]
            : [];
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

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task ToldToStopItWritesWhatItAcknowledgedIntoTheLeagueAloneAndExitsWithZero(string signal)
    {
        var server = Prepare(withoutHouseTeams: false);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "settings.json"), Path.Combine(server, "settings.json"));
        var process = Serve(server, out var address);
        using var client = new HttpClient { BaseAddress = new(address) };
        // Sent at once, so that some are in hand when it is told to stop.
        var uploads = Enumerable.Range(0, Players).Select(player => Upload(client, $"player-{player}", player)).ToList();
        await Task.WhenAll(uploads.Take(Players / 2));
        Signal(process, signal);
        List<string> acknowledged = [];
        for (var player = 0; player < Players; player++)
        {
            if (await uploads[player].ContinueWith(answer => answer.IsCompletedSuccessfully && answer.Result == 200))
                acknowledged.Add($"player-{player}");
        }
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "It did not stop.");

        Assert.Equal(0, process.ExitCode);
        var log = Database + "-wal";
        Assert.Equal(0, File.Exists(log) ? new FileInfo(log).Length : 0);
        Assert.Equal([], acknowledged.Except(HeldAlone()));
        Assert.InRange(acknowledged.Count, Players / 2, Players);
    }

    /// <summary>The players that the league's file holds, read from a copy of the file alone, so that no log could add to it.</summary>
    HashSet<string> HeldAlone()
    {
        var alone = Path.Combine(_folder.FullName, "alone.db");
        File.Copy(Database, alone, overwrite: true);
        using var league = new SqliteConnection($"Data Source={alone};Mode=ReadOnly;Pooling=False");
        league.Open();
        var held = new HashSet<string>();
        using var read = new SqliteCommand("SELECT id FROM records", league).ExecuteReader();
        while (read.Read())
            held.Add(read.GetString(0));
        return held;
    }

    [Fact]
    public async Task ASecondServerThatIsRefusedLeavesTheLeagueOfTheFirstToIt()
    {
        var server = Prepare(withoutHouseTeams: false);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "settings.json"), Path.Combine(server, "settings.json"));
        var first = Serve(server, out var address);
        using var client = new HttpClient { BaseAddress = new(address) };
        Assert.Equal(200, await Upload(client, "before", 1));

        // On the same league and the same port, which the first holds.
        var (exit, error, _) = Run(server, address);
        Assert.Equal((2, true), (exit, error.Contains("address already in use")));

        Assert.Equal(200, await Upload(client, "after", 2));
        Signal(first, "TERM");
        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(60)), "It did not stop.");
        Assert.Equal(["after", "before"], HeldAlone().Order());
    }

    [Fact]
    public async Task PastItsLimitOfOpenFilesItTurnsConnectionsAwayAndServesTheOthersAsBefore()
    {
        const int FileLimit = 1024, Connections = 1400, Busy = 64;
        var server = Prepare(withoutHouseTeams: false);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "settings.json"), Path.Combine(server, "settings.json"));
        var log = new BlockingCollection<string>();
        var process = Serve(server, out var address, FileLimit, log);
        var port = new Uri(address).Port;
        List<Socket> held = [];
        int turnedAway;
        try
        {
            // Each connection asks once and stays open; those past the limit are closed unanswered, or as soon as they are
            // accepted, so that their request may already meet the closed connection.
            for (var i = 0; i < Connections; i++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                held.Add(socket);
                socket.Connect(IPAddress.Loopback, port);
                try
                {
                    socket.Send(Encoding.ASCII.GetBytes("GET /health HTTP/1.1\r\nHost: arena\r\n\r\n"));
                }
                catch (SocketException refused) when (refused.SocketErrorCode is SocketError.ConnectionReset or SocketError.Shutdown)
                {
                    // Turned away before its request went out: it reads as closed unanswered.
                }
            }
            var answers = held.Select(socket => Answer(socket)).ToList();
            var served = held.Where((_, i) => answers[i].StartsWith("HTTP/1.1 200")).ToList();
            turnedAway = answers.Count(answer => answer == "");
            Assert.Equal(Connections, served.Count + turnedAway);
            Assert.InRange(served.Count, FileLimit / 2, FileLimit);

            // Those it serves go on being served, all at once, beside a read of the league for each.
            var suffix = ArenaServer.CertificateSuffix;
            var requests = served.Take(Busy).Select((socket, i) => Task.Run(() =>
            {
                var statuses = "";
                for (var round = 0; round < 20; round++)
                {
                    var request = round % 2 == 0 ? UploadRequest($"busy-{i}", round)
                        : new BatchRequest(LambdaFunc.GetPvPOpponentUserInfo, $"busy-{i}", Channel: PvPChannelId.Gold);
                    var body = new FormUrlEncodedContent(request.ToForm(suffix)).ReadAsStringAsync().Result;
                    socket.Send(Encoding.UTF8.GetBytes($"POST {BatchRequest.Path} HTTP/1.1\r\nHost: arena\r\n"
                        + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
                    statuses += Answer(socket).Split(' ').ElementAtOrDefault(1) + " ";
                }
                return statuses.Trim();
            })).ToList();
            Assert.All(await Task.WhenAll(requests), statuses => Assert.Equal(string.Join(" ", Enumerable.Repeat("200", 20)), statuses));
        }
        finally
        {
            foreach (var socket in held)
                socket.Dispose();
        }
        // Once they have gone, new ones are served again.
        using var client = new HttpClient { BaseAddress = new(address) };
        Assert.Equal(200, await Upload(client, "after", 1));
        Assert.False(process.HasExited);

        // Its log tells how many it turned away, every few seconds and not for each one, till it has told them all.
        var room = Told(log, ServesAtOnce, Quiet)?[0];
        Assert.NotNull(room);
        long told = 0;
        while (told < turnedAway && Told(log, TurnedAwayLine, Quiet) is [var count, var most])
        {
            told += count;
            Assert.Equal(room, most);
        }
        Assert.Equal(turnedAway, told);
    }

    static readonly Regex ServesAtOnce = new(@"^It serves (\d+) connections at once"),
        TurnedAwayLine = new(@"It turned away (\d+) connections in the last \d+ s; it serves at most (\d+) at once\.");

    /// <summary>Far longer than the five seconds that the server waits at most to tell what it turned away.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(20);

    /// <returns>The numbers of the next line of the log that matches, or null when none comes for so long.</returns>
    static long[]? Told(BlockingCollection<string> log, Regex pattern, TimeSpan within)
    {
        while (log.TryTake(out var line, within))
        {
            if (pattern.Match(line) is { Success: true } match)
                return [.. match.Groups.Values.Skip(1).Select(group => long.Parse(group.Value))];
        }
        return null;
    }

    /// <summary>The first answer on the connection, or "" when it is closed unanswered.</summary>
    static string Answer(Socket socket)
    {
        socket.ReceiveTimeout = 30_000;
        var answer = new List<byte>();
        var buffer = new byte[16_384];
        try
        {
            // The answers are short: their head and body come together, but for a body that a later read brings.
            while (answer.Count == 0 || socket.Available > 0 || !IsWhole(answer))
            {
                var read = socket.Receive(buffer);
                if (read == 0)
                    break;
                answer.AddRange(buffer.Take(read));
            }
        }
        catch (SocketException)
        {
            // Closed by the server.
        }
        return Encoding.UTF8.GetString([.. answer]);
    }

    /// <summary>An answer whose head says its length, with the body of that length.</summary>
    static bool IsWhole(List<byte> answer)
    {
        var text = Encoding.UTF8.GetString([.. answer]);
        var headEnd = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (headEnd < 0)
            return false;
        var length = text[..headEnd].Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        return length is null ? text.EndsWith("0\r\n\r\n", StringComparison.Ordinal)
            : Encoding.UTF8.GetByteCount(text[(headEnd + 4)..]) >= int.Parse(length.Split(':')[1].Trim());
    }

    static BatchRequest UploadRequest(string id, int points) => new(LambdaFunc.SaveUserInfo, id, StoredJson.Write(new ServerUserInfo_DB
    {
        platformUserId = id,
        userName = id,
        pvpChannelId = PvPChannelId.Gold,
        pvpPoint = points,
        pvpTeam = [],
    }));

    static async Task<int> Upload(HttpClient client, string id, int points)
    {
        using var answer = await client.PostAsync(BatchRequest.Path,
            new FormUrlEncodedContent(UploadRequest(id, points).ToForm(ArenaServer.CertificateSuffix)));
        return (int)answer.StatusCode;
    }

    /// <summary>
    /// Starts the server on a new league, and waits till it serves. It takes SIGINT as from a terminal, also where the tests
    /// were started with it ignored, as in a script's background job: a program keeps a signal that it is given ignored.
    /// </summary>
    /// <param name="fileLimit">The limit of open files that it is started under, else the test's own.</param>
    /// <param name="log">Where to keep each line that it writes, else nowhere.</param>
    Process Serve(string server, out string address, int? fileLimit = null, BlockingCollection<string>? log = null)
    {
        var program = Path.Combine(server, "Lanekeep.Server");
        var start = new ProcessStartInfo("env")
        {
            ArgumentList = { "--default-signal=INT" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (fileLimit is not null)
        {
            foreach (var argument in new[] { "/bin/sh", "-c", $"ulimit -n {fileLimit} && exec \"$0\" \"$@\"" })
                start.ArgumentList.Add(argument);
        }
        foreach (var argument in new[] { program, "--urls", "http://127.0.0.1:0", "--data-dir", Data })
            start.ArgumentList.Add(argument);
        var process = Started(start);
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        string? line;
        while ((line = process.StandardOutput.ReadLine()) is not null && !line.Contains("Now listening on: "))
            log?.Add(line);
        address = line?.Split("Now listening on: ")[1].Trim() ?? throw new InvalidOperationException("The server did not start.");
        // What it writes next must not fill the pipe.
        _ = log is null ? process.StandardOutput.BaseStream.CopyToAsync(Stream.Null) : Keep(process.StandardOutput, log);
        using var client = new HttpClient { BaseAddress = new(address) };
        while (!client.GetAsync(ArenaServer.HealthPath).Result.IsSuccessStatusCode)
            Thread.Sleep(20);
        return process;
    }

    static async Task Keep(StreamReader output, BlockingCollection<string> log)
    {
        while (await output.ReadLineAsync() is { } line)
            log.Add(line);
    }

    static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{process.Id}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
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
        using (var league = File.Exists(Database) ? File.Open(Database, FileMode.Open) : Stream.Null)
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

        switch (fault)
        {
            case "an address that can't be bound":
                return "http://192.0.2.1:5000";
            case "a port above 65535":
                return "http://127.0.0.1:99999";
            case "a port below 0":
                return "http://127.0.0.1:-1";
            case "a port that is no number":
                return "http://127.0.0.1:54xx";
            case "a colon without a port":
                return "http://127.0.0.1:";
            case "no host":
                return "http://:5480";
            case "one bad address of two":
                return "http://127.0.0.1:0;http://[::1]:70000";
        }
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
        var process = Started(start);
        var error = process.StandardError.ReadToEndAsync();
        if (untilListening)
        {
            var output = "";
            while (process.StandardOutput.ReadLine() is { } line && !line.Contains("Now listening on:"))
                output += line + "\n";
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, error.Result.Trim(), output);
        }
        var all = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The server started: {all.Result}");
        }
        return (process.ExitCode, error.Result.Trim(), all.Result);
    }

    Process Started(ProcessStartInfo start)
    {
        var process = Process.Start(start)!;
        _started.Add(process);
        return process;
    }
}
