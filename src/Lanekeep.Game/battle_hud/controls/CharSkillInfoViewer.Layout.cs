/*
 * Builds the panel's node tree once, hidden and with empty texts and pictures.
 * SetCharSkillInfoViewer fills the fields kept here for each tapped unit and then shows the panel,
 * while the button calls UseCharSkill.
 */
namespace Lanekeep.Game;

public sealed partial class CharSkillInfoViewer
{
    public readonly TextButton skillUseBtnObj;
    public readonly Label skillDescLabel;
    readonly Image _faceCard;
    readonly Image faceSprite;
    readonly Image gradeSprite;
    readonly Label charNameLabel;
    readonly Label atkValueLabel;
    readonly Label hpValueLabel;
    /// <summary>
    /// Kept in a field because its sprite changes between physical and magic attack; the HP icon
    /// stays the same and needs none.
    /// </summary>
    readonly HelpIconItem _atkIcon;

    /// <summary>
    /// The price on the button is written only here, which suffices because NeedAp is a constant.
    /// </summary>
    public CharSkillInfoViewer() => this.Hidden().Add(Ui.Panel(PanelStyle.Row, 900, 200).Blocking().PoppingIn(from: 0.9f).With(
        _faceCard = Ui.Card(1, 164, 164).At(-350, 2).With(
            faceSprite = Ui.Icon("", 144),
            gradeSprite = Ui.Icon("", 130, 32).At(0, -64)),
        charNameLabel = Ui.Text(TextRole.Body, 490).Left().Tinted(Palette.Gold).At(-250, 64),
        skillDescLabel = Ui.Paragraph(TextRole.Tiny, 490, 76).Left().At(-250, 4),
        _atkIcon = new HelpIconItem(HelpNoticeType.None, 40).At(-230, -60),
        atkValueLabel = Ui.Text(TextRole.Small, 160).Left().At(-204, -60),
        new HelpIconItem(HelpNoticeType.Hp, 40).At(-10, -60),
        hpValueLabel = Ui.Text(TextRole.Small, 160).Left().At(16, -60),
        Ui.Caption(MyUIStrings.UNIT_INFO_LBL_Skill, MyStrings.LanSheet_UIUnit, TextRole.Small, 170).At(344, 60),
        skillUseBtnObj = Ui.Button(ButtonStyle.Blue, 176, 108, UseCharSkill).WithIcon("ico_ap").At(344, -22)
            .Set(button => button.Label.Text = NeedAp.ToString())));
}
