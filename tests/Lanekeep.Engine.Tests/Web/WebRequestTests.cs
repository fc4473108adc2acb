/*
 * Runs WebRequest against a real listener on the loopback, so that encoding, limits and failures
 * are checked on the bytes of the wire. A test first starts a request, then hands it to Serve,
 * which takes the connection, reads the request, writes a raw answer and waits through Finish.
 * Only then are Error, ErrorText and Text read. Tests that expect no answer skip Serve and call
 * Finish alone.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanekeep.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the endpoint that Url reads shows the real one only
    /// after Start.
    /// </summary>
    readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebRequestTests() => _server.Start();

    string Url => $"http://{_server.LocalEndpoint}/door";

    public void Dispose() => _server.Dispose();

    [Fact]
    public void PostsAnEncodedFormAndReadsTheAnswer()
    {
        var request = WebRequest.Post(Url, [new("name", "é &"), new("gems", "2")]);
        // The length counts UTF-8 bytes, two for é and one for the mark. The form comes after the
        // blank line, so reading must go on to its last field.
        var received = Serve(request, "200 OK\r\nContent-Length: 3\r\n\r\né!", requestEnd: "gems=2");

        Assert.StartsWith("POST /door ", received);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", received);
        Assert.EndsWith("name=%C3%A9+%26&gems=2", received);
        Assert.Null(request.Error);
        Assert.Equal("é!", request.Text);
    }

    /// <summary>
    /// The redirect is reported, not followed. The last case only announces its length, and the
    /// error names the limit of 8388608 bytes.
    /// </summary>
    [Theory]
    [InlineData("503 Busy\r\nContent-Length: 0\r\n\r\n", "503")]
    [InlineData("302 Found\r\nLocation: /other\r\nContent-Length: 0\r\n\r\n", "302")]
    [InlineData("200 OK\r\nContent-Length: 99999999\r\n\r\n", "8388608")]
    public void ABadAnswerIsAnError(string answer, string error)
    {
        var request = WebRequest.Get(Url);
        Serve(request, answer);
        Assert.Contains(error, request.Error);
    }

    [Fact]
    public void TheBodyOfAnErrorIsKeptApartFromThatOfASuccess()
    {
        var request = WebRequest.Get(Url);
        Serve(request, "400 Bad Request\r\nContent-Length: 15\r\n\r\nThe team is é.");
        // The 14 characters make 15 bytes, as é takes two.
        Assert.Equal(("HTTP 400 Bad Request", "The team is é.", ""), (request.Error, request.ErrorText, request.Text));
    }

    [Fact]
    public void ASilentServerTimesOut() => Assert.Contains("timed out", Finish(WebRequest.Get(Url, timeoutSeconds: 0.05f)).Error);

    [Theory]
    [InlineData("http://example.com/")]
    [InlineData("http://localhost.example.com/")]
    [InlineData("file:///etc/hosts")]
    [InlineData("")]
    public void OnlyHttpsMayLeaveTheMachine(string url) => Assert.Contains("must use https", Finish(WebRequest.Get(url)).Error);

    static WebRequest Finish(WebRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        return request;
    }

    string Serve(WebRequest request, string answer, string requestEnd = "\r\n\r\n")
    {
        // Waiting for a pending connection with a limit keeps the accept from blocking for good.
        Assert.True(_server.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead));
        using var client = _server.AcceptTcpClient();
        var stream = client.GetStream();
        var received = "";
        while (!received.EndsWith(requestEnd, StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            received += (char)next;
        stream.Write(Encoding.UTF8.GetBytes("HTTP/1.1 " + answer));
        // The client is disposed on return, so the request must be done before that.
        Finish(request);
        return received;
    }
}
