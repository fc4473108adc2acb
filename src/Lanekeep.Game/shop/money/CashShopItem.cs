/*
 * Shows one gem pack at its store price and starts the purchase through Products. No balance is
 * checked, so the button is enabled throughout, and Buy only requires a connection.
 */
namespace Lanekeep.Game;

public sealed class CashShopItem : MoneyPackCard
{
    CashShopInfo _cashShopInfo;

    public void SetCashShopItem(CashShopInfo info)
    {
        _cashShopInfo = info;
        ShowPack(info.CashShopId, "img_gem_", info.RewardValue, info.RewardBonus);
    }

    public override void SetBuyButton() => ShowPrice(PurchaseType.IAP, _cashShopInfo.Use, canBuy: true);

    public override void Buy()
    {
        if (Online.Require())
            Products.Buy(_cashShopInfo.GoogleStoreId, nameLabel.Text);
    }
}
