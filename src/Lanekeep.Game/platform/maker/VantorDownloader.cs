namespace Lanekeep.Game;

/// <summary>
/// Fetches the maker's more-games list and its pictures, once in a run. One picture missing keeps the panel shut.
/// </summary>
public sealed class VantorDownloader : Singleton<VantorDownloader>
{
    const string ListPath = "new_morelist/hard/morelist.json";
    const string BarredCountry = "CN";

    MoreGameTotalJson? _moreGameTotalJson;
    bool _isInit;
    int _missingImages;

    public Dictionary<MoreGameTotalImgType, Sprite> moreGameCommonImages { get; } = [];

    /// <summary>The apps that passed the filters, in the order their icons arrived.</summary>
    public List<MoreGamePackageInfo> moreGamePackageList { get; } = [];

    /// <summary>Whether a more-games button could lead anywhere, to the panel or else to the maker's store page.</summary>
    public static bool IsConfigured => ListAddress != null || MyVantorUtils.HasDeveloperPage;

    static Uri? ListAddress => WebAddress.OnHost(Platform.Current.Settings.MoreGamesHost, ListPath);

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        if (Platform.Current.Device.IsNetworkReachable && ListAddress is { } address)
            StartTask(LoadTextFromWeb(address));
    }

    /// <param name="isCheckShowRate">Also draws against the list's show rate, for an unasked opening.</param>
    public bool IsReadyMoreGame(bool isCheckShowRate)
    {
        var (device, settings) = (Platform.Current.Device, Platform.Current.Settings);
        return _moreGameTotalJson is { } list
            && _missingImages == 0
            && device.IsNetworkReachable
            && MyPluginManager.GetCountryCode() != BarredCountry
            && !list.Denies(settings.AppId)
            && !list.Denies(settings.OtherStoreAppId)
            && (!isCheckShowRate || Rand.Range(0, 100) <= list.RATE);
    }

    Routine LoadTextFromWeb(Uri address)
    {
        var request = WebRequest.Get(address.AbsoluteUri);
        yield return Wait.Until(() => request.IsDone);
        if (StoredJson.TryRead<MoreGameTotalJson>(request.Text, out var list))
            LoadAllMoreGameImages(_moreGameTotalJson = list);
        else
            MyDebug.LogError($"{address}: {request.Error ?? "not a more-games list"}");
    }

    void LoadAllMoreGameImages(MoreGameTotalJson list)
    {
        foreach (var (type, address) in Enum.GetValues<MoreGameTotalImgType>().Zip(list.CommonImageAddresses))
            LoadImage(address, image => moreGameCommonImages[type] = image);

        foreach (var package in list.PACKAGE)
        {
            if (package?.IsShown(Platform.Current.Settings.AppId, MyPluginManager.GetCountryCode()) == true)
                LoadImage(package.IMG_URL, icon => moreGamePackageList.Add(new MoreGamePackageInfo(package, icon)));
        }
    }

    void LoadImage(string address, Action<Sprite> store)
    {
        _missingImages++;
        StartTask(MoreGameImageCache.Load(address, image =>
        {
            store(image);
            _missingImages--;
        }));
    }
}
