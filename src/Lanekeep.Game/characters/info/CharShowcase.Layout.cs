/*
 * Lays out the stage once and leaves the content to Show, which sets texts and sprite names on the
 * nodes kept here. The effects are built along with the rest but stay hidden until Celebrate
 * activates their group and restarts the tweens attached to it and to the power label.
 */
namespace Lanekeep.Game;

public sealed partial class CharShowcase
{
    const float GroundY = -134;

    /// <summary>
    /// Not touched by Show, so whoever shows a character here has to fill this card separately.
    /// </summary>
    public readonly CharItem charItem;
    public readonly Label powerLabel;
    public readonly Label talkLabel;

    readonly CharFigure figure;
    readonly Image backdrop;
    readonly Image charTypeBgSprite;
    readonly Image charTypeSprite;
    readonly Image atkRangeSprite;
    readonly Label charTypeLabel;
    readonly Label atkTextLabel;
    readonly Label cheerLabel;
    /// <summary>
    /// Holds the burst, sparkles and cheer text, so one switch shows or hides them together.
    /// OnDisable switches it off, which keeps an unfinished celebration from reappearing at the
    /// next opening.
    /// </summary>
    readonly Node effPivot;

    public CharShowcase() => this.With(
        Ui.Panel(PanelStyle.Inset, 584, 828),
        backdrop = Ui.Image("", 568, 580).At(0, 116),
        Ui.Rays(560).Tinted(Palette.Text.Fade(0.3f)).At(0, 110),
        Ui.Panel(PanelStyle.Bubble, 530, 96).At(0, 342).With(
            new Image(Sprites.Get("bubble_tail")).At(0, -48),
            talkLabel = Ui.Paragraph(TextRole.Small, 486, 76).OnPaper()),
        figure = new CharFigure(520, 410).At(0, GroundY),
        charItem = new CharItem().Scaled(0.86f).At(-194, -292),
        charTypeBgSprite = Ui.Icon("", 58).At(-66, -218).With(charTypeSprite = Ui.Icon("", 40)),
        charTypeLabel = Ui.Text(TextRole.Body, 290).Left().At(-24, -218),
        atkRangeSprite = Ui.Icon("", 56).At(-66, -284),
        atkTextLabel = Ui.Text(TextRole.Body, 290).Left().At(-24, -284),
        Ui.Icon("ico_power", 64).At(-66, -358),
        powerLabel = Ui.Text(TextRole.Title, 290).Tinted(Palette.Gold).Left().At(-24, -358).With(Pop()),
        effPivot = Ui.Group(
            Ui.Burst(460).Tinted(Palette.Gold.Fade(0.6f)).At(0, 80),
            Ui.Sparkles(480, 440).At(0, 80).With(FadeOut()),
            cheerLabel = Ui.Text(TextRole.Banner, 520).Tinted(Palette.Good).With(
                FadeOut(), new WidgetTween(0.9f, WidgetTween.Move(new(0, 90), new(0, 220))) { Ease = Ease.OutQuad })).Hidden());

    /// <summary>
    /// Starts out not playing, so the power label keeps still until Celebrate restarts it.
    /// </summary>
    static WidgetTween Pop() => new(0.3f, WidgetTween.Scale(1.3f, 1)) { Playing = false, Ease = Ease.OutQuad };

    /// <summary>
    /// The delay of 0.5 and the fade of 0.4 add up to 0.9, the length of the cheer's rise, so the
    /// text vanishes just as it stops moving.
    /// </summary>
    static WidgetTween FadeOut() => new(0.4f, WidgetTween.Fade(1, 0)) { Delay = 0.5f };
}
