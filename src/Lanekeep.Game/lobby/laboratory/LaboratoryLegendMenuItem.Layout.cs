/*
 * Builds the legend's card once: a portrait, a cover with a lock over it and a line for the name,
 * which ShowSubject then fills in for the buff.
 */
namespace Lanekeep.Game;

public sealed partial class LaboratoryLegendMenuItem
{
    /// <summary>
    /// LaboratoryLegendManager gives its list this same height, so the two agree.
    /// </summary>
    public const float LegendCardHeight = 426;

    public readonly CharMiniItem charMiniItem;
    public readonly Label charNameLabel;
    public readonly Node coverSprite;

    public LaboratoryLegendMenuItem() : base(LegendCardHeight)
    {
        picture.At(-134, 158).Scaled(1.8f).With(
            charMiniItem = new CharMiniItem(),
            coverSprite = Ui.Panel(PanelStyle.Round, 146, 146).Tinted(Palette.Ink.Fade(0.55f)).With(
                Ui.Icon("ico_lock", 52).At(42, -34)));
        charNameLabel = body.Add(Ui.Text(TextRole.Heading, 250).Tinted(Palette.Gold).Left().At(18, 254));
        nameLabel.Sized(250, 180).Top().At(18, 126);
        levelLabel.Parent?.At(-190, ButtonY);
    }
}
