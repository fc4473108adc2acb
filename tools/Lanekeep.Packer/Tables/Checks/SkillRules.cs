/*
 * Checks the skill table against the characters that own the skills. Check first looks for working
 * skill kinds that no row uses, then for characters without a skill row, and last at the skills
 * themselves. A skill whose owner is a known base character goes through Delivery, which tests how
 * it is cast, and its effects go through Effect one by one. A skill without such an owner gets a
 * single error, because the other rules compare it with its owner's values.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed class SkillRules(TableSet tables) : TableRules(tables)
{
    /// <summary>The kinds that the battle acts on.</summary>
    static readonly SkillType[] Working =
    [
        SkillType.Atk, SkillType.PhyDef, SkillType.MagDef, SkillType.MoveSpeed, SkillType.AtkSpeed, SkillType.CriPercent,
        SkillType.CriDamage, SkillType.Evade, SkillType.Stun, SkillType.Hold, SkillType.KnockBack, SkillType.Fear,
        SkillType.Confusion, SkillType.Aggro, SkillType.Curse, SkillType.Silence, SkillType.Poison, SkillType.AllImmunity,
        SkillType.Invincible, SkillType.Reflect, SkillType.Detect, SkillType.PhyShield, SkillType.MagShield,
        SkillType.PhyShieldRemove, SkillType.Stealth, SkillType.Teleport, SkillType.Clone, SkillType.Heal, SkillType.Blood,
        SkillType.AtkCopy, SkillType.PerfectHit, SkillType.OneKill, SkillType.Damage, SkillType.FixDamage, SkillType.SplashDamage,
    ];

    public override IEnumerable<ContentError> Check()
    {
        var skills = Tables.Get<SkillTable>();
        var used = skills.Skills.SelectMany(skill => skill.SkillItemList).Select(item => item.SkillType);
        // The first rule set holds only failures, one for each unused kind, so it is empty when
        // all are in use. Camps and evolved forms need no skill row, and a row that names an
        // evolved form is an error.
        return
        [
            .. Whole(skills, [.. Working.Except(used).Select(kind => (false, $"no one has the skill {kind}, though it works"))]),
            .. Each(Chars, Chars.tableList, info =>
                [(info.IsCamp || info.IsEvolve || skills.GetSkillInfo(info.CharId, out _), "it has no row in skills.csv")]),
            .. Each(skills, skills.Skills, skill => Chars.charDict.TryGetValue(skill.CharId, out var owner) && !owner.IsEvolve
                ? [.. Delivery(skill, owner), .. skill.SkillItemList.SelectMany(item => Effect(item, skill, owner))]
                : [(false, $"\"{skill.CharId}\" is no character's base id")]),
        ];
    }

    /// <summary>
    /// Skill projectiles are held to the owner's own reach. An arrow must cover the distance at
    /// which the skill is cast, StopFactor times its AtkRange; with a factor of 1.2 and a range of
    /// 10, the owner's BulletRange must be at least 12. Bombs compare the two AtkRange values
    /// directly.
    /// </summary>
    static (bool, string)[] Delivery(SkillInfo skill, CharInfo owner) =>
    [
        (skill.SkillItemList.Count > 0 && skill.TriggerRate > 0 && skill.AtkRange > 0,
            "a skill needs an effect, a chance and a range"),
        (skill.SkillItemList.Skip(1).All(item => item.SkillType is not (SkillType.Stealth or SkillType.Teleport)),
            "Stealth and Teleport only work as the first effect"),
        (skill.BulletType != BulletType.TweenMissile, "a skill's TweenMissile has no target and vanishes"),
        (skill.BulletType != BulletType.Arrow || owner.BulletRange >= StopFactor * skill.AtkRange,
            "a skill's arrow flies only as far as its owner's plain one"),
        (skill.BulletType is not (BulletType.Bomb or BulletType.SmartBomb) || skill.AtkRange <= owner.AtkRange,
            "a skill's bomb flies only as far as its owner's AtkRange"),
    ];

    /// <summary>
    /// Range must make up for the caster stopping beyond AtkRange. With a StopFactor of 1.2 and an
    /// AtkRange of 10, an effect without a bullet needs a Range above 2, while one with a bullet
    /// only needs a Range above 0. Effects on the caster itself are exempt.
    /// </summary>
    static (bool, string)[] Effect(SkillItem item, SkillInfo skill, CharInfo owner) =>
    [
        (Working.Contains(item.SkillType), $"the skill {item.SkillType} would do nothing"),
        (item.SkillEff == TableRow.None || Pool_Eff.SkillEffects.Contains(item.SkillEff),
            $"the battle pools no effect \"{item.SkillEff}\""),
        (item.SkillType != SkillType.Clone || !owner.IsBoss, "a boss must not clone itself"),
        (item.SkillTarget is >= TargetType.Me and <= TargetType.EnemyAll, $"a skill cannot reach {item.SkillTarget}"),
        (item.SkillTarget == TargetType.Me || item.Range > (skill.HasBullet ? 0 : (StopFactor - 1) * skill.AtkRange),
            $"the Range of {item.SkillType} falls short of where the skill is cast"),
    ];
}
