/*
 * Builds the greeting screen for a new character, with the animated parts in one group and the
 * detail and OK buttons outside it. SetGetNewChar fills the figure, card and name label held here
 * for each character in the queue. It then restarts the tweens of the group, so the same nodes
 * serve the whole queue.
 */
namespace Lanekeep.Game;

public sealed partial class PopupNewChar
{
    const string Sheet = MyStrings.LanSheet_UIEtc;
    const float FigureWidth = 640;
    const float FigureHeight = 480;

    public readonly TextButton okButton;
    readonly Label nameLabel;
    readonly CharItem newCharItem;
    /// <summary>
    /// Kept as a field only so that its tweens can be restarted for the next character.
    /// </summary>
    readonly Node _stage;
    /// <summary>
    /// Shares its point with the shadow image, 180 below the centre, so the two have to be moved
    /// together.
    /// </summary>
    readonly CharFigure _figure;

    public PopupNewChar() : base(holdsInput: true) => this.With(
        Ui.Showcase(),
        _stage = Ui.Group(
            Ui.Rays(1300).At(0, 70).PoppingIn(delay: 0.1f),
            Ui.Icon("fx_glow", 900).Tinted(Palette.Gold.Fade(0.5f)).At(0, 60),
            Ui.Sparkles(1300, 700).At(0, 90),
            Ui.Image("img_shadow", 520, 90).At(0, -180),
            _figure = new CharFigure(FigureWidth, FigureHeight).At(0, -180),
            Ui.Burst(1200).At(0, 60),
            newCharItem = new CharItem().Scaled(1.45f).Rotated(-5).At(600, 30),
            Ui.Icon("ico_new", 150).At(450, 250).With(new WidgetTween(0.4f, WidgetTween.Fade(0, 1)) { Delay = 0.2f }),
            Ui.Ribbon(Ui.Title("NEWCHAR_Title", Sheet), 900).At(0, 440),
            nameLabel = Ui.Text(TextRole.Banner, 1400).Tinted(Palette.Gold).At(0, -286)).PoppingIn(from: 0.6f),
        Ui.Button(ButtonStyle.Blue, 360, 116, OnDetailButtonClick).Captioned("NEWCHAR_Detail", Sheet).At(-205, -436),
        okButton = Ui.Button(ButtonStyle.Green, 360, 116, OnCloseButtonClick)
            .Captioned(MyUIStrings.BTN_Ok, MyStrings.LanSheet_UICommon).At(205, -436),
        // Beside the newcomer, clear of its name below it and the title above.
        new NoticePlace().At(-620, -60));
}
