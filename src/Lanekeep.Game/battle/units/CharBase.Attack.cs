/*
 * Turns each hit moment of an attack or skill clip into a direct strike or a bullet. HitEnemy
 * branches on State and on whether the row or the current skill has a bullet. Direct hits go
 * through Attacker.Strike or DeliverSkill, and bullets leave through Fire. The methods share
 * _targetCharBase, which one hit may leave set for the next.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    static readonly BulletAnimOpt[] VolleyHeights =
        [BulletAnimOpt.move_low, BulletAnimOpt.move_mid, BulletAnimOpt.move_high];

    /// <summary>This unit, as it is now, as the source of a hit.</summary>
    public Attacker AsAttacker() => new(this, IsUnit, _life, _currCharStat, GDChar.objectId, Position);

    /// <summary>Delivers one hit of the running attack or skill clip.</summary>
    void HitEnemy()
    {
        switch (State)
        {
            case FSM_State.AtkState when CharInfo.HasBullet:
                Shoot();
                break;
            case FSM_State.AtkState:
                StartHitEnemy();
                break;
            case FSM_State.SkillState when CurrSkillInfo.HasBullet:
                ShootSkill();
                break;
            case FSM_State.SkillState:
                DeliverSkill();
                break;
        }
    }

    void StartHitEnemy()
    {
        var attacker = AsAttacker();
        var point = GetAtkPos();
        float range = _currCharStat.DamageRange;
        // A taunt overrides the unit's own targeting. If the taunter is out of range, the hit is
        // lost and nobody else is struck.
        if (Taunter is { } taunter)
        {
            if (Battle.GetSpecificEnemyInRange(IsUnit, taunter, point, range) is not null)
                attacker.Strike(taunter, isTaunted: true);
        }
        else if (CharInfo.AtkRangeType == AtkRangeType.Range)
        {
            // The list is disposed when this branch ends, so do not keep it.
            using var targets = Battle.GetRangeEnemyCharList(IsUnit, point, range, isIncludeCamp: true, false);
            foreach (var target in targets)
                attacker.Strike(target);
        }
        else if (CharInfo.AtkRangeType == AtkRangeType.Single)
        {
            // The current target is kept while it stays in damage range, so a multi-hit clip does
            // not jump between enemies. A skill cast on oneself leaves this unit as the target,
            // which must be replaced before a plain attack.
            if (_targetCharBase == this || !Battle.IsEnemyCharBaseInDamageRange(point, _targetCharBase, range))
                _targetCharBase = FindNearest(point, range);

            // The search may have found nobody, so the result is checked again.
            if (_targetCharBase is { } target && Battle.IsEnemyCharBaseInDamageRange(point, target, range))
                attacker.Strike(target);
        }
    }

    void Shoot()
    {
        var type = CharInfo.BulletType;
        var muzzle = GetBulletPos();
        // Other bullet types fly without a target and are fired even when no enemy is near.
        if (type is not (BulletType.Missile or BulletType.TweenMissile or BulletType.Spawn))
        {
            Fire(null, muzzle, isSkill: false);
            return;
        }

        // A camp's missile measures its range from the muzzle, other aimed shots from the unit's
        // position.
        bool isCampMissile = IsCamp && type == BulletType.TweenMissile;
        _targetCharBase = FindNearest(isCampMissile ? muzzle : Position, _currCharStat.AtkRange);
        if (_targetCharBase is { } target)
        {
            // From level 3 the camp's missile is fired as a skill; at level 2 it is still a plain
            // shot.
            bool isSkill = isCampMissile && CampLevel >= CampSkill.StunLevel;
            Fire(target, type == BulletType.Spawn ? GroundAt(target) : muzzle, isSkill);
        }
    }

    void ShootSkill()
    {
        var type = CurrSkillInfo.BulletType;
        if (type is BulletType.Missile or BulletType.Spawn)
        {
            // Only the first item decides: if it targets the caster, the skill spawns for the unit
            // itself and needs no enemy.
            bool isOnSelf = type == BulletType.Spawn && CurrSkillInfo.SkillItemList is [{ SkillTarget: TargetType.Me }, ..];
            _targetCharBase = isOnSelf ? this : FindNearest(Position, CurrSkillInfo.AtkRange);
            // Leaving here skips the spawn sound as well as the bullet.
            if (_targetCharBase is not { } target)
                return;
            if (type == BulletType.Spawn)
                BossSounds.OnSkillSpawn(AnimCharId);

            Fire(target, type == BulletType.Spawn ? SkillSpawnPos(target) : GetSkillBulletPos(), isSkill: true);
        }
        else if (AnimCharId == MyStrings.eggfry)
        {
            RunTask(_SpawnSkillBulletForEggfry());
        }
        else
        {
            Fire(null, GetSkillBulletPos(), isSkill: true);
        }
    }

    /// <summary>
    /// The ids are matched by substring and in this order; any other caster's spawn appears at the
    /// target's feet.
    /// </summary>
    Vector2 SkillSpawnPos(CharBase target) =>
        AnimCharId.Contains(MyStrings.skunk) ? GetSkillBulletPos()
        : AnimCharId.Contains(MyStrings.nudechicken) ? GetCurrPos()
        : GroundAt(target);

    Routine _SpawnSkillBulletForEggfry()
    {
        // Three bullets at low, middle and high, 0.1 seconds apart. The muzzle is read again for
        // each, so the volley follows a moving unit.
        foreach (var height in VolleyHeights)
        {
            Fire(null, GetSkillBulletPos(), isSkill: true, height);
            yield return Wait.Seconds(0.1f);
        }
    }

    static Vector2 GroundAt(CharBase target) => new(target.Position.X, Battle.MinBottomLanePosY);

    void Fire(CharBase? target, Vector2 from, bool isSkill, BulletAnimOpt height = BulletAnimOpt.None) =>
        Battle.SpawnBullet(this, target, from, isSkill, height, _newScale);
}
