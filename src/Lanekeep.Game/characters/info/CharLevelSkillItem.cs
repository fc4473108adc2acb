/*
 * Shows one level-gated buff as a row with its number, effect, required level and a check or a
 * lock. The constructor lays the widgets out, and SetCharLevelSkillItem fills them from the
 * character and buff tables.
 */
namespace Lanekeep.Game;

/// <summary>A buff that a character gains at a certain level.</summary>
public sealed class CharLevelSkillItem : Node
{
    public readonly Image checkSprite;
    readonly Image lockSprite;
    readonly Label nameLabel;
    readonly Label levelSkillLabel;
    readonly Label needLabel;

    public CharLevelSkillItem() => Add(Ui.Panel(PanelStyle.Row, CharInfoList.RowWidth, CharLevelSkill.RowHeight - 10).With(
        Ui.Panel(PanelStyle.Inset, 116, 116).At(-404, 2).With(
            checkSprite = Ui.Icon("ico_check", 88),
            lockSprite = Ui.Icon("ico_lock", 76)),
        nameLabel = Ui.Text(TextRole.Body, 380).Tinted(Palette.Gold).Left().At(-314, 32),
        needLabel = Ui.Text(TextRole.Small, 370).Tinted(Palette.Muted).Right().At(456, 32),
        levelSkillLabel = Ui.Text(TextRole.Body, 770).Left().At(-314, -26)));

    /// <param name="number">Counted from 1.</param>
    public void SetCharLevelSkillItem(int number, GD_Char gd_char)
    {
        // Number 1 reads index 0 here and in the level table below, so both must have an entry for
        // it. CharLevelSkill keeps to this by stopping at the shorter of the two counts.
        var buff = CharTable.instance.GetCharInfo(gd_char.CharId).CharLvSkillBuffInfoList[number - 1];
        var unlockLevel = CommonTable.instance.LvSkillTriggerCharLv[number - 1];
        nameLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_LvSkill, number);
        levelSkillLabel.Text = CharTable.instance.GetCharAbilityString(buff);
        needLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_CharLv, unlockLevel);
        // Reaching the level is enough: for an unlock level of 20, level 19 shows the lock and
        // level 20 the check.
        checkSprite.Active = gd_char.Level >= unlockLevel;
        lockSprite.Active = !checkSprite.Active;
    }
}
