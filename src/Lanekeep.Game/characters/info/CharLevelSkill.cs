namespace Lanekeep.Game;

/// <summary>The info popup's list of a character's active skill and of what it gains by levelling.</summary>
public sealed class CharLevelSkill() : CharInfoList(RowHeight), IUnique
{
    public const float RowHeight = 182;

    public void ShowCharLevelSkill(GD_Char gd_char) => Rebuild(() =>
    {
        NewRow<CharActSkillItem>().SetCharActSkillItem(gd_char);
        var (info, common) = (CharTable.instance.GetCharInfo(gd_char.CharId), CommonTable.instance);
        var reachable = common.LvSkillTriggerCharLv
            .TakeWhile(level => level <= common.TranscendMaxLvGrade3[info.Grade - 1]).Count();
        for (var number = 1; number <= Math.Min(reachable, info.CharLvSkillBuffInfoList.Count); number++)
            NewRow<CharLevelSkillItem>().SetCharLevelSkillItem(number, gd_char);
    });
}
