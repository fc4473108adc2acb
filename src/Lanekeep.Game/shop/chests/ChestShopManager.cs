namespace Lanekeep.Game;

/// <summary>The chest shop's tab, where held chests are opened and others are bought.</summary>
public sealed class ChestShopManager()
    : ShopTab(ShopTabType.ChestShop, MyUIStrings.SHOP_CHEST_TITLE, "img_treasure_minibox_04", OfferCard.Wide), IUnique
{
    public override string DescKey => "SHOP_CHEST_LBL_Desc";
    public override bool HasFreeGoods => ChestRules.HoldsAny();

    protected override void Stock()
    {
        foreach (var chest in ChestRules.Chests())
            AddCard<ChestShopItem>(chest.ChestShopId).SetChestShopItem(chest);
    }
}
