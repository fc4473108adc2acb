using System.Net;
using System.Net.Sockets;

namespace Lanekeep.Game.Tests;

/// <summary>A backend that can't be reached looks like an empty league on screen; its cause is kept as a warning.</summary>
public sealed class UnusableBackendTests
{
    [Fact]
    public void EachFailedCallIsAWarningWithItsCause()
    {
        (string Host, string Cause)[] backends =
        [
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

    static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
