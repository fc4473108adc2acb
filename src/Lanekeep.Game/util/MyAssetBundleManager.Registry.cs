/*
 * Keeps a reference to each bundle that the loaders have opened, with its version and asset type.
 * The key is the bundle's path followed directly by the version, and registering, lookup and
 * unloading must all build it the same way. The dictionary belongs to the singleton, and the
 * static methods reach it through Instance.
 */
namespace Lanekeep.Game;

public enum AssetType
{
    None,
    DB,
    UI,
    Char,
    Eff,
    Bg,
}

public sealed partial class MyAssetBundleManager
{
    readonly Dictionary<string, AssetBundleRef> _dictAssetBundleRefs = [];

    static Dictionary<string, AssetBundleRef> dictAssetBundleRefs => Instance._dictAssetBundleRefs;

    public static string GetLocalBundleUrl(string assetBundleName) => Bundles.PathOf(assetBundleName);

    public static Bundle? GetAssetBundle(string url, int version) =>
        dictAssetBundleRefs.GetValueOrDefault(url + version)?.assetBundle;

    /// <summary>
    /// Does nothing when that bundle and version are not registered.
    /// </summary>
    public static void SetAssetBundleType(string url, int version, AssetType eAssetType) =>
        dictAssetBundleRefs.GetValueOrDefault(url + version)?.assetType = eAssetType;

    /// <summary>Takes the lower-case name that the loaders register. What was taken from the bundle stays usable.</summary>
    public static void UnloadAssetBundle(string assetBundleName, int version) =>
        dictAssetBundleRefs.Remove(GetLocalBundleUrl(assetBundleName) + version);

    /// <summary>
    /// As an iterator it logs and clears nothing until the routine is first stepped; calling it
    /// alone has no effect.
    /// </summary>
    public static Routine StartUnloadAllAssetBundle()
    {
        foreach (var entry in dictAssetBundleRefs.Values)
            MyDebug.LogWarning("StartUnloadAllAssetBundle keyName: " + entry.url + entry.version);
        dictAssetBundleRefs.Clear();
        yield return Wait.Frame;
    }

    static void Register(Bundle bundle, int version, AssetType type)
    {
        var url = GetLocalBundleUrl(bundle.Name);
        // Loading the same bundle and version again keeps the first entry, but the next line
        // overwrites its type, so the latest load decides that.
        dictAssetBundleRefs.TryAdd(url + version, new AssetBundleRef(bundle, version, url));
        SetAssetBundleType(url, version, type);
    }

    sealed record AssetBundleRef(Bundle assetBundle, int version, string url)
    {
        public AssetType assetType { get; set; }
    }
}
