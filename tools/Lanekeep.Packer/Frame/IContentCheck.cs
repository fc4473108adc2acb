namespace Lanekeep.Packer;

/// <summary>
/// A rule that spans sources, or sources and game code. Every class that implements this is run once all bundles are packed.
/// </summary>
public interface IContentCheck
{
    /// <param name="bundles">The packed bundles by name.</param>
    IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles);
}
