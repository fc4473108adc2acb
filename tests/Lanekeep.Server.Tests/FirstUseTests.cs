using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Lanekeep.Server.Tests;

/// <summary>
/// Past the process's limit of open files, what the server would load or open on first use fails, and the runtime keeps
/// the failure: so it has all of it in hand before it listens, and a flood of connections can only be turned away.
/// </summary>
public sealed class FirstUseTests
{
    [Fact]
    public void TheConnectionsTurnedAwayAreToldAtMostOnceEveryFewSecondsAndNoneIsLeftOut()
    {
        var turnedAway = new TurnedAway(TimeSpan.Zero);
        List<(int At, long Count, int Over)> told = [];
        // A hundred every tenth of a second for 12 s, then one alone after a quiet while.
        for (var milliseconds = 0; milliseconds <= 40_000; milliseconds += 100)
        {
            for (var i = 0; i < (milliseconds < 12_000 ? 100 : milliseconds == 30_000 ? 1 : 0); i++)
                turnedAway.Note();
            if (turnedAway.Take(TimeSpan.FromMilliseconds(milliseconds)) is var (count, over))
                told.Add((milliseconds / 1000, count, (int)over.TotalSeconds));
        }
        Assert.Equal([(5, 5_100, 5), (10, 5_000, 5), (15, 1_900, 5), (30, 1, 15)], told);
    }

    [Fact]
    public async Task ServingEveryKindOfRequestLoadsNoAssemblyAndOpensNoFile()
    {
        // The test's own client loads what it needs first, from a listener that answers anything.
        using (var stand = new TcpListener(IPAddress.Loopback, 0))
        {
            stand.Start();
            var answering = Task.Run(async () =>
            {
                for (var i = 0; i < 3; i++)
                {
                    using var socket = await stand.AcceptSocketAsync();
                    await socket.ReceiveAsync(new byte[65_536]);
                    await socket.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 1\r\nConnection: close\r\n\r\nx"));
                }
            });
            using var warming = new HttpClient();
            var stood = $"http://127.0.0.1:{((IPEndPoint)stand.LocalEndpoint).Port}";
            await Send(warming, stood, HttpMethod.Post, BatchRequest.Path, Form(new(LambdaFunc.DeleteUser, "me")));
            await Send(warming, stood, HttpMethod.Get, ArenaServer.HealthPath);
            await Send(warming, stood, HttpMethod.Head, ArenaServer.HealthPath);
            await answering;
        }

        var folder = Directory.CreateTempSubdirectory("lanekeep-first-use-");
        var server = ArenaServer.Create(ServerTests.Arena,
            "--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName, "--Logging:LogLevel:Default", "Warning");
        try
        {
            ArenaServer.Start(server);
            var address = server.Urls.Single();
            using var client = new HttpClient();
            var before = Held(folder.FullName);

            var upload = new BatchRequest(LambdaFunc.SaveUserInfo, "me", ServerTests.Record("me", PvPChannelId.Gold));
            (HttpMethod Method, string Path, HttpContent? Body)[] requests =
            [
                (HttpMethod.Post, BatchRequest.Path, Form(upload)),
                (HttpMethod.Post, BatchRequest.Path, Form(new(LambdaFunc.UpdatePvPPoint2, "me", """{"pvpPoint":3}"""))),
                (HttpMethod.Post, BatchRequest.Path, Form(upload with { Data = "{" })),
                (HttpMethod.Post, BatchRequest.Path, Form(upload with { Data = """{"platformUserId":"me","pvpTeam":[],"pvpPoint":"x"}""" })),
                (HttpMethod.Post, BatchRequest.Path, Form(upload with { UserId = "thief" })),
                (HttpMethod.Post, BatchRequest.Path, new StringContent("func=%00", null, "application/x-www-form-urlencoded")),
                (HttpMethod.Post, BatchRequest.Path, new StringContent(new string('x', 70_000), null, "application/x-www-form-urlencoded")),
                (HttpMethod.Post, BatchRequest.Path, new StringContent(upload.Data)),
                (HttpMethod.Get, ArenaServer.HealthPath, null),
                (HttpMethod.Head, ArenaServer.HealthPath, null),
                (HttpMethod.Get, BatchRequest.Path, null),
                (HttpMethod.Post, "/elsewhere", Form(upload)),
                (HttpMethod.Post, BatchRequest.Path, Form(new(LambdaFunc.DeleteUser, "me"))),
            ];
            foreach (var (method, path, body) in requests)
                await Send(client, address, method, path, body);
            // As many opponent queries at once as the league has readers, in every channel.
            await Task.WhenAll(Enumerable.Range(0, 256).Select(i => Send(client, address, HttpMethod.Post, BatchRequest.Path,
                Form(new(LambdaFunc.GetPvPOpponentUserInfo, $"p{i}", Channel: (PvPChannelId)(1 + i % 6))))));

            Assert.Equal(before, Held(folder.FullName));
        }
        finally
        {
            ((IHost)server).Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The assemblies loaded, and the files of the league held open, each as often as it is.</returns>
    static List<string> Held(string league) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies().Select(assembly => $"{assembly.GetName().Name}").Order(),
        .. Directory.GetFileSystemEntries("/proc/self/fd").Select(entry => new FileInfo(entry).LinkTarget ?? "")
            .Where(target => target.StartsWith(league, StringComparison.Ordinal)).Order(),
    ];

    static FormUrlEncodedContent Form(BatchRequest request) => new(request.ToForm(ArenaServer.CertificateSuffix));

    static async Task Send(HttpClient client, string address, HttpMethod method, string path, HttpContent? body = null)
    {
        using var answer = await client.SendAsync(new(method, address + path) { Content = body });
        await answer.Content.ReadAsByteArrayAsync();
    }
}
