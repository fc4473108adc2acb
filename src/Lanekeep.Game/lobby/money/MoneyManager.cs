namespace Lanekeep.Game;

/// <summary>The lobby's money bar. Whatever changes gold or gems tells it, and it tells the copies in the popups.</summary>
public sealed class MoneyManager : Node, IUnique
{
    readonly List<PopupMoney> _bars = [];

    public MoneyManager() => Add(new PopupMoney(leadsToShop: true));

    public void UpdateMoney() => _bars.ForEach(bar => bar.Refresh());

    public void OnGoldPlusButtonClick() => PopupManager.instance.ShowShopManager_Money(ShopTabType.GoldShop, _ => { });

    public void OnCashPlusButtonClick() => PopupManager.instance.ShowShopManager_Money(ShopTabType.CashShop, _ => { });

    internal void Register(PopupMoney bar) => _bars.Add(bar);
}
