namespace Lanekeep.Engine;

/// <summary>A bundle, or another file that the game ships, that is missing or whose contents cannot be read. The game cannot
/// go on without it.</summary>
public sealed class BundleException : IOException
{
    public BundleException(string bundle, string reason, Exception? cause = null)
        : base($"The bundle \"{bundle}\" {reason}.", cause) => Bundle = bundle;

    BundleException(string file, string message, Exception? cause, bool _) : base(message, cause) => Bundle = file;

    /// <summary>The bundle's name, or the shipped file's path from the game's folder.</summary>
    public string Bundle { get; }

    /// <summary>A shipped file that is no bundle, such as a font, the list of files or the folder of the bundles.</summary>
    /// <param name="what">What it is, as "The font" or "The folder".</param>
    public static BundleException OfFile(string what, string file, string reason, Exception? cause = null) =>
        new(file, $"{what} \"{file}\" {reason}.", cause, false);
}
