/*
 * Decides whom a skill effect reaches and which handler of the target receives it.
 * StartHitEnemySkill sorts by target type and range, searches from the attacker's position, and
 * sends the units it finds through ApplyInReach, which also measures from the point of impact.
 * Apply then chooses by skill type between stat change, hit, one-pass effect and continuing
 * effect. The optional served list belongs to the caller and carries the memory of a projectile
 * from one call to the next.
 */
namespace Lanekeep.Game;

/// <summary>Picks the targets of one skill effect and hands it to each, for casters and projectiles alike.</summary>
internal static class SkillDelivery
{
    /// <param name="atker">Targets are searched from its position.</param>
    /// <param name="atkPos">Every target but the caster must also be within reach of this point.</param>
    /// <param name="served">A projectile's record of the stat effects it has applied, each once per unit.</param>
    public static void StartHitEnemySkill(
        in Attacker atker, in SkillItem item, Vector2 atkPos, float reach, List<HitChar>? served = null)
    {
        bool isForAllies = item.SkillTarget is TargetType.Ally or TargetType.AllyAll;
        if (!isForAllies && item.SkillTarget is not (TargetType.Enemy or TargetType.EnemyAll))
        {
            // An effect on the caster needs no search and no reach; target types that are not
            // handled here do nothing.
            if (item.SkillTarget is TargetType.User or TargetType.Me)
                Apply(atker, item, atker.Unit, served);

            return;
        }

        var battle = BattleManager.instance;
        // The searches return the enemies of the side they are given, so allies are found by
        // asking as the other side: a player's unit (true) that seeks allies (true) asks as false.
        bool askingSide = atker.IsUnit != isForAllies;
        bool isStoppedByMagShield = !isForAllies && IsDebuffClass(item.SkillType);
        if (item.RangeType != AtkRangeType.Single)
        {
            // The list is disposed when this block ends, so nothing may hold on to it.
            using var targets = battle.GetRangeEnemyCharList(askingSide, atker.Pos, reach, !isForAllies, isStoppedByMagShield);
            foreach (var target in targets)
                ApplyInReach(atker, item, target, atkPos, reach, served);

            return;
        }

        if (battle.GetNearestEnemyChar(askingSide, atker.Pos, reach, !isForAllies) is { } nearest)
        {
            // A shielded nearest target uses up the effect; no other target is looked for.
            if (isStoppedByMagShield && SkillUtils.IsUsingMagShieldSkill(nearest.skillApplyInfoList))
                nearest.ShowImmunity();
            else
                ApplyInReach(atker, item, nearest, atkPos, reach, served);
        }

        // The caster shares a single-target ally effect, even when no ally was found.
        if (isForAllies)
            Apply(atker, item, atker.Unit, served);
    }

    /// <summary>
    /// The type alone decides; the sign of the skill's value is not looked at.
    /// </summary>
    static bool IsDebuffClass(SkillType type) => type
        is SkillType.Atk or SkillType.Hp or SkillType.MoveSpeed or SkillType.AtkSpeed or SkillType.CriPercent
        or SkillType.CriDamage or SkillType.Evade or SkillType.Stun or SkillType.Hold or SkillType.Fear
        or SkillType.Confusion or SkillType.Aggro or SkillType.Curse or SkillType.Poison or SkillType.Silence;

    static void ApplyInReach(
        in Attacker atker, in SkillItem item, CharBase target, Vector2 atkPos, float reach, List<HitChar>? served)
    {
        if (target == atker.Unit || BattleManager.instance.IsEnemyCharBaseInDamageRange(atkPos, target, reach))
            Apply(atker, item, target, served);
    }

    /// <summary>
    /// The first matching branch wins, so the order matters for a type that more than one test
    /// would accept. What no branch claims is treated as a continuing effect.
    /// </summary>
    static void Apply(in Attacker atker, in SkillItem item, CharBase target, List<HitChar>? served)
    {
        var type = item.SkillType;
        if (SkillUtils.IsStatSkill(type))
        {
            var pair = new HitChar(target.stageUniqueNum, type);
            // Without a list the comparison is null against true, so the effect is applied each
            // time. With one, a projectile that meets unit 7 twice lowers its attack once, yet may
            // still change another stat of it.
            if (served?.Contains(pair) != true)
            {
                served?.Add(pair);
                target.OnStatSkill(item);
            }
        }
        else if (SkillUtils.IsDamageSkill(type))
        {
            // Compared by present side, so a damage skill passes over units that currently fight
            // beside the attacker.
            if (target.IsUnit != atker.IsUnit)
                Hit(atker, item, target);
        }
        else if (type == SkillType.AtkCopy)
        {
            // A list, even an empty one, marks a projectile; a copy delivered without one never
            // rolls for a critical hit.
            bool isProjectile = served is not null;
            target.OnHit(atker, type, item.SkillValue, isProjectile && RollCritical(atker));
            atker.Unit.EndAtkCopyAfter(item.SkillDuration);
        }
        else if (type is SkillType.PerfectHit or SkillType.OneKill or SkillType.Blood)
        {
            // These hit whatever target was chosen, with no comparison of sides.
            Hit(atker, item, target);
        }
        else if (SkillUtils.IsOnePassSkill(type))
        {
            target.OnOnePassSkill(atker, item);
        }
        else
        {
            target.OnContinueSkill(atker.Unit, item);
        }
    }

    static void Hit(in Attacker atker, in SkillItem item, CharBase target) =>
        target.OnHit(atker, item.SkillType, item.SkillValue, RollCritical(atker));

    /// <summary>
    /// Reads the unit's current stat at the moment of the hit, so running changes to its critical
    /// chance count.
    /// </summary>
    static bool RollCritical(in Attacker atker) => SkillUtils.IsCanUseCritical(atker.Unit.CurrCharStat.CriPercent);
}
