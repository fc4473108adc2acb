namespace Lanekeep.Engine;

/// <summary>The interface's sprites by name, whichever atlas holds them.</summary>
public static class Sprites
{
    /// <summary>The atlas of every bundle whose name starts with this is searched.</summary>
    public const string BundlePrefix = "ui_";

    static Lazy<Dictionary<string, Sprite>> ByName = Gather();

    static Sprites() => Bundles.OnFolderChanged += () => ByName = Gather();

    public static IReadOnlyCollection<Sprite> All => ByName.Value.Values;

    public static Sprite? Find(string name) => ByName.Value.GetValueOrDefault(name);

    /// <exception cref="BundleException">An atlas is damaged.</exception>
    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    static Lazy<Dictionary<string, Sprite>> Gather() => new(() => Bundles.Unique(Bundles.StartingWith(BundlePrefix)
        .SelectMany(bundle => Atlas.Load(bundle).Sprites.Select(sprite => (bundle, sprite.Name, sprite))), "sprite"));
}
