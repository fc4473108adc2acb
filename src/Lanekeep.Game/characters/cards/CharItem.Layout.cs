/*
 * Adds the full card's own widgets to the shared ones: level, enhancement and power in the footer,
 * and overlays for unowned, upgradable, selected and newly drawn cards. The overlays start hidden,
 * and CharItem.Show sets their state each time the card is filled.
 */
namespace Lanekeep.Game;

public partial class CharItem
{
    public const float CardWidth = 184;
    public const float CardHeight = 250;

    public readonly Label lvLabel;
    public readonly Label enhanceLabel;
    public readonly Label powerLabel;
    public readonly Image selectSprite;
    public readonly Image upSprite;
    public readonly Image notHaveSprite;
    readonly Node _newEffect;

    /// <summary>
    /// The footer of 76 spans y from -125 to -49, so the texts at -71 and -99 fall inside it;
    /// changing the card's height or footer means moving them too.
    /// </summary>
    public CharItem() : base(CardWidth, CardHeight, footer: 76, "img_frame_class_half_0") => this.With(
        lvLabel = Ui.Text(TextRole.Small, 96).Left().At(-74, -71),
        enhanceLabel = Ui.Text(TextRole.Small, 56).Right().Tinted(Palette.Good).At(74, -71),
        Ui.Row(4, Ui.Icon("ico_power", 28), powerLabel = Ui.Text(TextRole.Tiny, 110).Tinted(Palette.Gold)).At(0, -99),
        notHaveSprite = Ui.Panel(PanelStyle.Round, CardWidth - 4, CardHeight - 4).Tinted(Palette.Ink.Fade(0.6f)).Hidden(),
        upSprite = Ui.Icon("badge_dot", 56).With(Ui.Icon("ico_arrow_up", 36).At(0, 2)).At(-70, 44).Bobbing(0, 8).Hidden(),
        selectSprite = Ui.Panel(PanelStyle.Highlight, CardWidth + 28, CardHeight + 28).Glowing().Hidden(),
        _newEffect = Ui.Group(
            Ui.Panel(PanelStyle.Round, CardWidth, CardHeight).With(new WidgetTween(0.9f, Flash) { Ease = Ease.Linear }),
            Ui.Icon("ico_new", 96).At(-56, 104).Pulsing(1.12f)).Hidden());

    /// <summary>
    /// Fades in fast, holds, then fades out at half that rate: alpha is 0.45 at t = 0.1, full from
    /// about 0.22 to 0.56, and 0 again at 1.
    /// </summary>
    static void Flash(Node node, float t) => node.Alpha = Math.Min(1, Math.Min(t * 4.5f, (1 - t) * 2.25f));
}
