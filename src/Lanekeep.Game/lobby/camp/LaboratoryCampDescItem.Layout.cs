/*
 * Builds the camp's portrait panel. Only the description gets its text here; the constructor
 * leaves the picture, the step title, the bar and the bar's text to SetLaboratoryCampDescItem.
 */
namespace Lanekeep.Game;

public sealed partial class LaboratoryCampDescItem
{
    public readonly Image campSprite;
    public readonly Label campLevelLabel;
    public readonly Label pointLabel;

    readonly ProgressBar _progress;

    public LaboratoryCampDescItem(float height)
    {
        SpriteName = "panel_row";
        // Offsets run from the panel's middle, and only the info button follows the height: in a
        // panel 700 high it sits at y 288, which is 62 below the top edge.
        this.Sized(570, height).With(
            Ui.Rays(540).At(0, 100),
            campSprite = Ui.Icon("", 420).At(0, 110).PoppingIn(from: 0.7f),
            campLevelLabel = Ui.Text(TextRole.Title, 500).Tinted(Palette.Gold).At(0, -150),
            _progress = Ui.Bar(BarStyle.Green, 490, 56).At(0, -228),
            pointLabel = Ui.Text(TextRole.Small, 460).At(0, -228),
            Ui.Paragraph(TextRole.Small, 500, 90).Tinted(Palette.Muted).At(0, -316)
                .Set(label => label.Text = LabTexts.Get(MyUIStrings.LABBUFF_CAMP_CampDesc)),
            Ui.IconButton(ButtonStyle.Blue, "ico_info", 84, OnShowInfoButtonClick).Named("CampInfo").At(222, height / 2 - 62));
    }
}
