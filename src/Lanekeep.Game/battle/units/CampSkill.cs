/*
 * Builds the skill that a camp's missile delivers, depending on the camp's level: nothing below
 * StunLevel, damage and stun from there, and poison added from PoisonLevel.
 */
namespace Lanekeep.Game;

/// <summary>What an upgraded camp's missile carries: a stunning blast, and later poison too.</summary>
public static class CampSkill
{
    public const int StunLevel = 3;
    public const int PoisonLevel = 4;

    const float BlastRange = 12f;

    public static SkillInfo ForLevel(string charId, int campLevel)
    {
        // The list is empty rather than null, so callers can loop over it at any level.
        if (campLevel < StunLevel)
            return new SkillInfo { SkillItemList = [] };
        var common = CommonTable.instance;
        List<SkillItem> items =
        [
            Blast(SkillType.Damage, 0, 100, MyStrings.None),
            Blast(SkillType.Stun, common.CampStunDuration, 2, MyStrings.debuff_stun),
        ];
        if (campLevel >= PoisonLevel)
            items.Add(Blast(SkillType.Poison, common.CampPoisonDuration, 5, MyStrings.debuff_poison_dot));

        return new SkillInfo
        {
            CharId = charId,
            CoolTime = common.CampPoisonDuration,
            AtkRange = float.MaxValue,
            AtkPosType = AtkPosType.AtkPos,
            HasBullet = true,
            BulletType = BulletType.TweenMissile,
            AtkCount = 1,
            BulletAtkCount = 1,
            SkillItemList = items,
        };
    }

    /// <summary>
    /// OnSelf supplies the basic item, which is then turned on the enemy and given the blast's
    /// range; without that override it would keep the self target.
    /// </summary>
    static SkillItem Blast(SkillType type, float duration, double value, string effect) =>
        SkillItems.OnSelf(type, duration, value, effect) with { SkillTarget = TargetType.Enemy, Range = BlastRange };
}
