/*
 * Offers the event package and sells it through the store. Init looks the package up, marks it as
 * seen and fills the window, and a completed purchase closes it with true.
 */
namespace Lanekeep.Game;

/// <summary>The one-time package of the player's market. Where there is none, it closes at once with false.</summary>
public sealed partial class PopupEventPackageShop : Popup, IUnique
{
    PackageShopInfo _info;

    public void Init(Action<bool> callback)
    {
        // Opened before the package is known, so that the early Close has a callback to answer.
        Open(callback);
        _info = PackageShopTable.instance.GetEventPackageShopInfo();
        if (_info.IsEvent != 1)
        {
            Close(false);
            return;
        }
        // Only reached when there is a package, so an empty visit does not mark one as seen.
        MenuManager.instance.eventPackageTickerObj.Active = false;
        PPManager.SetUserIsShowEeventPackageShop(true);
        withrawalObj.Active = MyVantorUtils.HasRefundPage;
        _nameLabel.Text = Language.Get(_info.PackageShopId, MyStrings.LanSheet_ShopName);
        ShowItems(_info.RewardList.Where(slot => slot.RewardType != RewardType.None));
    }

    public void Buy()
    {
        if (!Online.Require())
            return;
        SoundManager.instance.PlayClick();
        // The popup stays open during the purchase, and only onBought closes it.
        Products.Buy(_info.GoogleStoreId, _nameLabel.Text, onBought: () =>
        {
            CommonData.CheckFreeProducts();
            Close(true);
        });
    }

    public void OnShowChestBoxInfo() => PopupManager.instance.ExplainChest(ChestBoxInfoType.Legend);
}
