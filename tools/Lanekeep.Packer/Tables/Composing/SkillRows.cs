/*
 * Groups the effect lines by CharId, in the order in which the ids first appear, and folds each
 * group into one row whose effect columns are numbered by the effect's place in the group.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Folds the source's one line per effect into the game's one row per character.</summary>
static class SkillRows
{
    static readonly string[] SkillColumns = ["CharId", "CoolTime", "AtkRange", "TriggerRate", "BulletType", "BulletMoveSpeed"];

    /// <summary>
    /// Each name gets the slot's number: the second line's SkillType becomes SkillType2.
    /// </summary>
    static readonly string[] EffectColumns =
        ["SkillType", "SkillTarget", "RangeType", "Range", "SkillValue", "SkillDuration", "SkillEff"];

    public static List<SourceRow> Compose(List<SourceRow> effects) =>
        [.. effects.GroupBy(effect => effect["CharId"]).Select(skill => Fold([.. skill]))];

    /// <summary>
    /// The columns of the skill as a whole come from its first line alone, which is also the line
    /// blamed for the folded row.
    /// </summary>
    static SourceRow Fold(SourceRow[] effects)
    {
        var first = effects[0];
        if (effects.Length > SkillInfo.ItemSlots)
            throw effects[^1].Fault($"a skill has {SkillInfo.ItemSlots} effects at most");

        var row = first.Blank().Set([.. SkillColumns.Select(column => (column, (object)first[column]))]);
        row.Set(
            ("SkillAtkPosType", AtkPosType.CurrPos), ("HasBullet", first["BulletType"] != TableRow.None), ("AtkCount", 1),
            ("BulletAtkCount", 1));
        // Slots past the last effect are still written, with None in the effect columns.
        for (var n = 1; n <= SkillInfo.ItemSlots; n++)
        {
            var effect = effects.ElementAtOrDefault(n - 1);
            row.Set(($"HitDir{n}", HitDir.Both), ($"SkillAtkType{n}", AtkType.Both), ($"SkillRate{n}", 100));
            foreach (var column in EffectColumns)
                row.Set(($"{column}{n}", effect?[column] ?? TableRow.None));
        }
        return row;
    }
}
