namespace Lanekeep.Game;

/// <summary>The addresses that the game is willing to open or to call.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address; null for anything else.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// A path on a configured host, given as "name", "name:port" or a whole address. Null when the host is not set, or would be
    /// reached in the clear: only this machine may speak plain http.
    /// </summary>
    public static Uri? OnHost(string host, string path)
    {
        var root = host.Contains("://") ? host : "https://" + host;
        var uri = host.Length > 0 ? Parse($"{root.TrimEnd('/')}/{path.TrimStart('/')}") : null;
        return uri is { Scheme: "https" } or { IsLoopback: true } ? uri : null;
    }
}
