namespace Lanekeep.Game;

/// <summary>The card of a legend's buff, which can be raised only by a player who has that legend.</summary>
public sealed partial class LaboratoryLegendMenuItem : LabCard
{
    public override void OnLabBuffLevelUpButtonClick()
    {
        SoundManager.instance.PlayClick();
        base.OnLabBuffLevelUpButtonClick();
    }

    protected override string ValueText(float value) => $"{value}%";

    protected override void ShowSubject(LabBuffInfo info)
    {
        var legend = CharTable.instance.GetCharInfo(info.LegendCharId);
        charMiniItem.SetCharMiniItem(CharRules.DefaultSetGDChar(legend, 0, isFake: true));
        charNameLabel.Text = UnitTexts.Name(info.LegendCharId);
        coverSprite.Active = !LabRules.IsOpen(info);
    }
}
