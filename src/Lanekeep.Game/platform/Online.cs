namespace Lanekeep.Game;

public static class Online
{
    /// <summary>Whether an action that needs the network may go ahead. If it may not, the player has been told why.</summary>
    public static bool Require()
    {
        if (Platform.Current.Device.IsNetworkReachable)
            return true;
        SoundManager.instance.PlayRefusal();
        PopupManager.ShowPopupInternetUnconnection();
        return false;
    }

    /// <summary>What a button does whose action needs the network: it clicks and acts, or refuses.</summary>
    public static void Follow(Action action)
    {
        if (!Require())
            return;
        SoundManager.instance.PlayClick();
        action();
    }
}
