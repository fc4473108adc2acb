/*
 * Builds one card of the camp's step list and fills it for a given step. The constructor lays out
 * the widgets without contents, and SetCampUpgradeItem then sets the picture and all three texts,
 * so that a card spawned again for another step keeps nothing of the last one.
 */
namespace Lanekeep.Game;

/// <summary>One step of the camp in the list of them all.</summary>
public sealed class CampUpgradeItem : Image
{
    public const float CardWidth = 320;
    public const float CardHeight = 570;

    public readonly Image campSprite;
    public readonly Label campStepLabel;
    public readonly Label prerequisiteLabel;
    public readonly Label descLabel;

    public CampUpgradeItem()
    {
        SpriteName = "panel_row";
        this.Sized(CardWidth, CardHeight).With(
            campStepLabel = Ui.Text(TextRole.Heading, 280).Tinted(Palette.Gold).At(0, 236),
            campSprite = Ui.Icon("", 264).At(0, 68),
            prerequisiteLabel = Ui.Text(TextRole.Small, 284).Tinted(Palette.Muted).At(0, -94),
            Ui.Panel(PanelStyle.Paper, 288, 140).At(0, -194).With(descLabel = Ui.Paragraph(TextRole.Small, 256, 112).OnPaper()));
    }

    public void SetCampUpgradeItem(int step)
    {
        var row = CampUpgradeTable.instance.GetCampUpgradeInfoByStep(step);
        campSprite.SpriteName = MySprites.Camp(step);
        campStepLabel.Text = LabTexts.CampStep(step);
        prerequisiteLabel.Text = LabTexts.Get(MyUIStrings.LABBUFF_CAMPINFO_Upgrade, row.LabBuffUpgrade);
        // Steps count from 1 and the details list from 0: step 3 reads the text key that ends in
        // BuffDesc3 and entry 2 of its own row, so each row needs at least as many entries as its
        // step number.
        descLabel.Text = LabTexts.Get($"LABBUFF_CAMPINFO_BuffDesc{step}", row.CampUpgradeDetailsInfoList[step - 1].BuffValue);
    }
}
