/*
 * Each opener here hands a shared dialog to Show of PopupHub, which stacks it and takes its entry
 * off again before the caller's callback hears the answer.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowSettingManager(Action<bool> callback) =>
        Show(SettingManager.instance, callback, (popup, done) => popup.InitSetting(done));

    public void ShowPopupInquire(Action<bool> callback) =>
        Show(PopupInquire.instance, callback, (popup, done) => popup.Init(done));

    public void ShowVantorMoreGames(Action<bool> callback) =>
        Show(VantorMoreGames.instance, callback, (popup, done) => popup.Init(done));

    public void ShowVantorCrossPromotion(Action<bool> callback) =>
        Show(VantorCrossPromotion.instance, callback, (popup, done) => popup.Init(done));
}
