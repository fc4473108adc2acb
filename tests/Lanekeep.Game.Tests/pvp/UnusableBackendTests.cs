/*
 * Points the game at backends that fail in different ways and checks what the player sees and what
 * the log keeps. Local TCP listeners play the faulty servers: each takes in a whole request
 * through ReadRequest and then answers with a fault, a web page or, for one call, nothing. In each
 * case a game enters the league, finds no opponent, shows the "no matching" text and leaves
 * warnings but no errors.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Lanekeep.Game.Tests;

/// <summary>A backend that can't be reached looks like an empty league on screen; its cause is kept as a warning.</summary>
public sealed class UnusableBackendTests
{
    /// <summary>
    /// The line break is deliberate: the expected cause has a space in its place, which proves that
    /// the warning is brought onto one line.
    /// </summary>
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
            // Each backend gets its own game, so the warnings checked below belong to this host.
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

    /// <summary>
    /// A server that answers every call with a success, but not with what the call expects, as a proxy's page would be; and
    /// one that takes the upload and leaves the search for an opponent unanswered.
    /// </summary>
    [Theory]
    [InlineData("garbage", "SaveUserInfo to \"#\" failed: its answer is not the empty one expected: \"<html>Welcome",
        "GetPvPOpponentUserInfo to \"#\" failed: its answer is no record: \"<html>Welcome")]
    [InlineData("silent", "GetPvPOpponentUserInfo to \"#\" was abandoned: no answer came in 3.3 s.", null)]
    public void AnAnswerThatIsNotTheExpectedOneIsAFailureAndTheUploadStaysDue(string server, string first, string? second)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var host = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        // Runs beside the game until the listener is disposed at the end of the test, which makes
        // the pending accept throw and Serve return.
        _ = Task.Run(() => Serve(listener, isSilent: server == "silent"));

        using var game = new GameDriver { Settings = Settings.Shipped with { BackendHost = host } }.Boot();
        game.OpenArena().EnterLeague();
        Assert.Null(game.AwaitOpponent());
        Assert.Contains(Leagues.Text("MS_Channel_NoMatching"), GameDriver.VisibleTexts());
        Assert.Empty(ErrorLog.Entries);
        // The host is known only once the listener has its port, so "#" holds its place in the
        // test data. OfType drops the null of the silent case, which leaves one expected warning
        // there and two in the other.
        string[] expected = [.. new[] { first, second }.OfType<string>().Select(warning => "The backend call " + warning.Replace("#", host))];
        // Zip stops at the shorter list, so the counts are compared first; otherwise a missing or
        // extra warning would go unnoticed.
        Assert.Equal(expected.Length, ErrorLog.Warnings.Count);
        Assert.All(expected.Zip(ErrorLog.Warnings), pair => Assert.StartsWith(pair.First, pair.Second));
        // The page is no valid answer to the upload, so that stays due. The silent server does
        // accept the upload, with an empty body, and only the search fails.
        Assert.Equal(server == "garbage", MyServerDB.NeedsUpload);
    }

    /// <summary>
    /// Answers one connection at a time with status 200: an HTML page to each call, or, when
    /// silent, an empty body to all but the opponent search.
    /// </summary>
    static async Task Serve(TcpListener listener, bool isSilent)
    {
        var held = new List<TcpClient>();
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is ObjectDisposedException or SocketException)
            {
                return;
            }
            var stream = client.GetStream();
            var text = await ReadRequest(stream);
            if (isSilent && text.Contains("GetPvPOpponentUserInfo", StringComparison.Ordinal))
            {
                // The reference keeps the garbage collector from finalizing the client, which
                // would close the connection and turn the silence into a broken call.
                held.Add(client);
                continue;
            }
            var body = isSilent ? "" : "<html>Welcome to the hotel network</html>";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
            client.Dispose();
        }
    }

    /// <summary>The head, then as much of the body as it announces.</summary>
    static async Task<string> ReadRequest(NetworkStream stream)
    {
        var (buffer, text) = (new byte[16 * 1024], "");
        // A read of zero bytes means that the game closed its side, which ends the loop with
        // whatever has arrived.
        while (await stream.ReadAsync(buffer) is var read and > 0)
        {
            text += Encoding.UTF8.GetString(buffer, 0, read);
            var headEnd = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var announced = Regex.Match(text, "Content-Length: *(\\d+)", RegexOptions.IgnoreCase);
            // The 4 is the length of the blank line that ends the head. With the head ending at
            // 120 and 50 announced, reading stops once 174 characters are there. Without a
            // Content-Length the head alone is enough.
            if (headEnd >= 0 && (!announced.Success || text.Length - headEnd - 4 >= int.Parse(announced.Groups[1].Value)))
                break;
        }
        return text;
    }

    /// <summary>
    /// Reads each request to its end before it answers, because closing a socket with unread data
    /// can reset the connection and lose the answer.
    /// </summary>
    static async Task AnswerEachWithAFault(TcpListener listener)
    {
        // Reason is plain ASCII, so its length in characters is also the body's length in bytes.
        var answer = Encoding.UTF8.GetBytes(
            $"HTTP/1.1 500 Internal Server Error\r\nContent-Length: {Reason.Length}\r\nConnection: close\r\n\r\n{Reason}");
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await ReadRequest(stream);
            await stream.WriteAsync(answer);
        }
    }

    /// <summary>
    /// Lets the system pick a free port and releases it at once, so that a connection to it is
    /// refused.
    /// </summary>
    static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
