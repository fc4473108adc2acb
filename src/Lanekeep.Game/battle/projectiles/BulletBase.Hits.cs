/*
 * Turns a projectile's contact into damage and skill effects. HitEnemy is the guarded entry for
 * flights, landings and clip events, and may run several times in one shot. DeliverHit then sends
 * a normal shot to StartHitEnemy and a skill to DeliverSkill; a shot from the enemy camp of a
 * stage goes through both.
 */
namespace Lanekeep.Game;

public partial class BulletBase
{
    const float ExplosionY = 25f;

    /// <summary>
    /// Passed to each skill delivery of this shot, so it carries over from one hit to the next
    /// until Init empties it.
    /// </summary>
    readonly List<HitChar> _hitCharList = [];

    bool IsExtendDamageRangeChar => IsFiredBy(MyStrings.E_appletree, MyStrings.E_cactus);

    // A fault in a hit must not end the flight's task, or the projectile would stay on the field.
    void HitEnemy() => ErrorLog.Guard(this, static bullet => bullet.DeliverHit());

    void DeliverHit()
    {
        bool isFromCamp = _shot.Info.IsCamp;
        if (isFromCamp && GetBulletType() == BulletType.TweenMissile)
        {
            SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill1_4);
            Battle.SpawnExplosion_ef(new Vector2(Position.X, ExplosionY));
        }

        if (!_isSkill)
            StartHitEnemy();

        // Every shot of a stage's camp also carries that camp's skill.
        if (_isSkill || (isFromCamp && !_shot.IsUnit && Battle.BattleType == BattleType.Stage))
            DeliverSkill();
    }

    void StartHitEnemy()
    {
        // Strikes from where the projectile is now; the rest of the snapshot stays as it was when
        // fired.
        var shot = _shot with { Pos = Position };
        var atkPos = GetAtkPos();
        float range = GetDamageRange();
        if (GetBulletType() == BulletType.PassThroughArrow)
        {
            if (_targetCharBase is { } met)
                shot.Strike(met);
        }
        else if (shot.Info.AtkRangeType == AtkRangeType.Range)
        {
            StrikeArea(shot with { Pos = atkPos }, range);
        }
        else if (shot.Info.AtkRangeType == AtkRangeType.Single)
        {
            // The chosen target may be out of reach by now. The nearest enemy around the strike
            // point then takes its place, and if there is none, nobody is struck.
            if (!Battle.IsEnemyCharBaseInDamageRange(atkPos, _targetCharBase, range))
                _targetCharBase = Battle.GetNearestEnemyChar(shot.IsUnit, atkPos, range, isIncludeCamp: true);

            float slack = IsExtendDamageRangeChar ? 2 : 0;
            if (_targetCharBase is { } target && Battle.IsEnemyCharBaseInDamageRange(atkPos, target, range + slack))
                shot.Strike(target);
        }
    }

    void StrikeArea(in Attacker shot, float range)
    {
        var centre = shot.IsUnit && shot.Info.IsCamp ? Position : shot.Pos;
        // Gathered around the projectile, then narrowed around the strike point, so a target must
        // pass both tests. For the player's camp the two points are the same.
        using var targets = Battle.GetRangeEnemyCharList(shot.IsUnit, Position, range, isIncludeCamp: true, false);
        foreach (var target in targets)
        {
            if (Battle.IsEnemyCharBaseInDamageRange(centre, target, range))
                shot.Strike(target);
        }
    }

    void DeliverSkill()
    {
        var items = _currSkillInfo.SkillItemList;
        // Once the battle is done, the remaining items are dropped.
        for (int i = 0; i < items.Count && !Battle.IsBattleDone; i++)
        {
            var item = items[i];
            if (!_isSkill || !SkillUtils.IsStealthTeleportSkill(item.SkillType))
            {
                // A Range of 10 with a blast bonus of 5 reaches 25.
                float reach = item.Range * 2 + _blastBonus;
                SkillDelivery.StartHitEnemySkill(_shot with { Pos = Position }, item, GetAtkPos(), reach, _hitCharList);
            }
        }
    }
}
