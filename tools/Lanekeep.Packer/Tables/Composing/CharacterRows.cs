/*
 * Turns the short character source into full game rows. Compose pairs each collectible with its
 * row in evolutions.csv and emits the completed collectibles, then their evolved forms, then the
 * other characters. Complete must run first on each row, because it fills all buff slots with
 * empty values and sets the flags of a plain character; the level skills and the changes of an
 * evolved form are then written over them.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>
/// Spells out the character table: fills the columns that follow from others, and adds each collectible's evolved form.
/// </summary>
static class CharacterRows
{
    const string Collectible = "Collectible";

    // How far an arrow flies beyond the distance at which its shooter stops.
    const double Overshoot = 6;

    /// <summary>
    /// The stats that StatBonus raises; an evolved form takes its other source columns from the
    /// base unchanged.
    /// </summary>
    static readonly string[] EvolvedStats = ["Atk", "Hp", "PhyDef", "MagDef"];

    /// <summary>
    /// Completes copies, so that the evolved forms are still built from the cells as they were
    /// read.
    /// </summary>
    public static List<SourceRow> Compose(List<SourceRow> characters, List<SourceRow> evolutions)
    {
        var collection = characters.FindAll(row => row["Kind"] == Collectible);
        // An evolution without a collectible would otherwise be dropped in silence, since the rows
        // below are built from the collectibles.
        if (evolutions.Find(row => !collection.Any(owner => owner["CharId"] == row["CharId"])) is { } stray)
            throw stray.Fault($"\"{stray["CharId"]}\" is no collectible");

        return
        [
            .. collection.Select(row => WithLevelSkills(Complete(row.Copy()), EvolutionOf(row))),
            .. collection.Select(row => Evolve(row, EvolutionOf(row))),
            .. characters.Except(collection).Select(row => Complete(row.Copy())),
        ];

        // Both no match and several matches fail the one-element pattern, and the collectible's
        // own line is blamed.
        SourceRow EvolutionOf(SourceRow row) => evolutions.FindAll(other => other["CharId"] == row["CharId"]) is [var only]
            ? only
            : throw row.Fault("a collectible needs exactly one row in evolutions.csv");
    }

    /// <summary>
    /// Changes the given row in place and returns it, so callers that need the source intact pass a
    /// copy.
    /// </summary>
    static SourceRow Complete(SourceRow row)
    {
        var kind = row["Kind"];
        if (kind is not (Collectible or "Enemy" or "Boss" or "Camp"))
            throw row.Fault("Kind is Collectible, Enemy, Boss or Camp");

        var shoots = row["BulletType"] != TableRow.None;
        var hits = row["AtkCount"];
        // The hits belong to the bullet or to the blow, and the other count is 1: a shooter with 3
        // hits gets AtkCount 1 and BulletAtkCount 3. With an AtkRange of 5 its BulletRange is 1.2
        // * 5 + 6 = 12.
        row.Set(
            ("Population", 1), ("CharAttribute", row["Tribe"] == nameof(Tribe.Devil) ? CharAttribute.Dark : CharAttribute.Light),
            ("Scale", 1), ("ScaleUI", 1), ("IsReverse", false), ("IsCamp", kind == "Camp"), ("IsBoss", kind == "Boss"),
            ("IsEvolve", false), ("HitDir", HitDir.One), ("IsUseCurrPos", false), ("AtkPosType", AtkPosType.AtkPos),
            ("HasBullet", shoots), ("BulletRangeType", Reach(row)), ("AtkCount", shoots ? 1 : hits),
            ("BulletAtkCount", shoots ? hits : 1),
            ("BulletRange", shoots ? TableRules.StopFactor * row.Number("AtkRange") + Overshoot : 0),
            ("AtkSpeed", row.Number("AtkDelay") + row.Number("AtkAnimClipTime")), ("Explore", 0), ("HasTribeSkill", false),
            ("EvolveChar", kind == Collectible ? MyStrings.Ev_ + row["CharId"] : TableRow.None), ("CanTranscend", false));
        // Even a character without buffs gets each slot's columns, filled with None and 0.
        SetBuffs(row, "Ability", "", CharInfo.AbilitySlots, []);
        SetBuffs(row, "LvSkill", "", CharInfo.LevelSkillSlots, []);
        for (var level = 1; level <= CharInfo.TranscendLevels; level++)
        {
            row.Set(($"TranscendMat{level}", TableRow.None));
            SetBuffs(row, "Transcend", $"{level}_", CharInfo.TranscendSlots, []);
        }
        return row;
    }

    static SourceRow Evolve(SourceRow source, SourceRow evolution)
    {
        var id = source["CharId"];
        // Starts from the evolution's blank row, so a later error is blamed on evolutions.csv
        // although the cells come from the base character.
        var row = evolution.Blank().Set([.. source.Cells.Select(cell => (cell.Key, (object)cell.Value))]);
        WithLevelSkills(Complete(row), evolution);
        // Has to follow Complete, which marks the row as not evolved, names an evolved form for it
        // and turns CanTranscend off.
        row.Set(("CharId", MyStrings.Ev_ + id), ("IsEvolve", true), ("EvolveChar", TableRow.None), ("CanTranscend", true));
        // Reads the base's stat and rounds halves to the even number: 50 with a StatBonus of 25
        // gives 62.5, written as 62.
        foreach (var stat in EvolvedStats)
            row.Set((stat, Math.Round(source.Number(stat) * (1 + evolution.Number("StatBonus") / 100))));

        CopyBuffs(evolution, "Abilities", row, "Ability", "", CharInfo.AbilitySlots);
        for (var level = 1; level <= CharInfo.TranscendLevels; level++)
        {
            // The game only loads a step that names a material, though it never asks for one.
            row.Set(($"TranscendMat{level}", id));
            CopyBuffs(evolution, $"Transcend{level}", row, "Transcend", $"{level}_", CharInfo.TranscendSlots);
        }
        return row;
    }

    /// <summary>
    /// The base and its evolved form take their level skills from the same evolution row.
    /// </summary>
    static SourceRow WithLevelSkills(SourceRow row, SourceRow evolution)
    {
        CopyBuffs(evolution, "LevelSkills", row, "LvSkill", "", CharInfo.LevelSkillSlots);
        return row;
    }

    /// <summary>
    /// Each entry is exactly three words, the buff's type, target and value; more entries than
    /// slots are a fault.
    /// </summary>
    static void CopyBuffs(SourceRow evolution, string column, SourceRow row, string family, string slotPrefix, int slots) =>
        SetBuffs(row, family, slotPrefix, slots, evolution.Entries(column, 3, 3, slots));

    /// <summary>
    /// Overwrites every slot of the family, and those beyond the given buffs become empty. Family
    /// "Transcend" with prefix "3_" writes its second buff to TranscendBuffType3_2 and the matching
    /// target and value columns.
    /// </summary>
    static void SetBuffs(SourceRow row, string family, string slotPrefix, int slots, string[][] buffs)
    {
        for (var n = 1; n <= slots; n++)
        {
            var buff = buffs.ElementAtOrDefault(n - 1) ?? [TableRow.None, TableRow.None, "0"];
            var slot = slotPrefix + n;
            row.Set(
                ($"{family}BuffType{slot}", buff[0]), ($"{family}BuffTarget{slot}", buff[1]),
                ($"{family}BuffValue{slot}", buff[2]));
        }
    }

    /// <summary>
    /// Melee is decided first and piercing arrows second, whatever their AtkRangeType; only then
    /// does that column separate the remaining bullets.
    /// </summary>
    static BulletRangeType Reach(SourceRow row) => (row["BulletType"], row["AtkRangeType"] == nameof(AtkRangeType.Range)) switch
    {
        (TableRow.None, var area) => area ? BulletRangeType.MeleeRange : BulletRangeType.MeleeSingle,
        (nameof(BulletType.PassThroughArrow), _) => BulletRangeType.BulletPassThrougnArrow,
        (_, var area) => area ? BulletRangeType.BulletRange : BulletRangeType.BulletSingle,
    };
}
