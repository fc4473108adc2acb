namespace Lanekeep.Packer;

/// <summary>The interface asks for sprites by name alone, so no two of its atlases may share one.</summary>
public sealed class SpriteNamesCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        from bundle in bundles.Values
        where bundle.Name.StartsWith(Sprites.BundlePrefix, StringComparison.Ordinal)
        from sprite in Atlas.Load(bundle).Sprites
        group bundle.Name[Sprites.BundlePrefix.Length..] by sprite.Name into atlases
        where atlases.Count() > 1
        select new ContentError(
            content.PathOf("art/ui"), $"the sprite \"{atlases.Key}\" is in more than one atlas: {string.Join(", ", atlases)}");
}
