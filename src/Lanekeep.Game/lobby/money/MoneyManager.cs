namespace Lanekeep.Game;

/// <summary>The lobby's money bar. Whatever changes gold or gems tells it, and it tells the copies in the popups.</summary>
public sealed class MoneyManager : Node, IUnique
{
    public MoneyManager() => Add(new PopupMoney(leadsToShop: true));

    public event Action? Updated;

    public void UpdateMoney() => Updated?.Invoke();

    public void OnGoldPlusButtonClick() => PopupManager.instance.ShowShopManager_Money(ShopTabType.GoldShop, _ => { });

    public void OnCashPlusButtonClick() => PopupManager.instance.ShowShopManager_Money(ShopTabType.CashShop, _ => { });
}
