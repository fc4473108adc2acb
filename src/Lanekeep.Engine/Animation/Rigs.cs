using System.Collections.Concurrent;

namespace Lanekeep.Engine;

/// <summary>The packed rigs. They never change, so each is read once per process.</summary>
public static class Rigs
{
    const string BlobEnding = ".rig";

    static readonly ConcurrentDictionary<(Bundle, string), Rig> Loaded = new();

    /// <summary>A projectile shares its shooter's bundle, and a part named "whole.part" that of the whole.</summary>
    public static string BundleOf(string id) => id.Split('.')[0].Split("_bullet")[0].ToLowerInvariant();

    public static string BlobOf(string id) => id + BlobEnding;

    public static Rig Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no rig \"{id}\".");

    public static Rig? Find(string id) => Bundles.Find(BundleOf(id)) is { } bundle ? Find(bundle, id) : null;

    public static Rig? Find(Bundle bundle, string id) => bundle.Contains(BlobOf(id)) ? Load(bundle, id) : null;

    public static IEnumerable<Rig> In(Bundle bundle) => bundle.Names
        .Where(name => name.EndsWith(BlobEnding, StringComparison.Ordinal))
        .Select(name => Load(bundle, name[..^BlobEnding.Length]));

    static Rig Load(Bundle bundle, string id) => Loaded.GetOrAdd((bundle, id), static key =>
    {
        var (bundle, id) = key;
        try
        {
            return RigFile.Read(bundle.Read(BlobOf(id)), Atlas.Load(bundle).Get);
        }
        catch (Exception fault) when (fault is not BundleException)
        {
            throw bundle.Damaged($"the rig \"{id}\"", fault);
        }
    });
}
