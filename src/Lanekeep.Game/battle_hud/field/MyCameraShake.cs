namespace Lanekeep.Game;

/// <summary>Jitters the view for a moment, with a strength that dies away.</summary>
public sealed class MyCameraShake : Node, IUnique
{
    /// <summary>World units.</summary>
    public const float shakeAmount = 1.5f;

    /// <summary>
    /// The remaining time decays geometrically towards <see cref="Rest"/>, so this makes a shake of about 0.7 seconds.
    /// </summary>
    public const float shakeDuration = 0.02f;

    const float Rest = 0.01f;

    float _shakeDuration;

    public bool IsShaking { get; private set; }

    public void ShakeMeteo() => ShakeCamera(shakeAmount, shakeDuration);

    /// <summary>Ignored while a shake is running.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        if (!IsShaking)
        {
            _shakeDuration = duration;
            StartTask(_Shake(amount));
        }
    }

    public void Stop() => _shakeDuration = 0;

    Routine _Shake(float amount)
    {
        IsShaking = true;
        while (_shakeDuration > Rest && !PuzzleManager.instance.IsCameraSlowMotion)
        {
            // A paused battle holds still.
            if (Time.Delta > 0)
            {
                LocalPosition = Rand.InsideUnitSphere() * amount;
                amount = _shakeDuration / shakeDuration * shakeAmount;
                _shakeDuration *= 1 - Math.Min(Time.Delta, 1);
            }

            yield return Wait.Frame;
        }

        LocalPosition = Vector2.Zero;
        IsShaking = false;
    }
}
