/*
 * Answers questions about the effects in a unit's list. The type checks, values and durations rest
 * on IndexOf, a linear scan that returns the first entry of a type; the priority check walks the
 * list itself. Nothing here changes the list or keeps state.
 */
namespace Lanekeep.Game;

// Look-ups in a unit's active effects. They run every frame for every unit, so they allocate nothing.
public sealed partial class SkillUtils
{
    public static bool IsUsingSkill(List<SkillApplyInfo> list, SkillType type) => IndexOf(list, type) >= 0;

    /// <summary>
    /// Any one of the three holds the unit in place. Fear is not among them; it has its own check,
    /// IsUsingMoveSwitchSkill.
    /// </summary>
    public static bool IsUsingStopMoveSkill(List<SkillApplyInfo> list) =>
        IsUsingSkill(list, SkillType.Stun) || IsUsingHoldSkill(list) || IsUsingSkill(list, SkillType.KnockBack);

    public static bool IsUsingHoldSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Hold);

    public static bool IsUsingStopSkillSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Silence);

    public static bool IsUsingMoveSwitchSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Fear);

    public static bool IsUsingInvincibleSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Invincible);

    public static bool IsUsingCurseSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Curse);

    public static bool IsUsingConfusionSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Confusion);

    public static bool IsUsingReflectSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.Reflect);

    public static bool IsUsingPhyShieldSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.PhyShield);

    public static bool IsUsingMagShieldSkill(List<SkillApplyInfo> list) => IsUsingSkill(list, SkillType.MagShield);

    /// <summary>
    /// Reads the first entry of the type and does not add up duplicates: entries worth 10 and 20
    /// give 10. A result of 0 can mean that the effect is absent.
    /// </summary>
    public static double GetSkillValue(List<SkillApplyInfo> list, SkillType type) =>
        IndexOf(list, type) is >= 0 and var index ? list[index].item.SkillValue : 0;

    public static float GetSkillDuration(List<SkillApplyInfo> list, SkillType type) =>
        IndexOf(list, type) is >= 0 and var index ? list[index].item.SkillDuration : 0;

    /// <summary>
    /// True for a unit with no effects, or when the new skill outranks (has a lower number than) one of its class.
    /// </summary>
    public static bool IsUsingPriorityCCSkill(List<SkillApplyInfo> list, SkillType newSkill)
    {
        foreach (var active in list)
        {
            // Rank is the numeric order of SkillType, so reordering that enum changes which skill
            // wins. The comparison is strict, so a skill does not outrank another copy of itself.
            if (active.item.SkillType > newSkill && GetSkillApplyType(active.item.SkillType) == GetSkillApplyType(newSkill))
                return true;
        }

        // Reached when nothing was outranked. A unit that holds only effects of other classes
        // therefore gives false, and only an empty list gives true.
        return list.Count == 0;
    }

    /// <summary>
    /// Returns -1 when the type is absent, which the callers test with &gt;= 0. The index loop
    /// avoids the closure that a search by predicate would need.
    /// </summary>
    static int IndexOf(List<SkillApplyInfo> list, SkillType type)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].item.SkillType == type)
                return i;
        }

        return -1;
    }
}
