namespace Lanekeep.Game;

/// <summary>Skill effects that come from the game's rules (spells, spawn shields) and not from a table row.</summary>
public static class SkillItems
{
    public static SkillItem OnSelf(SkillType type, float duration, double value, string effect) => new()
    {
        HitDir = HitDir.Both,
        SkillType = type,
        SkillAtkType = AtkType.Both,
        SkillDuration = duration,
        SkillRate = 100,
        SkillTarget = TargetType.Me,
        SkillValue = value,
        SkillEff = effect,
        RangeType = AtkRangeType.Range,
    };
}
