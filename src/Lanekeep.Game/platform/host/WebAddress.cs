namespace Lanekeep.Game;

/// <summary>The addresses that the game is willing to open or to call.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address; null for anything else.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// A path on a configured host, given as "name", "name:port" or a whole address. Null when the host is not set, or can't
    /// be used (<see cref="ProblemOfHost"/>).
    /// </summary>
    public static Uri? OnHost(string host, string path) => host.Length > 0 && ProblemOfHost(host) is null
        ? Parse($"{RootOf(host).TrimEnd('/')}/{path.TrimStart('/')}")
        : null;

    /// <summary>Why a set host can't be used, or null when it can. Only this machine may be reached in the clear.</summary>
    public static string? ProblemOfHost(string host)
    {
        if (host.Any(char.IsWhiteSpace) || host.Any(char.IsControl))
            return "it is not a host name or an address, as it holds spaces";
        if (PortOf(RootOf(host)) is { } port && (port < 1 || port > 65535))
            return $"its port {port} is out of range; a port is 1 to 65535";
        if (!Uri.TryCreate(RootOf(host), UriKind.Absolute, out var uri) || uri.Host.Length == 0)
            return "it is not a host name or an address";
        if (uri.Scheme is not ("http" or "https"))
            return $"\"{uri.Scheme}\" is no web address; use https";
        if (uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0)
            return "it must be \"name\", \"name:port\" or an address with a path, without a name and password, query or #";
        if (uri is { Scheme: "http", IsLoopback: false })
            return "plain http may reach only this machine; use https";
        return null;
    }

    /// <summary>The digits after the host name's colon, read whatever their size, or null without them.</summary>
    static System.Numerics.BigInteger? PortOf(string address)
    {
        var authority = address[(address.IndexOf("://", StringComparison.Ordinal) + 3)..].Split('/', '?', '#')[0];
        var colon = authority.LastIndexOf(':');
        var digits = colon >= 0 && colon > authority.LastIndexOf(']') ? authority[(colon + 1)..] : "";
        return digits.Length > 0 && digits.All(char.IsAsciiDigit) ? System.Numerics.BigInteger.Parse(digits) : null;
    }

    static string RootOf(string host) => host.Contains("://") ? host : "https://" + host;
}
