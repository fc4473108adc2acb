/*
 * Flies the two missile types, which steer by a target. The plain missile glides straight to a
 * fixed point and ends in Land; the tween missile follows a TweenMissileArc, turning as it goes,
 * and strikes on arrival. Without a target both end at once with no hit.
 */
namespace Lanekeep.Game;

public partial class BulletBase
{
    const float MissileSeconds = 0.5f;
    const float TurnRate = 10f;

    Routine _StartMissileState()
    {
        if (_targetCharBase is null)
            yield break;
        State = Bullet_FSM_State.StartMissileState;
        // The aim is taken once, so a target that walks on is not followed.
        Vector2 from = Position, to = _targetCharBase.GetCenterPos();
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.Frame;
            // Capped at 1 to end exactly on the aim point. At double speed the trip takes 0.25
            // seconds.
            progress = MathF.Min(progress + Time.Delta * _speed / MissileSeconds, 1);
            Position = Vector2.Lerp(from, to, progress);
        }

        yield return Wait.For(Land());
    }

    Routine _StartTweenMissile()
    {
        if (_targetCharBase is not { } target)
        {
            MyDebug.LogWarning("* _targetCharBase is null");
            yield break;
        }

        StartMoving(loop: true);
        SkeletonAlpha = 1;
        MoveX(FrameStep);
        int targetNumber = target.stageUniqueNum;
        float targetX = target.Position.X;
        var arc = new TweenMissileArc(Position, targetX, _speed);
        while (true)
        {
            // The pool may hand a dead target out again, somewhere else.
            targetX = target.State == FSM_State.DieState || target.stageUniqueNum != targetNumber ? targetX : target.Position.X;
            var next = arc.Advance(Time.Delta, targetX);
            TurnAlong(next - Position);
            Position = next;
            if (arc.HasArrived)
                break;
            yield return Wait.Frame;
        }

        HitEnemy();
        // Hidden, yet kept out of the pool for another second.
        SkeletonAlpha = 0;
        yield return Wait.Seconds(1);
    }

    void TurnAlong(Vector2 travel)
    {
        if (travel != Vector2.Zero)
        {
            float heading = float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) + (_shot.IsUnit ? 0 : 180);
            // The remainder picks the shorter way round: a gap of 350 degrees becomes -10. With
            // the enemy side's extra 180, flying straight left gives 360, which is no turn at all.
            Rotation += MathF.IEEERemainder(heading - Rotation, 360) * MathF.Min(Time.Delta * TurnRate, 1);
        }
    }
}
