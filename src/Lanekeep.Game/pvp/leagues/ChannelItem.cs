/*
 * SetChannelItem compares the team's power with the league's demand and refreshes the card. The go
 * button checks again and then swaps the league list for the matching popup.
 */
namespace Lanekeep.Game;

/// <summary>One league's card: what it asks of a team, its rewards, and the way in.</summary>
public sealed partial class ChannelItem : Image
{
    public readonly PvPChannelId pvpChannelId;

    public void SetChannelItem(int teamPower)
    {
        var channel = Leagues.RowOf(pvpChannelId);
        // Meeting the demand exactly is enough: a power of 500 enters a league that asks 500.
        var isReachable = teamPower >= channel.Power;
        var isTopRank = isReachable && pvpChannelId == PvPChannelId.Challenge;
        (channelNameLabel.Text, channelSprite.SpriteName) = (channel.Name, channel.BadgeSprite);
        descLabel.Text = isTopRank
            ? Leagues.Text(MyUIStrings.PvP_Channel_TopRank_Desc)
            : Leagues.Text(MyUIStrings.PvP_Channel_TeamPower_Desc, channel.Power);
        ShowLook(isReachable, isTopRank);
    }

    void OnGoMaching()
    {
        SoundManager.instance.PlayClick();
        // Must come before the test, since Leagues.Current is looked up by this id; otherwise the
        // power would be held against the league chosen before.
        GameData.instance.CurrPvPChannelId = pvpChannelId;
        if (TeamPower.GetTeamPower() < Leagues.Current.Power)
        {
            PopupManager.Tell(Leagues.Text(MyUIStrings.MS_Channel_NoEnter));
            return;
        }
        PopupPvpChannel.instance.OnCloseButtonClick();
        PopupManager.instance.ShowPopupPvPLoadMaching(isReMach: false, _ => { });
    }

    void OnShowRewardButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowPopupPvPReward(pvpChannelId, _ => { });
    }
}
