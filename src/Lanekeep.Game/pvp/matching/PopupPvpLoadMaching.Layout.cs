/*
 * Builds the search screen, with the player on the left, the opponent on the right, and the
 * league, texts and bar between them. The parts start blank: ShowSearch fills them, OnUpdate
 * drains the bar and Reveal puts in the opponent.
 */
namespace Lanekeep.Game;

public sealed partial class PopupPvpLoadMaching
{
    readonly ProgressBar loadingTimeSlider;
    readonly Image channelSprite;
    /// <summary>
    /// Field initializers run before the constructor's body, so both flags and both names exist
    /// when the tree below places them.
    /// </summary>
    readonly Image myCountrySprite = Ui.Icon("", 262, 180);
    readonly Image otherCountrySprite = Ui.Icon("", 262, 180);
    readonly Image machGlowSprite;
    readonly Label channelNameLabel;
    readonly Label descLabel;
    readonly Label machDescLabel;
    readonly Label myNameLabel = Ui.Text(TextRole.Heading, 440).Plain().Tinted(Palette.Mana);
    readonly Label otherNameLabel = Ui.Text(TextRole.Heading, 440).Plain().Tinted(Palette.Bad);

    public PopupPvpLoadMaching() => Add(Ui.Window(1440, 800, channelNameLabel = Ui.Title(), OnCloseButtonClickEx).With(
        Ui.Panel(PanelStyle.Inset, 500, 400).At(-410, 90).With(myCountrySprite.At(0, 44), myNameLabel.At(0, -124)),
        Ui.Panel(PanelStyle.Inset, 500, 400).At(410, 90).With(
            machGlowSprite = Ui.Rays(560).At(0, 44).PoppingIn(),
            otherCountrySprite.At(0, 44),
            otherNameLabel.At(0, -124)),
        channelSprite = Ui.Icon("", 208, 192).At(0, 200),
        Ui.Icon("img_versus", 192).At(0, -6).Pulsing(),
        descLabel = Ui.Text(TextRole.Title, 1280).At(0, -176),
        loadingTimeSlider = Ui.Bar(BarStyle.Gold, 1100, 44).At(0, -250),
        machDescLabel = Ui.Text(TextRole.Body, 1280).Tinted(Palette.Muted).At(0, -320)));
}
