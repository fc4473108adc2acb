namespace Lanekeep.Game;

/// <summary>The daily shop's tab and its calendar.</summary>
public sealed class DailyShopManager_New()
    : ShopTab(ShopTabType.DailyShop, MyUIStrings.SHOP_TAB_DailyShop, "ico_gift_n", OfferCard.Narrow), IUnique
{
    public override string DescKey => "SHOP_DAILY_LBL_Desc";
    public override bool HasFreeGoods => DailyShopRules.HasFreeOffer();

    /// <summary>Any other date than the last one counted is one shop day, however far off it is.</summary>
    public void CalcDay()
    {
        if (!MyDeviceTime.IsNewDay(PPManager.GetUserDayTimeByShop()))
            return;
        var user = GameData.instance.userInfo;
        if (++user.CurrentDay > DailyShopTable.instance.GetLastDay())
        {
            user.CurrentDay = 1;
            user.BuyDailyShopItemList.Clear();
        }
        CommonData.SaveTogether(() => PPManager.SetUserDayTimeByShop(MyDeviceTime.DateTimeNow().ToDateText()));
    }

    protected override void Stock()
    {
        foreach (var offer in DailyShopRules.TodaysOffers())
            AddCard<DailyShopItem>(offer.DailyShopId).SetDailyShopItem(offer);
    }
}
