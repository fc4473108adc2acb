/*
 * Opens the PvP popups and handles the back key for them. Each Show method passes the popup's
 * single instance and an Init call to the shared Show, with the callback to run when done.
 * CancelMatching and BackOutOfPvPResult return true when they have dealt with the key.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowPopupPvPChannel(Action<bool> callback) =>
        Show(PopupPvpChannel.instance, callback, (popup, done) => popup.Init(done));

    public void ShowPopupPvPReward(PvPChannelId id, Action<bool> callback) =>
        Show(PopupPvpReward.instance, callback, (popup, done) => popup.Init(id, done));

    public void ShowpopupStarInfoObj(Action<bool> callback) =>
        Show(PopupStarInfo.instance, callback, (popup, done) => popup.Init(done));

    public void ShowPopupPvPLoadMaching(bool isReMach, Action<bool> callback) =>
        Show(PopupPvpLoadMaching.instance, callback, (popup, done) => popup.Init(isReMach, done));

    public void ShowPopupPvPMach(Action<bool> callback) =>
        Show(PopupPvpMach.instance, callback, (popup, done) => popup.Init(done));

    public void ShowPopupPvPDetail(bool isMe, Action<bool> callback) =>
        Show(PopupPvpDetail.instance, callback, (popup, done) => popup.Init(isMe, done));

    static bool CancelMatching()
    {
        if (!PopupPvpLoadMaching.instance.Active)
            return false;
        PopupPvpLoadMaching.instance.OnCloseButtonClickEx();
        return true;
    }

    /// <summary>The back key on a PvP result screen. Popups other than the opponent preview come first.</summary>
    bool BackOutOfPvPResult()
    {
        if (PvPResultScreen.Shown is not { } shown)
            return false;

        // With the opponent preview on top, one press closes it and goes on below to leave the
        // result screen as well.
        if (IsTopPopup(PopupPvpMach.instance))
        {
            PopupPvpMach.instance.OnCloseButtonClick();
        }
        else if (!IsRootPopup())
        {
            // Some other popup is on top, so the key is left for the caller to handle.
            return false;
        }
        else if (shown is PvPWinInfo { capsuleInfoObj.Active: true } win)
        {
            // An open capsule on the win screen takes one press to return to the win view; only
            // the next press leaves the screen.
            win.ShowWinView();
            return true;
        }

        shown.OnGoMenuButtonClick();
        ShowPopupPvPChannel(_ => { });
        return true;
    }
}
