using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanekeep.Headless;

/// <summary>A real HTTP server on this machine, in the place of one of the maker's hosts. Unknown paths get a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly ConcurrentDictionary<string, byte[]?> _answers = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Each as its method, its path and its body if it has one, with blanks between.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Answer(string path, byte[] body) => _answers[path] = body;

    public void Answer(string path, string body) => Answer(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Takes requests for the path and never answers them.</summary>
    public void Stall(string path) => _answers[path] = null;

    public void Dispose() => _listener.Close();

    /// <summary>Ends by the exception that closing the listener raises.</summary>
    async Task Serve()
    {
        while (true)
        {
            var context = await _listener.GetContextAsync();
            var (request, response) = (context.Request, context.Response);
            using var body = new StreamReader(request.InputStream);
            Requests.Enqueue($"{request.HttpMethod} {request.RawUrl} {await body.ReadToEndAsync()}".TrimEnd());
            if (!_answers.TryGetValue(request.RawUrl ?? "", out var answer))
                (response.StatusCode, answer) = (404, []);
            if (answer != null)
                response.Close(answer, willBlock: true);
        }
    }
}
