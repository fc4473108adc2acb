using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Lanekeep.Server;

/// <summary>
/// The host's own server, which begins to listen only once a request of each kind has gone through the whole pipeline
/// in the process. What the pipeline builds, loads and opens for its first requests (the routes' handlers, the
/// assemblies that they need, the cipher library) is then in hand before any connection can hold the files that it would
/// take: past the process's limit of open files such a first use fails, and the runtime keeps the failure for good.
/// </summary>
/// <param name="listening">The host's server, which listens.</param>
/// <param name="rehearsals">The requests, each of which must be answered with its status.</param>
/// <param name="beforeListening">Done once they are answered, just before the server listens.</param>
/// <param name="listened">Done once it listens on every address.</param>
sealed class RehearsedServer(IServer listening, IReadOnlyList<Rehearsal> rehearsals, Action beforeListening, Action listened)
    : IServer
{
    public IFeatureCollection Features => listening.Features;

    public async Task StartAsync<TContext>(IHttpApplication<TContext> application, CancellationToken cancellationToken)
        where TContext : notnull
    {
        foreach (var rehearsal in rehearsals)
        {
            var status = await Send(application, rehearsal);
            if (status != rehearsal.Status)
                throw new InvalidOperationException(
                    $"The rehearsal of {rehearsal.Method} {rehearsal.Path} was answered {status}, not {rehearsal.Status}.");
        }
        beforeListening();
        await listening.StartAsync(application, cancellationToken);
        listened();
    }

    public Task StopAsync(CancellationToken cancellationToken) => listening.StopAsync(cancellationToken);

    public void Dispose() => listening.Dispose();

    /// <returns>The status of the answer.</returns>
    static async Task<int> Send<TContext>(IHttpApplication<TContext> application, Rehearsal rehearsal) where TContext : notnull
    {
        var request = new HttpRequestFeature
        {
            Method = rehearsal.Method,
            Path = rehearsal.Path,
            Protocol = "HTTP/1.1",
            Scheme = "http",
            Body = new MemoryStream(rehearsal.Body),
        };
        request.Headers.Host = "localhost";
        request.Headers.ContentLength = rehearsal.Body.Length;
        if (rehearsal.ContentType is { } type)
            request.Headers.ContentType = type;
        var response = new HttpResponseFeature();
        var features = new FeatureCollection();
        features.Set<IHttpRequestFeature>(request);
        features.Set<IHttpResponseFeature>(response);
        features.Set<IHttpResponseBodyFeature>(new StreamResponseBodyFeature(new MemoryStream()));
        var context = application.CreateContext(features);
        Exception? fault = null;
        try
        {
            await application.ProcessRequestAsync(context);
        }
        catch (Exception failure)
        {
            fault = failure;
            throw;
        }
        finally
        {
            application.DisposeContext(context, fault);
        }
        return response.StatusCode;
    }
}

/// <summary>A request sent through the pipeline before the server listens.</summary>
/// <param name="Status">What it must be answered with.</param>
sealed record Rehearsal(string Method, string Path, int Status, string? ContentType = null, byte[]? Content = null)
{
    public byte[] Body => Content ?? [];
}
