/*
 * Opens the daily reward, the missions and PopupAdCash through the shared Show, handing each popup
 * the done callback that Show supplies, not the caller's own.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowDailyRewardManager(Action<bool> callback) =>
        Show(DailyRewardManager.instance, callback, (popup, done) => popup.InitDailyReward(done));

    public void ShowMissionManager(Action<bool> callback) =>
        Show(MissionManager_P.instance, callback, (popup, done) => popup.InitMission(done));

    public void ShowPopupAdCash(Action<bool> callback) => Show(PopupAdCash.instance, callback, (popup, done) => popup.Init(done));
}
