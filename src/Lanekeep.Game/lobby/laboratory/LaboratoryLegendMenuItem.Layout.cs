namespace Lanekeep.Game;

public sealed partial class LaboratoryLegendMenuItem
{
    public const float LegendCardHeight = 356;

    public readonly CharMiniItem charMiniItem;
    public readonly Label charNameLabel;
    public readonly Node coverSprite;

    public LaboratoryLegendMenuItem() : base(LegendCardHeight)
    {
        picture.At(-160, 124).Scaled(1.4f).With(
            charMiniItem = new CharMiniItem(),
            coverSprite = Ui.Panel(PanelStyle.Round, 146, 146).Tinted(Palette.Ink.Fade(0.55f)).With(
                Ui.Icon("ico_lock", 52).At(42, -34)));
        charNameLabel = body.Add(Ui.Text(TextRole.Heading, 300).Tinted(Palette.Gold).Left().At(-34, 190));
        nameLabel.Sized(300, 130).At(-34, 92);
        levelLabel.Parent?.At(-190, ButtonY);
    }
}
