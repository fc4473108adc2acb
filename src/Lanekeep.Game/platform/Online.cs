namespace Lanekeep.Game;

public static class Online
{
    /// <summary>Whether an action that needs the network may go ahead. If it may not, the player has been told why.</summary>
    public static bool Require()
    {
        if (Platform.Current.Device.IsNetworkReachable)
            return true;
        SoundManager.instance.PlayUISFX(UISoundType.sfx_cancel_btn);
        PopupManager.ShowPopupInternetUnconnection();
        return false;
    }
}
