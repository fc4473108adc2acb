/*
 * Opens the two stage popups and handles the back key on a stage's result screens.
 * BackOutOfStageResult answers true once it has acted, and false where no result screen is up or
 * another popup lies over it.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowStageInfoManager(Action<bool> callback) =>
        Show(StageInfoManager.instance, callback, (popup, done) => popup.InitStageInfo(done));

    public void ShowStageCharInfoManager(Action<bool> callback) =>
        Show(StageCharInfoManager.instance, callback, (popup, done) => popup.InitStageCharInfo(done));

    /// <summary>The back key on a stage's result screen. Popups other than the pre-battle panel come first.</summary>
    bool BackOutOfStageResult()
    {
        var clear = StageClearInfo.instance;
        ResultScreen[] screens = [clear, StageFailInfo.instance, StageFirstFailInfo.instance];
        if (Array.Find(screens, screen => screen.Active) is not { } shown)
            return false;

        // Comes before the IsRootPopup test, so that an open pre-battle panel is closed whatever
        // that test would say.
        if (StageCharInfoManager.instance.Active)
        {
            StageCharInfoManager.instance.OnCloseButtonClick();
        }
        else if (!IsRootPopup())
        {
            return false;
        }
        else if (shown == clear && clear.clearRewardObj.Active)
        {
            clear.ShowInfoPage();
        }
        else
        {
            // A fail screen is hidden and the clear screen stays, yet both go on through
            // StageClearInfo.
            shown.Active = shown == clear;
            clear.OnShowNextStageInfo();
        }
        return true;
    }
}
