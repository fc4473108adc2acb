/*
 * Stocks the gold tab from its table. A card needs its row from SetGoldShopItem before its price
 * can be drawn.
 */
namespace Lanekeep.Game;

/// <summary>The gold shop's tab.</summary>
public sealed class GoldShopManager()
    : ShopTab(ShopTabType.GoldShop, MyUIStrings.SHOP_GOLD_TITLE, "ico_goldshop_n", OfferCard.Narrow), IUnique
{
    public override string DescKey => "SHOP_GOLD_LBL_Desc";

    protected override void Stock()
    {
        foreach (var pack in GoldShopTable.instance.goldShopList)
            AddCard<GoldShopItem>(pack.GoldShopId).SetGoldShopItem(pack);
    }
}
