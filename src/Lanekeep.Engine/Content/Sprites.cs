namespace Lanekeep.Engine;

/// <summary>The interface's sprites by name, whichever atlas holds them.</summary>
public static class Sprites
{
    /// <summary>The atlas of every bundle whose name starts with this is searched.</summary>
    public const string BundlePrefix = "ui_";

    static readonly Lazy<Dictionary<string, Sprite>> ByName = new(() => Bundles.StartingWith(BundlePrefix)
        .SelectMany(bundle => Atlas.Load(bundle).Sprites)
        .ToDictionary(sprite => sprite.Name));

    public static IReadOnlyCollection<Sprite> All => ByName.Value.Values;

    public static Sprite? Find(string name) => ByName.Value.GetValueOrDefault(name);

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");
}
