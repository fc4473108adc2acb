/*
 * Pays a PvP battle's base reward and supplies the sections and buttons that the won and lost
 * screens place in their own layouts. A subclass fills in its own texts and then calls OpenResult,
 * which pays the slot, offers the video and writes the gem counter. The grant is part of opening,
 * so OpenResult must run once per battle.
 */
namespace Lanekeep.Game;

/// <summary>What a won and a lost PvP battle share: the league's base reward, a video for gems, and the two ways on.</summary>
public abstract class PvPResultScreen : ResultScreen
{
    protected readonly Image channelSprite = Ui.Icon("", 150, 138);
    protected readonly PvPRewardItem rewardItem = new(116);
    protected readonly Label cashLabel = Ui.Text(TextRole.Heading);
    protected readonly VideoBonus videoBonus;

    /// <summary>
    /// Created here because a field initializer cannot refer to the instance method ShowCash.
    /// </summary>
    protected PvPResultScreen() => videoBonus = new VideoBonus(ShowCash);

    public static PvPResultScreen? Shown =>
        PvPWinInfo.instance.Active ? PvPWinInfo.instance : PvPLoseInfo.instance.Active ? PvPLoseInfo.instance : null;

    /// <summary>Gems that are the player's already, but are still to be revealed.</summary>
    protected virtual int HiddenCash => 0;

    public void OnGoMenuButtonClick() => LeaveForLobby();

    /// <summary>
    /// With 500 gems owned and 30 still hidden, the counter reads 470. The floor of 0 covers a
    /// total that has dropped below the hidden amount.
    /// </summary>
    public void ShowCash() => cashLabel.Text = $"{Math.Max(0, GameData.instance.GetTotalCash() - HiddenCash)}";

    protected static void Pay(PvPRewardItem cell, RewardListItemExpansion slot)
    {
        cell.SetPvPRewardItem(slot);
        PvPRewards.Grant(slot);
    }

    /// <summary>
    /// ShowCash comes last so that the counter includes a base reward paid in gems. A subclass that
    /// overrides HiddenCash must have its value ready before this call.
    /// </summary>
    protected void OpenResult(PvPChannelInfo channel)
    {
        channelSprite.SpriteName = channel.BadgeSprite;
        Pay(rewardItem, channel.NormalReward);
        videoBonus.Offer(CommonTable.instance.AdStageRepeatCashGet);
        ShowCash();
    }

    protected Image BaseRewardSection(float width) =>
        Section("PvP_Reward_Battle", Leagues.Sheet, width).With(rewardItem.At(0, -6));

    protected Image VideoSection() => Section("CLEAR_Bonus", MyStrings.LanSheet_UIStage, 400).With(videoBonus.At(0, -24));

    protected Node ExitButtons() => Ui.Group(
        LobbyButton(OnGoMenuButtonClick).At(-270, 0),
        Ui.Button(ButtonStyle.Green, 500, 136, OnNextMachButtonClick).Captioned("PvP_Result_BTN_Next", Leagues.Sheet)
            .WithIcon("ico_sword_n").At(220, 0))
        .At(0, ButtonsY).PoppingIn(from: 0.8f);

    static void OnNextMachButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowPopupPvPLoadMaching(isReMach: false, _ => { });
    }
}
