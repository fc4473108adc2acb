/*
 * Checks the table of named game constants. Check compares the names in the raw rows with
 * CommonTable.ConstantNames in both directions, then runs Shape and Value on the names it found.
 * Shape tests the length of array constants and the sum of weights, while Value tests ranges and
 * relations between constants. Both take their values from the loaded CommonTable, which Read
 * accesses by property name.
 */
using System.Text.RegularExpressions;
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed partial class ConstantRules(TableSet tables) : TableRules(tables)
{
    /// <summary>
    /// LaboratoryRules uses this limit too, for upgraded spell durations and for the cooldown that
    /// must remain, so a change here moves those checks as well.
    /// </summary>
    public const int LongestSpell = 8;

    const int SkillPrice = CharSkillInfoViewer.NeedAp;
    const int CapsuleKinds = 4;

    public override IEnumerable<ContentError> Check()
    {
        // Names come from the raw rows and stay in a list, so that a constant set twice still
        // shows up twice for the count below.
        List<string> names = [.. Tables.RowsOf(Common).Select(row => row["Name"])];
        var missing = CommonTable.ConstantNames.Except(names).Select(name => (false, $"the constant {name} is missing"));
        return Whole(Common, [.. missing]).Concat(Each(Common, names, name =>
        [
            (CommonTable.ConstantNames.Contains(name), $"the game has no constant \"{name}\""),
            (names.Count(other => other == name) == 1, $"{name} is set twice"),
            Shape(name),
            Value(name, Common),
        ]));
    }

    /// <summary>
    /// Gives null for a name without a property. Shape then treats the name as no array and passes
    /// it, leaving the report to the unknown-name rule.
    /// </summary>
    static object? Read(string name, CommonTable common) => typeof(CommonTable).GetProperty(name)?.GetValue(common);

    (bool, string) Shape(string name)
    {
        if (Read(name, Common) is not Array array)
            return (true, "");
        // The first matching arm wins, so exact names come before the patterns. Null means that no
        // length is prescribed.
        int? length = name switch
        {
            "CharSlotOpen" => DeckRules.SlotCount,
            "StarTime" or "StageDifficultyOpen" => 2,
            "StageClearMaxLvUp" or "CapsuleRewardOpenRate" => 3,
            "AdCashBonusCount" => AdRewardItem.Count,
            "EnemyRewardCapsuleDropRate" or "BossRewardChestDropRate" => CapsuleKinds + 1,
            _ when name.Contains("SpeedType") => 5,
            _ when name.StartsWith("TranscendCash") => CharInfo.TranscendLevels,
            _ when name.StartsWith("MinStage") || name.StartsWith("MaxStage") => CapsuleKinds,
            _ when ByGrade().IsMatch(name) => Grades,
            _ => null,
        };
        // With no prescribed length, the array's own length stands in, so weights are still
        // checked for their sum and other arrays pass. The cast requires constants with these name
        // endings to be integer arrays.
        return name.EndsWith("Rate") || name.EndsWith("GetCharGrade")
            ? (IsWeights((int[])array, length ?? array.Length), $"{name} needs {length ?? array.Length} weights that sum to 100")
            : (array.Length == (length ?? array.Length), $"{name} needs {length} entries");
    }

    /// <summary>
    /// A relation between constants is checked under one name only, so an error in FearOpenStage is
    /// reported by the InvincibleOpenStage arm.
    /// </summary>
    static (bool, string) Value(string name, CommonTable c) => name switch
    {
        "MaxStage" => (c.MaxStage == 600, "MaxStage is 600"),
        "StageBattleTime" => (c.StageBattleTime == 300, "StageBattleTime is 300"),
        "StarTime" => (Rises([.. c.StarTime, c.StageBattleTime]), "star times rise, and stay below StageBattleTime"),
        "StageDifficultyOpen" =>
            (c.StageDifficultyOpen is [<= 199, >= 201 and <= 399], "Hard opens by stage 199, Hell from 201 to 399"),
        "CharSlotOpen" => (c.CharSlotOpen.Max() <= 199, "every deck slot opens by stage 199"),
        "InvincibleOpenStage" =>
            (Rises([c.InvincibleOpenStage, c.FearOpenStage, c.HealOpenStage]), "spells open in the order Invincible, Fear, Heal"),
        "InitAP" =>
            (c.InitAP % SkillPrice == 0 && c.InitAP <= c.InitMaxAP, $"InitAP is a multiple of {SkillPrice} within InitMaxAP"),
        "InitMaxMP" => (c.InitMaxMP >= 100 && c.InitMaxMP >= c.InitMaxMPUp, "the MP cap is in the hundreds and pays for a raise"),
        "MaxCharAtkSpeed" => (c.MaxCharAtkSpeed < c.MinCharAtkSpeed, "attack speeds are delays: the Max is the smaller"),
        "LvSkillEnhanceBonusPercent" => (c.LvSkillEnhanceBonusPercent > 100, "the enhanced level skill must exceed 100%"),
        "AdCashBonusCount" => (Rises(c.AdCashBonusCount), "the video milestones rise"),
        _ when name.EndsWith("SkillDuration") => (Read(name, c) is <= LongestSpell, $"a spell lasts {LongestSpell} s at most"),
        _ => (true, ""),
    };

    /// <summary>
    /// Selects the constants with one entry per grade. A name ending in "GetCharGrade" matches the
    /// first alternative too, so its weights must number exactly Grades.
    /// </summary>
    [GeneratedRegex(@"Grade\d?$|^Char.*Up$|CharCountEnhance$|^IncCharLvUpGold$")]
    private static partial Regex ByGrade();
}
