namespace Lanekeep.Game;

// A page whose address is not set opens nothing. A screen hides the button that leads to it, by the matching Has property.
public sealed partial class MyVantorUtils
{
    public static bool HasStorePage => GetMarketUrl(Settings.AppId) != "";
    public static bool HasDeveloperPage => DeveloperPage != "";
    public static bool HasFanPage => IsSet(Settings.FanPage);
    public static bool HasVideoChannel => IsSet(Settings.VideoChannel);
    public static bool HasSupportPage => IsSet(SupportPage);
    public static bool HasRefundPage => MyUtils.IsKoreaLanguage() && IsSet(Settings.RefundPage);

    static string DeveloperPage => StorePage("store/apps/dev", Settings.DeveloperId);

    static string SupportPage => MyUtils.IsKoreaLanguage() ? Settings.SupportPageKorean : Settings.SupportPage;

    /// <summary>An app's page on the store's web site; empty when there is no store.</summary>
    public static string GetMarketUrl(string bundleId) => StorePage("store/apps/details", bundleId);

    public static void OpenMoreGameURL() => MyUtils.MoveToUrl(DeveloperPage);

    public static void OpenReviewPage() => MyUtils.MoveToUrl(GetMarketUrl(Settings.AppId));

    public static void OpenFacebookPage() => MyUtils.MoveToUrl(Settings.FanPage);

    public static void OpenYouTubePage() => MyUtils.MoveToUrl(Settings.VideoChannel);

    public static void OpenZendeskPage() => MyUtils.MoveToUrl(SupportPage);

    public static void OpenShopRefundPolicyPage()
    {
        if (HasRefundPage)
            MyUtils.MoveToUrl(Settings.RefundPage);
    }

    /// <summary>Copies the game's store page to the clipboard, and says so.</summary>
    public static void OpenNativeShare()
    {
        if (!HasStorePage)
            return;
        Dispatcher.Post(() =>
        {
            var link = GetMarketUrl(Settings.AppId);
            Platform.Current.Shell.CopyToClipboard(link);
            new StandInShare(link).Open();
        });
    }

    static bool IsSet(string address) => WebAddress.Parse(address) != null;

    static string StorePage(string path, string id) =>
        id == "" ? "" : WebAddress.OnHost(Settings.StoreHost, $"{path}?id={Uri.EscapeDataString(id)}")?.AbsoluteUri ?? "";
}
