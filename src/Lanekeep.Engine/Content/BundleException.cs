namespace Lanekeep.Engine;

/// <summary>A bundle that is missing or whose contents cannot be read. The game cannot go on without it.</summary>
public sealed class BundleException(string bundle, string reason, Exception? cause = null)
    : IOException($"The bundle \"{bundle}\" {reason}.", cause)
{
    public string Bundle => bundle;
}
