/*
 * Holds the handlers of the lobby's buttons, which ask PopupManager for their screens. Screens
 * other than the shops go through Open, which plays the click and passes on a callback that
 * ignores the result.
 */
namespace Lanekeep.Game;

public sealed partial class MenuManager
{
    static PopupManager Popups => PopupManager.instance;

    public void ShowCharSetting() => Open(Popups.ShowCharSettingManager);

    public void ShowStageInfo() => Open(Popups.ShowStageInfoManager);

    /// <summary>
    /// The layout hands this form to its laboratory button, whose click carries no argument, so the
    /// tab is chosen here.
    /// </summary>
    public void ShowLaboratory() => ShowLaboratory(PopupLaboratoryType.Battle);

    /// <summary>
    /// The lambda binds the tab, because Open takes only openers whose single parameter is the
    /// callback.
    /// </summary>
    public void ShowLaboratory(PopupLaboratoryType tab) => Open(done => Popups.ShowLaboratoryManager(done, tab));

    public void ShowDailyReward() => Open(Popups.ShowDailyRewardManager);

    public void ShowMission() => Open(Popups.ShowMissionManager);

    public void ShowSetting() => Open(Popups.ShowSettingManager);

    public void OnShowEventPackageShop() => Open(Popups.ShowPopupEventPackageShop);

    // The shops' openers play the button sound themselves.
    public void ShowShop_Money() => Popups.ShowShopManager_Money(ShopTabType.CashShop, _ => { });

    public void ShowShop_Package() => Popups.ShowShopManager_Package(ShopTabType.DailyShop, _ => { });

    public void ShowShop_Chest() => Popups.ShowShopManager_Chest(ShopTabType.ChestShop, _ => { });

    static void Open(Action<Action<bool>> opener)
    {
        SoundManager.instance.PlayClick();
        opener(_ => { });
    }
}
