using System.Numerics;
using Lanekeep.Engine;

namespace Lanekeep.Game;

public partial class BulletBase
{
    private const float MissileSeconds = 0.5f;
    private const float TurnRate = 10f;

    private IEnumerable<Wait> FlyToTarget()
    {
        if (_targetCharBase is null)
        {
            yield break;
        }

        State = Bullet_FSM_State.StartMissileState;
        Vector2 from = position, to = _targetCharBase.GetCenterPos();
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.Frame;
            progress = MathF.Min(progress + Time.deltaTime * _speed / MissileSeconds, 1);
            position = Vector2.Lerp(from, to, progress);
        }

        foreach (var wait in Land())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> FlyArc()
    {
        if (_targetCharBase is not { } target)
        {
            MyDebug.LogWarning("* _targetCharBase is null");
            yield break;
        }

        StartMoving(loop: true);
        Skeleton.Alpha = 1;
        MoveX(FrameStep);
        int targetNumber = target.stageUniqueNum;
        float targetX = target.position.X;
        var arc = new TweenMissileArc(position, targetX, _speed);
        while (true)
        {
            // The pool may hand a dead target out again, somewhere else.
            targetX = target.State == FSM_State.DieState || target.stageUniqueNum != targetNumber ? targetX : target.position.X;
            var next = arc.Advance(Time.deltaTime, targetX);
            TurnAlong(next - position);
            position = next;
            if (arc.HasArrived)
            {
                break;
            }

            yield return Wait.Frame;
        }

        HitEnemy();
        Skeleton.Alpha = 0;
        yield return Wait.Seconds(1);
    }

    private void TurnAlong(Vector2 travel)
    {
        if (travel != Vector2.Zero)
        {
            float heading = float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) + (_shot.IsUnit ? 0 : 180);
            rotation += MathF.IEEERemainder(heading - rotation, 360) * MathF.Min(Time.deltaTime * TurnRate, 1);
        }
    }
}
