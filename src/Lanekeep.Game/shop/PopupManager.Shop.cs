/*
 * Opens the shop's pages, the event package and the chest explanation through the shared Show. The
 * money, package and chest pages go through ShowShop, which adds the click sound and passes on the
 * tab to open.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowShopManager_Money(ShopTabType type, Action<bool> callback) =>
        ShowShop(ShopManager_Money.instance, type, callback);

    public void ShowShopManager_Package(ShopTabType type, Action<bool> callback) =>
        ShowShop(ShopManager_Package.instance, type, callback);

    public void ShowShopManager_Chest(ShopTabType type, Action<bool> callback) =>
        ShowShop(ShopManager_Chest.instance, type, callback);

    public void ShowPopupEventPackageShop(Action<bool> callback) =>
        Show(PopupEventPackageShop.instance, callback, (popup, done) => popup.Init(done));

    public void ShowpopupChestBoxDescObj(Action<bool> callback, ChestBoxInfoType type) =>
        Show(PopupChestBoxDesc.instance, callback, (popup, done) => popup.Init(done, type));

    /// <summary>What a button does that explains a chest.</summary>
    public void ExplainChest(ChestBoxInfoType type)
    {
        // ShowpopupChestBoxDescObj plays no click itself, so a button that calls it directly has
        // to play its own.
        SoundManager.instance.PlayClick();
        ShowpopupChestBoxDescObj(_ => { }, type);
    }

    /// <summary>
    /// Taking the base type ShopFrame lets one InitShop call serve the three pages.
    /// </summary>
    void ShowShop(ShopFrame frame, ShopTabType type, Action<bool> callback)
    {
        SoundManager.instance.PlayClick();
        Show(frame, callback, (popup, done) => popup.InitShop(type, done));
    }
}
