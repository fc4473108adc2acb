/*
 * Defines the concrete shops by the tabs they pass to ShopFrame, whose order is the order of the
 * buttons from left to right.
 */
namespace Lanekeep.Game;

public sealed class ShopManager_Money() : ShopFrame(new CashShopManager(), new GoldShopManager()), IUnique;

public sealed class ShopManager_Package() : ShopFrame(new DailyShopManager_New(), new PackageShopManager_New()), IUnique;

public sealed class ShopManager_Chest : ShopFrame, IUnique
{
    /// <summary>
    /// The added button asks about None instead of a particular box type.
    /// </summary>
    public ShopManager_Chest()
        : base(new ChestShopManager()) =>
        window.Add(Ui.Button(ButtonStyle.Blue, 300, 72, () => PopupManager.instance.ExplainChest(ChestBoxInfoType.None))
            .WithIcon("ico_info").Captioned("SHOP_CHEST_BTN_Contents", Sheet).At(-400, TabY + 6));
}
