/*
 * Reads one numbered group of effect columns from a skill row. SkillInfo passes Read and IsFilled
 * to the row's slot reader, so both must keep the same signature of row and slot number.
 */
namespace Lanekeep.Game;

/// <summary>One effect of a skill.</summary>
public record struct SkillItem()
{
    public HitDir HitDir { get; set; }
    public SkillType SkillType { get; set; }
    public AtkType SkillAtkType { get; set; }
    public float SkillDuration { get; set; }
    public float SkillRate { get; set; }
    public TargetType SkillTarget { get; set; }
    public double SkillValue { get; set; }

    /// <summary>The effect animation to show, or "None".</summary>
    public string SkillEff { get; set; } = "";

    public AtkRangeType RangeType { get; set; }

    /// <summary>Reach added to the skill's own for this effect.</summary>
    public float Range { get; set; }

    /// <summary>
    /// The slot number ends each column name: slot 2 reads SkillType2, SkillValue2 and so on.
    /// </summary>
    internal static SkillItem Read(TableRow row, int slot) => new()
    {
        HitDir = row.Enum<HitDir>($"HitDir{slot}"),
        SkillType = row.Enum<SkillType>($"SkillType{slot}"),
        SkillAtkType = row.Enum<AtkType>($"SkillAtkType{slot}"),
        SkillDuration = row.Float($"SkillDuration{slot}"),
        SkillRate = row.Float($"SkillRate{slot}"),
        SkillTarget = row.Enum<TargetType>($"SkillTarget{slot}"),
        SkillValue = row.Double($"SkillValue{slot}"),
        SkillEff = row.Text($"SkillEff{slot}"),
        RangeType = row.Enum<AtkRangeType>($"RangeType{slot}"),
        Range = row.Float($"Range{slot}"),
    };

    /// <summary>
    /// The type column alone decides, so a slot with a duration or value but type None counts as
    /// empty.
    /// </summary>
    internal static bool IsFilled(TableRow row, int slot) => row.Enum<SkillType>($"SkillType{slot}") != SkillType.None;
}
