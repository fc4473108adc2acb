/*
 * Builds the preview window: the two sides, the league between them, and the buttons for deck,
 * battle and another opponent below. The sides and labels get their content from ShowPopupPvpMach,
 * which runs at Init and again after the deck screen.
 */
namespace Lanekeep.Game;

public sealed partial class PopupPvpMach
{
    public readonly PvPSide mySide;
    /// <summary>
    /// Its Show reads the matched opponent through PvPSide.RecordOf, which throws if none was
    /// accepted before.
    /// </summary>
    public readonly PvPSide otherSide;
    readonly Image channelSprite;
    readonly Label channelLabel;
    readonly Label remachCashLabel;

    /// <summary>
    /// The close button is wired to OnCloseButtonClickEx, which also leaves a result screen that
    /// stands beneath.
    /// </summary>
    public PopupPvpMach() => Add(Ui.Window(1840, 990, channelLabel = Ui.Title(), OnCloseButtonClickEx).At(0, -20).With(
        mySide = new PvPSide(isMe: true).At(-484, 58),
        otherSide = new PvPSide(isMe: false).At(484, 58),
        channelSprite = Ui.Icon("", 150, 138).At(0, 330),
        Ui.Icon("img_versus", 170).At(0, 100),
        Ui.Button(ButtonStyle.Blue, 380, 120, OnCharSettingButtonClick).Captioned("STAGE_BTN_Deck", MyStrings.LanSheet_UIStage)
            .WithIcon("ico_deck").At(-684, -382),
        Ui.Button(ButtonStyle.Green, 520, 140, OnPvPBattleStartButtonClick)
            .Captioned("STAGE_BTN_Start", MyStrings.LanSheet_UIStage).WithIcon("ico_sword_n").At(0, -382).Pulsing(1.03f),
        Ui.Button(ButtonStyle.Purple, 500, 120, OnChangeMachButtonClick).Named("PvP_Match_BTN_Change").At(624, -382).With(
            Ui.Row(10,
                Ui.Caption("PvP_Match_BTN_Change", Leagues.Sheet, TextRole.Heading, 320),
                Ui.Icon("ico_gem_n", 56),
                remachCashLabel = Ui.Text(TextRole.Heading).Tinted(Palette.Gold)).At(0, 5))));
}
