/*
 * Shows a small character card with the name and text of its active skill, as one row filled by
 * SetCharActSkillItem.
 */
namespace Lanekeep.Game;

/// <summary>The head of the skill list: the character's card beside its active skill.</summary>
public sealed class CharActSkillItem : Node
{
    public readonly Label actSkillLabel;
    readonly Label skillNameLabel;
    readonly CharItem charA;

    public CharActSkillItem() => Add(Ui.Panel(PanelStyle.Row, CharInfoList.RowWidth, CharLevelSkill.RowHeight - 10).With(
        charA = new CharItem().Scaled(0.6f).At(-404, 2),
        skillNameLabel = Ui.Text(TextRole.Body, 770).Tinted(Palette.Gold).Left().At(-314, 42),
        actSkillLabel = Ui.Paragraph(TextRole.Small, 770, 88).Left().At(-314, -24)));

    public void SetCharActSkillItem(GD_Char gd_char)
    {
        // The card has to be filled first, because the next step reads the skill type from the
        // CharInfo that the card holds.
        charA.SetHaveCharItem(gd_char);
        skillNameLabel.Text = UnitTexts.Kind(charA.CharInfo.SpecialSkillType);
        actSkillLabel.Text = CharRules.SkillText(gd_char.CharId);
    }
}
