/*
 * Computes a missile's path step by step. The constructor fixes the launch speed and flight time
 * from the start and the first target position; Advance then moves the clock on each frame until
 * HasArrived. The x follows the latest target position, while the height depends on the launch
 * values alone.
 */
namespace Lanekeep.Game;

/// <summary>The lob of a camp's missile. It runs on a clock of its own, and reaches the target's x when that shows 1.</summary>
public struct TweenMissileArc
{
    const float GroundY = 15f;
    const float Ceiling = 65f;
    const float AimOffset = 5f;

    readonly Vector2 _startPos;
    readonly float _gravity;
    readonly float _upSpeed;
    readonly float _clockRate;
    float _elapsedTime;

    public TweenMissileArc(Vector2 startPos, float targetX, float battleSpeed)
    {
        float pace = MathF.Min(battleSpeed, 3);
        // The rise is a tenth of the distance, at most 20: 100 away gives 10, 300 away gives 20.
        float apex = MathF.Min(MathF.Abs(targetX - startPos.X) * 0.1f + startPos.Y, startPos.Y + 20);
        _startPos = startPos;
        _gravity = 100 * pace;
        _clockRate = 1.5f * pace;
        _upSpeed = MathF.Sqrt(2 * _gravity * MathF.Max(MathF.Min(apex, Ceiling) - startPos.Y, 0));

        float landing = (_upSpeed + MathF.Sqrt(_upSpeed * _upSpeed - 2 * _gravity * (GroundY - startPos.Y))) / _gravity;
        // An arc that peaks below GroundY has no landing time; the root is then NaN and a short
        // fixed time stands in.
        reachTime = float.IsNaN(landing) ? 0.3f : landing;
    }

    public float reachTime { get; }

    public readonly bool HasArrived => _elapsedTime >= reachTime;

    public Vector2 Advance(float deltaTime, float targetX)
    {
        float e = _elapsedTime += deltaTime * _clockRate;
        return new Vector2(
            _startPos.X + (targetX - AimOffset - _startPos.X) * Math.Clamp(e, 0, 1),
            _startPos.Y + _upSpeed * e - 0.4f * _gravity * e * e);
    }
}
