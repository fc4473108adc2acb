/*
 * Answers shop requests without opening a shop: each Show method ignores its tab, if it has one,
 * and passes true to the callback before it returns, so the opener's follow-up runs inside its own
 * call. The day check changes nothing.
 */
namespace Lanekeep.Game;

public enum ShopTabType { PackageShop, DailyShop, ChestShop, CashShop, GoldShop }

public sealed partial class PopupManager
{
    public void ShowShopManager_Money(ShopTabType type, Action<bool> callback) => callback(true);

    public void ShowShopManager_Package(ShopTabType type, Action<bool> callback) => callback(true);

    public void ShowShopManager_Chest(ShopTabType type, Action<bool> callback) => callback(true);

    public void ShowPopupEventPackageShop(Action<bool> callback) => callback(true);
}

// MenuManager.DailyCheck calls this through ".current?."; make that ".instance.".
public sealed class DailyShopManager_New : Node, IUnique
{
    public void CalcDay() { }
}
