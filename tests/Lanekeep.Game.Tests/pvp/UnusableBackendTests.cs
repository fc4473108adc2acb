using System.Net;
using System.Net.Sockets;

namespace Lanekeep.Game.Tests;

/// <summary>A backend that can't be reached looks like an empty league on screen; its cause is kept as a warning.</summary>
public sealed class UnusableBackendTests
{
    const string Reason = "The records can't be read\nor written just now.";

    [Fact]
    public void EachFailedCallIsAWarningWithItsCause()
    {
        using var failing = new TcpListener(IPAddress.Loopback, 0);
        failing.Start();
        var answering = AnswerEachWithAFault(failing);
        (string Host, string Cause)[] backends =
        [
            // The server's reason, on the warning's one line.
            ($"http://{failing.LocalEndpoint}", "HTTP 500 Internal Server Error: The records can't be read or written just now."),
            ("not a host", "the host can't be used: it is not a host name or an address, as it holds spaces."),
            ($"http://127.0.0.1:{ClosedPort()}", "Connection refused"),

            // Refused before anything is sent, so nobody at that address hears of the player.
            ("http://192.0.2.1", "the host can't be used: plain http may reach only this machine; use https."),
        ];
        foreach (var (host, cause) in backends)
        {
            using var game = new GameDriver { Settings = Settings.Shipped with { BackendHost = host } }.Boot();
            game.OpenArena().EnterLeague();
            Assert.Null(game.AwaitOpponent());
            Assert.Contains(Leagues.Text("MS_Channel_NoMatching"), GameDriver.VisibleTexts());
            Assert.Empty(ErrorLog.Entries);
            Assert.Equal(
                [$"The backend call SaveUserInfo to \"{host}\" failed: ", $"The backend call GetPvPOpponentUserInfo to \"{host}\" failed: "],
                ErrorLog.Warnings.Select(warning => warning[..(warning.IndexOf(": ", StringComparison.Ordinal) + 2)]));
            Assert.All(ErrorLog.Warnings, warning => Assert.Contains(cause, warning));
        }
    }

    static async Task AnswerEachWithAFault(TcpListener listener)
    {
        var answer = System.Text.Encoding.UTF8.GetBytes(
            $"HTTP/1.1 500 Internal Server Error\r\nContent-Length: {Reason.Length}\r\nConnection: close\r\n\r\n{Reason}");
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var received = "";
            while (!received.EndsWith("\r\n\r\n", StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
                received += (char)next;
            var length = received.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
            for (var left = length is null ? 0 : int.Parse(length.Split(':')[1]); left > 0 && stream.ReadByte() >= 0; left--)
            {
            }
            await stream.WriteAsync(answer);
        }
    }

    static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
