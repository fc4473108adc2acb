namespace Lanekeep.Game;

/// <summary>
/// The pictures of the battle backgrounds in one bundle, and the JSON text that says how to lay each out, keyed by its number.
/// </summary>
public sealed record SpriteCollection(Atlas Atlas, string Layout)
{
    public const string LayoutFile = "layout.json";

    /// <summary>A bundle of backgrounds holds one collection, named like the bundle.</summary>
    public static SpriteCollection? Find(Bundle bundle, string name) =>
        bundle.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && bundle.Contains(LayoutFile)
            ? new SpriteCollection(Atlas.Load(bundle), bundle.ReadText(LayoutFile))
            : null;
}
