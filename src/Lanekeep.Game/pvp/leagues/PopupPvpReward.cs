/*
 * Shows what one league pays and lets the two arrows step through the leagues. Init and TurnPage
 * both go through ShowPopupPvpReward, which stores the shown channel first, so each step counts
 * from the page on view.
 */
namespace Lanekeep.Game;

/// <summary>What the leagues pay, one page for each.</summary>
public sealed partial class PopupPvpReward : Popup, IUnique
{
    public PvPChannelId ShownChannel { get; private set; }

    public void Init(PvPChannelId id, Action<bool> callback)
    {
        ShowPopupPvpReward(id);
        Open(callback);
    }

    void ShowPopupPvpReward(PvPChannelId id)
    {
        var channel = Leagues.RowOf(ShownChannel = id);
        titleLabel.Text = Leagues.Text(MyUIStrings.PvP_Reward_Title, channel.Name);
        (channelNameLabel.Text, channelSprite.SpriteName) = (channel.Name, channel.BadgeSprite);
        rankingPointLabel.Text = channel.PvPPoint.ToString();
        pvpCapsuleSprite.SpriteName = channel.CapsuleSprite;
        _normalReward.SetPvPRewardItem(channel.NormalReward);
        foreach (var (cell, reward) in winPvPRewardItems.Zip(channel.WinRewardList))
            cell.SetPvPRewardItem(reward);
        (prevButton.LeadsOn, nextButton.LeadsOn) = (id > PvPChannelId.Bronze, id < PvPChannelId.Challenge);
    }

    void OnPrevButtonClick() => TurnPage(prevButton, -1);

    void OnNextButtonClick() => TurnPage(nextButton, 1);

    /// <summary>
    /// ShowPopupPvpReward clears LeadsOn on the previous arrow at Bronze and on the next arrow at
    /// Challenge, so a step can't leave that range. A click there gets just the refusal sound.
    /// </summary>
    void TurnPage(PageArrow arrow, int step)
    {
        SoundManager.instance.PlayClickOrRefusal(arrow.LeadsOn);
        if (arrow.LeadsOn)
            ShowPopupPvpReward(ShownChannel + step);
    }
}
