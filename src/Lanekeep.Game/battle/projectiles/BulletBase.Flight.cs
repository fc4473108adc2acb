/*
 * Moves the projectile across the field in a flight chosen by its bullet type. _MoveState plays an
 * optional start clip, then hands over to an arrow, a pass-through or a bomb flight. They share
 * Position and _targetCharBase, and rely on StartMoving to reset _isMoveAnimCompleted, which the
 * move clip's event raises again. An arrow that meets a target ends in Land, as most bomb flights
 * do, whereas the pass-through flight strikes as it goes.
 */
namespace Lanekeep.Game;

// Each flight yields once per frame and ends when the projectile is done with.
public partial class BulletBase
{
    const float DiffSpeed = 10f;

    /// <summary>How long a skill projectile with no hit clip outlives its hit.</summary>
    const float SkillLingerSeconds = 0.3f;

    readonly List<CharBase> _attackedCharBaseList = [];

    /// <summary>Units per second.</summary>
    public float GetBulletMoveSpeed()
    {
        if (!_isSkill)
            return _bulletAnimOpt == BulletAnimOpt.None ? _shot.Stat.BulletMoveSpeed * _speed : _shot.Info.BulletMoveSpeed;
        // The switch binds tighter than the +, so just the base grows with battle speed: a base of
        // 50 at double speed gives 90 for a low lob and 110 for a high one.
        return _currSkillInfo.BulletMoveSpeed * _speed + _bulletAnimOpt switch
        {
            BulletAnimOpt.move_low => -DiffSpeed,
            BulletAnimOpt.move_high => DiffSpeed,
            _ => 0,
        };
    }

    float FrameStep => Time.Delta * GetBulletMoveSpeed() * CharDirection();

    /// <summary>
    /// The side on whose behalf to search. A skill meant for allies flips it, so that the nearest
    /// "enemy" found is one of the shooter's own side.
    /// </summary>
    bool SeekingSide => _shot.IsUnit != IsSkillUsingTargetAlly();

    /// <summary>These throw from high up, and their hit clips are drawn from the ground.</summary>
    bool IsRepositionSkillChar => IsFiredBy(MyStrings.cheondung, MyStrings.venus);

    Routine _MoveState()
    {
        if (Rig.FindClip(Clips.Start) is { } start)
        {
            State = Bullet_FSM_State.StartState;
            SetAnimation(Clips.Start, loop: false);
            yield return Wait.Seconds(start.Duration / _speed);
        }

        var flight = GetBulletType() switch
        {
            BulletType.Arrow => FlyArrow(),
            BulletType.PassThroughArrow => FlyThrough(SeekingSide),
            BulletType.Spawn when _isSkill && IsFiredBy(MyStrings.skunk) => FlyThrough(_shot.IsUnit),
            _ => FlyBomb(),
        };
        yield return Wait.For(flight);
    }

    Routine FlyArrow()
    {
        StartMoving(loop: true);
        float flown = 0;
        // Looks before it moves, so a target already in range is struck without a step.
        while (Battle.GetNearestEnemyChar(SeekingSide, Position, GetDamageRange(), isIncludeCamp: true) is null)
        {
            MoveX(FrameStep);
            flown += MathF.Abs(FrameStep);
            // A spent arrow skips Land and is gone without a hit.
            if (flown > _shot.Info.BulletRange)
                yield break;
            yield return Wait.Frame;
        }

        yield return Wait.For(Land());
    }

    Routine FlyThrough(bool askingSide)
    {
        StartMoving(loop: false);
        while (true)
        {
            _targetCharBase = Battle.GetNearestEnemyChar(askingSide, Position, GetDamageRange(), isIncludeCamp: true);
            // One nearest unit is considered per frame, and the list keeps it from being struck
            // again on later frames.
            if (_targetCharBase is { } met && !_attackedCharBaseList.Contains(met))
            {
                _attackedCharBaseList.Add(met);
                HitEnemy();
            }

            MoveX(FrameStep);
            // Without a move clip this is true from the start, and the flight lasts a single step.
            if (_isMoveAnimCompleted)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Lands when the move clip ends. The types that have no flight stay in place until then.</summary>
    Routine FlyBomb()
    {
        StartMoving(loop: false);
        var type = GetBulletType();
        float originX = Position.X;
        while (!_isMoveAnimCompleted)
        {
            Step();
            yield return Wait.Frame;
        }

        // Without a hit clip a skill strikes here rather than in Land, so that it can go on moving
        // while it lingers.
        if (_isSkill && !HasAnimation(Clips.Hit))
        {
            HitEnemy();
            for (var end = Time.Now + SkillLingerSeconds; Time.Now < end; Step())
                yield return Wait.Frame;

            yield break;
        }

        if (type == BulletType.Bomb && HasAnimation(Clips.Hit) && IsRepositionSkillChar)
            Position -= new Vector2(0, 8);

        yield return Wait.For(Land());

        void Step()
        {
            if (type == BulletType.Bomb)
                StepBomb(originX);
            else if (type == BulletType.SmartBomb)
                StepSmartBomb(originX);
        }
    }

    void StepBomb(float originX)
    {
        // With an AtkRange of 50 the limit is 40 for a low lob, 80 for a high one and 60
        // otherwise.
        float limit = _shot.Info.AtkRange + _bulletAnimOpt switch
        {
            BulletAnimOpt.move_low => -10,
            BulletAnimOpt.move_high => 30,
            _ => 10,
        };
        // Past the limit it creeps on by an amount per frame that does not depend on Time.Delta,
        // hence the check that holds it still while time is stopped.
        if (MathF.Abs(originX - (Position.X + FrameStep)) <= limit)
            MoveX(FrameStep);
        else if (Time.Delta > 0)
            MoveX(Battle.BattleSpeed * CharDirection());
    }

    void StepSmartBomb(float originX)
    {
        float range = _shot.Info.AtkRange;
        float speed = 75;
        _targetCharBase = Battle.GetNearestEnemyChar(SeekingSide, Position, range, isIncludeCamp: true);
        if (_targetCharBase is { } target)
        {
            float distance = MathF.Abs(target.Position.X - Position.X);
            // Slows down as it closes in: 20 away gives 100, 10 away gives 50, and within 6 it
            // hovers.
            speed = distance <= 6 ? 0 : distance * 5;
        }

        float x = Position.X + Time.Delta * (speed * Battle.BattleSpeed) * CharDirection();
        Position = Position with { X = Math.Clamp(x, originX - range, originX + range) };
    }
}
