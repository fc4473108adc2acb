/*
 * Shows one gold pack priced in gems and trades it on the spot, without the store.
 */
namespace Lanekeep.Game;

public sealed class GoldShopItem : MoneyPackCard
{
    GoldShopInfo _goldShopInfo;

    bool IsAffordable => GameData.instance.CheckMoney(PurchaseType.Cash, _goldShopInfo.Use);

    public void SetGoldShopItem(GoldShopInfo info)
    {
        _goldShopInfo = info;
        ShowPack(info.GoldShopId, "img_gold_", info.RewardValue, info.RewardBonus);
    }

    public override void SetBuyButton() => ShowPrice(PurchaseType.Cash, _goldShopInfo.Use, IsAffordable);

    public override void Buy()
    {
        // IsAffordable is worked out afresh on the press, since the balance may have changed after
        // the button was drawn. With too few gems, nothing is granted or spent.
        if (!IsAffordable)
            return;
        var pack = _goldShopInfo;
        Announce(pack.PurchaseType, pack.Use, pack.RewardType, $"{pack.RewardValue}");
        CommonData.GrantReward(RewardType.Gold, pack.RewardValue);
        GameData.instance.SpendCash(pack.Use);
        MoneyManager.instance.UpdateMoney();
    }
}
