using System.Numerics;
using Lanekeep.Engine;

namespace Lanekeep.Game;

// Each flight yields once per frame and ends when the projectile is done with.
public partial class BulletBase
{
    private const float DiffSpeed = 10f;

    private readonly List<CharBase> _attackedCharBaseList = [];

    /// <summary>Units per second.</summary>
    public float GetBulletMoveSpeed()
    {
        if (!_isSkill)
        {
            return _bulletAnimOpt == BulletAnimOpt.None ? _shot.Stat.BulletMoveSpeed * _speed : _shot.Info.BulletMoveSpeed;
        }

        return _currSkillInfo.BulletMoveSpeed * _speed + _bulletAnimOpt switch
        {
            BulletAnimOpt.move_low => -DiffSpeed,
            BulletAnimOpt.move_high => DiffSpeed,
            _ => 0,
        };
    }

    private float FrameStep => Time.deltaTime * GetBulletMoveSpeed() * CharDirection();

    private bool SeekingSide => _shot.IsUnit != IsSkillUsingTargetAlly();

    private IEnumerable<Wait> Fly()
    {
        if (HasAnim(Clips.Start))
        {
            State = Bullet_FSM_State.StartState;
            Skeleton.SetAnimation(Clips.Start, loop: false);
            yield return Wait.Seconds(Skeleton.Duration(Clips.Start) / _speed);
        }

        var flight = GetBulletType() switch
        {
            BulletType.Arrow => FlyArrow(),
            BulletType.PassThroughArrow => FlyThrough(SeekingSide),
            BulletType.Spawn when _isSkill && IsFiredBy("skunk") => FlyThrough(_shot.IsUnit),
            _ => FlyBomb(),
        };
        foreach (var wait in flight)
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> FlyArrow()
    {
        StartMoving(loop: true);
        float flown = 0;
        while (Battle.GetNearestEnemyChar(SeekingSide, position, GetDamageRange(), isIncludeCamp: true) is null)
        {
            MoveX(FrameStep);
            flown += MathF.Abs(FrameStep);
            if (flown > _shot.Info.BulletRange)
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        foreach (var wait in Land())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> FlyThrough(bool askingSide)
    {
        StartMoving(loop: false);
        while (true)
        {
            _targetCharBase = Battle.GetNearestEnemyChar(askingSide, position, GetDamageRange(), isIncludeCamp: true);
            if (_targetCharBase is { } met && !_attackedCharBaseList.Contains(met))
            {
                _attackedCharBaseList.Add(met);
                HitEnemy();
            }

            MoveX(FrameStep);
            if (_isMoveAnimCompleted)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Lands when the move clip ends. The types that have no flight stay in place until then.</summary>
    private IEnumerable<Wait> FlyBomb()
    {
        StartMoving(loop: false);
        var type = GetBulletType();
        float originX = position.X;
        while (!_isMoveAnimCompleted)
        {
            if (type == BulletType.Bomb)
            {
                StepBomb(originX);
            }
            else if (type == BulletType.SmartBomb)
            {
                StepSmartBomb(originX);
            }

            yield return Wait.Frame;
        }

        // These are thrown from high up, and their hit clips are drawn from the ground.
        if (type == BulletType.Bomb && HasAnim(Clips.Hit) && IsFiredBy("cheondung", "venus"))
        {
            position -= new Vector2(0, 8);
        }

        foreach (var wait in Land())
        {
            yield return wait;
        }
    }

    private void StepBomb(float originX)
    {
        float limit = _shot.Info.AtkRange + _bulletAnimOpt switch
        {
            BulletAnimOpt.move_low => -10,
            BulletAnimOpt.move_high => 30,
            _ => 10,
        };
        if (MathF.Abs(originX - (position.X + FrameStep)) <= limit)
        {
            MoveX(FrameStep);
        }
        else if (Time.deltaTime > 0)
        {
            MoveX(Battle.BattleSpeed * CharDirection());
        }
    }

    private void StepSmartBomb(float originX)
    {
        float range = _shot.Info.AtkRange;
        float speed = 75;
        _targetCharBase = Battle.GetNearestEnemyChar(SeekingSide, position, range, isIncludeCamp: true);
        if (_targetCharBase is { } target)
        {
            float distance = MathF.Abs(target.position.X - position.X);
            speed = distance <= 6 ? 0 : distance * 5;
        }

        float x = position.X + Time.deltaTime * (speed * Battle.BattleSpeed) * CharDirection();
        position = position with { X = Math.Clamp(x, originX - range, originX + range) };
    }
}
