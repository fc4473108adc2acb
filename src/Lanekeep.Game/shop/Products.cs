namespace Lanekeep.Game;

/// <summary>The goods that go through the store: gem packs, packages and the event package.</summary>
public static class Products
{
    public const string BuyKey = "SHOP_BTN_Buy";

    /// <summary>Asks the store and grants the product. The player is told how it went.</summary>
    /// <param name="onBought">Runs a frame or so after the grant.</param>
    public static void Buy(string productId, string shownName, Action? onBought = null)
    {
        PopupManager.instance.ShowLoading();
        MyStoreManager.Instance.Buy(productId, shownName, isPaid =>
        {
            var isGranted = isPaid && GrantPurchasedProduct(productId);
            Dispatcher.Post(() =>
            {
                PopupManager.instance.HideLoading();
                if (!isGranted)
                {
                    Tell(MyUIStrings.MS_SHOP_IAP_UserCancel);
                    return;
                }
                SettingManager.instance.UpdateBackupDateLabel();
                onBought?.Invoke();
            });
        });
    }

    /// <returns>False, with nothing changed, for a product that no table knows.</returns>
    public static bool GrantPurchasedProduct(string productId)
    {
        if (!(productId.Contains("package") ? GrantPackage(productId) : GrantGems(productId)))
            return false;
        MoneyManager.instance.UpdateMoney();
        Tell(MyUIStrings.MS_SHOP_IAP_Success);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_reward_get);
        CommonData.AutoSave();
        PopupManager.instance.HideLoading();
        return true;
    }

    /// <summary>Hidden until its screen finds that there is a page to open.</summary>
    public static TextButton RefundButton() => Ui.Button(ButtonStyle.Blue, 300, 64, MyVantorUtils.OpenShopRefundPolicyPage)
        .Captioned("SHOP_BTN_Refund", MyStrings.LanSheet_UIShop).Hidden();

    static bool GrantGems(string productId)
    {
        if (CashShopTable.instance.GetCashShopInfo(productId) is not { } pack)
            return false;
        GameData.instance.AddCash(pack.RewardValue);
        return true;
    }

    static bool GrantPackage(string productId)
    {
        if (PackageShopTable.instance.GetPackageShopInfo(productId) is not { } package)
            return false;
        GetPackgeShopReward(package);
        if (productId.Contains("event"))
        {
            CommonData.SaveTogether(() => PPManager.SetUserIsGotEeventPackageShop(true));
            MenuManager.instance.eventPackageButtonObj.Active = false;
        }
        return true;
    }

    /// <summary>Unlike a reward's gems, a package's count as bought.</summary>
    static void GetPackgeShopReward(PackageShopInfo package)
    {
        foreach (var (type, value) in package.RewardList)
        {
            if (type == RewardType.Cash)
                GameData.instance.AddCash(value);
            else
                CommonData.GrantReward(type, value);
        }
        GameData.instance.userInfo.BuyPackageShopItemList.Add(package.PackageShopId);
    }

    static void Tell(string key) => PopupManager.Tell(Language.Get(key, MyStrings.LanSheet_UIShop));
}
