namespace Lanekeep.Game;

/// <summary>The Arena's front page: the player's team power, and the six leagues.</summary>
public sealed partial class PopupPvpChannel : Popup, IUnique
{
    public void Init(Action<bool> callback)
    {
        var power = TeamPower.GetTeamPower();
        teamPowerLabel.Text = power.ToString();
        foreach (var item in channelItems)
            item.SetChannelItem(power);
        Open(callback);
    }

    static void OnShowLearderBoardButtonClick()
    {
        SoundManager.instance.PlayClick();
        MyAuthManager.Instance.ShowPvPLeaderboardUI();
    }
}
