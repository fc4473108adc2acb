/*
 * Stocks the gem tab with one card for each pack in the table, in table order, and gives the card
 * its row to show.
 */
namespace Lanekeep.Game;

/// <summary>The gem shop's tab.</summary>
public sealed class CashShopManager()
    : ShopTab(ShopTabType.CashShop, MyUIStrings.SHOP_CASH_TITLE, "ico_gemshop_n", OfferCard.Narrow), IUnique
{
    public override string DescKey => MyUIStrings.SHOP_CASH_LBL_ShopDesc;

    protected override void Stock()
    {
        foreach (var pack in CashShopTable.instance.cashShopList)
            AddCard<CashShopItem>(pack.CashShopId).SetCashShopItem(pack);
    }
}
