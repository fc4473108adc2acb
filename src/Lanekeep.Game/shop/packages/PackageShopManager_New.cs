/*
 * Stocks the tab with the packages that are not event offers, and forgets past purchases when the
 * month changes. Stock calls CalcMonth first, so that the cards count their purchases from the
 * renewed list.
 */
namespace Lanekeep.Game;

/// <summary>The packages' tab, whose limits start afresh each month.</summary>
public sealed class PackageShopManager_New()
    : ShopTab(ShopTabType.PackageShop, MyUIStrings.SHOP_TAB_PackageShop, "ico_gift_n", OfferCard.Wide), IUnique
{
    public override string DescKey => "SHOP_PACKAGE_LBL_Desc";

    /// <summary>Only the month's number counts, not the year.</summary>
    public static void CalcMonth()
    {
        var month = MyDeviceTime.DateTimeNow().Month;
        if (month == PPManager.GetUserCurrentMonth())
            return;
        // Emptied ahead of the save, so that the cleared list and the new month are stored
        // together. Within the same month neither is touched.
        GameData.instance.userInfo.BuyPackageShopItemList.Clear();
        CommonData.SaveTogether(() => PPManager.SetUserCurrentMonth(month));
    }

    protected override void Stock()
    {
        CalcMonth();
        foreach (var package in PackageShopTable.instance.packageShopList.Where(row => row.IsEvent != 1))
            AddCard<PackageShopItem_P>(package.PackageShopId).SetPackageShopPItem(package);
    }
}
