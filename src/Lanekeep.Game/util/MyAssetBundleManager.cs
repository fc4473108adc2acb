namespace Lanekeep.Game;

/// <summary>
/// Loads tables, rigs and backgrounds from the bundles that ship with the game. Each loader calls back within its first step.
/// </summary>
public sealed partial class MyAssetBundleManager : Singleton<MyAssetBundleManager>
{
    /// <summary>The first bundle that could not be opened. Its caller never hears back, so start-up shows this.</summary>
    public IOException? LoadError { get; private set; }

    public Routine _LoadAssetBundleDB(string assetBundleName, string assetName, int version, Action<string?> callback) =>
        Load(assetBundleName, assetName, version, AssetType.DB,
            bundle => callback(bundle.Contains(assetName) ? bundle.ReadText(assetName) : null));

    /// <summary>Hands over a rig; the pool knows which kind of node to make its template from.</summary>
    public Routine _LoadAssetBundleCharSpine(
        string assetBundleName, string assetName, int version, AssetType type, Action<Rig?> callback) =>
        Load(assetBundleName, assetName, version, type, bundle => callback(Rigs.Find(bundle, assetName)));

    /// <summary>A battle can be fought without scenery, so a failure is recorded and the callback gets null.</summary>
    public Routine _LoadAssetBundleBattleBg(
        string assetBundleName, string assetName, int version, Action<SpriteCollection?> callback)
    {
        var name = assetBundleName.ToLowerInvariant();
        var bundle = Open(name);
        var collection = bundle is null ? null : SpriteCollection.Find(bundle, assetName);
        if (bundle != null && collection != null)
            Register(bundle, version, AssetType.Bg);
        else
            ErrorLog.Record(Failure(bundle is null ? "AssetBundle" : "LoadAsset", name, assetName));
        callback(collection);
        yield return Wait.Frame;
    }

    Routine Load(string assetBundleName, string assetName, int version, AssetType type, Action<Bundle> deliver)
    {
        var name = assetBundleName.ToLowerInvariant();
        if (Open(name) is not { } bundle)
        {
            var error = new IOException(Failure("AssetBundle", name, assetName));
            LoadError ??= error;
            throw error;
        }
        Register(bundle, version, type);
        deliver(bundle);
        yield return Wait.Frame;
    }

    static Bundle? Open(string name)
    {
        try
        {
            return Bundles.Get(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static string Failure(string what, string name, string assetName)
    {
        var message = $"Failed to load {what}! assetBundleName: {name}, assetName: {assetName}, url: {GetLocalBundleUrl(name)}";
        MyDebug.LogWarning(message);
        return message;
    }
}
