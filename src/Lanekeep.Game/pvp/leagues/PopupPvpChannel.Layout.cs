/*
 * Builds the window once, with the power label, the ranking button and the grid of cards. Init
 * later refreshes the label and the cards but creates none.
 */
namespace Lanekeep.Game;

public sealed partial class PopupPvpChannel
{
    /// <summary>
    /// Makes one card for each league in the order of the enum's values, leaving out None. Six
    /// leagues fill two rows of three.
    /// </summary>
    public readonly ChannelItem[] channelItems =
        [.. Enum.GetValues<PvPChannelId>().Where(id => id != PvPChannelId.None).Select(id => new ChannelItem(id))];

    readonly Label teamPowerLabel;

    public PopupPvpChannel() => Add(
        Ui.Window(1780, 970, Ui.Title("LOBBY_BTN_PvP", MyStrings.LanSheet_UILobby), OnCloseButtonClick).At(0, -24).With(
            Ui.Row(14,
                Ui.Caption("PvP_Channel_MyPower", Leagues.Sheet, TextRole.Heading, 560).Tinted(Palette.Muted),
                Ui.Icon("ico_power", 60),
                teamPowerLabel = Ui.Text(TextRole.Title).Tinted(Palette.Gold)).Pivoted(0, 0.5f).At(-820, 364),
            Ui.Button(ButtonStyle.Purple, 320, 88, OnShowLearderBoardButtonClick)
                .Captioned("PvP_Channel_BTN_Ranking", Leagues.Sheet).WithIcon("ico_leaderboard").At(668, 364),
            Ui.Grid(560, 372, columns: 3).With(channelItems).At(0, -66).Set(grid => grid.Reposition())));
}
