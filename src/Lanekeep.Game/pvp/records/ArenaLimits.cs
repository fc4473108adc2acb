namespace Lanekeep.Game;

/// <summary>The limits that a record keeps when this game made it, read from its tables.</summary>
public static class ArenaLimits
{
    public static RecordLimits Current => Of(CharTable.instance, CommonTable.instance, LabBuffTable.instance);

    public static RecordLimits Of(CharTable chars, CommonTable common, LabBuffTable buffs) => new()
    {
        TeamSlots = DeckRules.SlotCount,
        Characters = chars.Roster
            .SelectMany(row => new[] { row, chars.charDict.GetValueOrDefault(MyStrings.Ev_ + row.CharId) })
            .OfType<CharInfo>()
            .ToDictionary(form => form.CharId, form => FormLimits(form, common)),
        BattleBuffs = Maxima(buffs, BuffCat.Battle),
        LegendBuffs = Maxima(buffs, BuffCat.Legend),
        CampBuffs = Maxima(buffs, BuffCat.Camp),
    };

    /// <summary>The caps of <see cref="UpgradeCosts"/>, by the grade of the form itself, as the upgrades take it.</summary>
    static CharacterLimits FormLimits(CharInfo form, CommonTable common)
    {
        var grade = form.Grade - 1;
        var isEvolved = form.CharId.StartsWith(MyStrings.Ev_, StringComparison.Ordinal);
        int[][] levels = isEvolved
            ? [common.EvolveMaxLvGrade, common.TranscendMaxLvGrade1, common.TranscendMaxLvGrade2, common.TranscendMaxLvGrade3]
            : [common.CharMaxLvGrade];
        return new(MyStrings.GetAnimCharId(form.CharId), isEvolved, [.. levels.Select(caps => caps[grade])],
            common.CharMaxEnhanceGrade[grade], isEvolved ? common.CharMaxTranscendGrade[grade] : 0);
    }

    static Dictionary<string, int> Maxima(LabBuffTable buffs, BuffCat category) =>
        buffs.GetLabBuffInfoList(category).ToDictionary(row => row.BuffId, row => row.MaxUpgrade);
}
