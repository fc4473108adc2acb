namespace Lanekeep.Game;

/// <summary>The card of a legend's buff, which can be raised only by a player who has that legend.</summary>
public sealed class LaboratoryLegendMenuItem : LabCard
{
    public readonly CharMiniItem charMiniItem;
    public readonly Label charNameLabel;
    public readonly Node coverSprite;

    public LaboratoryLegendMenuItem()
    {
        picture.With(
            charMiniItem = new CharMiniItem(),
            coverSprite = Ui.Panel(PanelStyle.Round, 146, 146).Tinted(Palette.Ink.Fade(0.55f))
                .With(Ui.Icon("ico_lock", 56).At(44, 42)));

        // The legend's name takes the upper of the two lines that the other cards give to the buff's.
        charNameLabel = Add(Ui.Text(TextRole.Body, nameLabel.Width).Tinted(Palette.Gold).Left().At(nameLabel.LocalX, 74));
        (nameLabel.Wrap, nameLabel.Height, nameLabel.LocalY) = (false, 38, 32);
    }

    public override void OnLabBuffLevelUpButtonClick()
    {
        SoundManager.instance.PlayUISFX(UISoundType.sfx_normal_btn);
        base.OnLabBuffLevelUpButtonClick();
    }

    protected override string ValueText(float value) => $"{value}%";

    protected override void ShowSubject(LabBuffInfo info)
    {
        var legend = CharTable.instance.GetCharInfo(info.LegendCharId);
        charMiniItem.SetCharMiniItem(CharRules.DefaultSetGDChar(legend, 0, isFake: true));
        charNameLabel.Text = Language.Get(info.LegendCharId, MyStrings.LanSheet_CharName);
        coverSprite.Active = !LabRules.IsOpen(info);
    }
}
