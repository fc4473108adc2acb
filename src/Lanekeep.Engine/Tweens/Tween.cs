namespace Lanekeep.Engine;

/// <summary>A value moving over time. It runs from its creation, and dies with its target or when that is despawned.</summary>
public abstract class Tween
{
    /// <summary>Forgives the rounding of summed frame lengths.</summary>
    const double Tolerance = 1e-5;

    static readonly List<Tween> Running = [];

    readonly Node? _target;
    readonly float _duration;
    Action? _onComplete;
    Ease _ease = Ease.OutQuad;
    float _elapsed;

    private protected Tween(Node? target, float duration)
    {
        (_target, _duration) = (target, duration);
        Running.Add(this);
        if (target is null)
            return;
        target.Tweens ??= [];
        target.Tweens.RemoveAll(static tween => tween.IsDone);
        target.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(Node? target, float duration, Action<float> apply) => new ProgressTween(target, duration, apply);

    public static void Kill(Node target)
    {
        target.Tweens?.ForEach(static tween => tween.Kill());
        target.Tweens?.Clear();
    }

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    public void Kill() => IsDone = true;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs when the tween completes, not when it is killed. Starting another tween here makes a sequence.</summary>
    public Tween Then(Action action)
    {
        _onComplete += action;
        return this;
    }

    internal static void Step()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>First called once the delay is over.</summary>
    private protected abstract void Apply(float progress);

    void Advance()
    {
        IsDone |= _target?.IsDestroyed == true;
        _elapsed += Time.Delta;
        if (IsDone || _elapsed < 0)
            return;
        var progress = _duration > 0 ? (_elapsed + Tolerance) / _duration : 1;
        var finished = IsDone = progress >= 1;
        try
        {
            Apply(_ease.Apply(finished ? 1 : (float)progress));
            if (finished)
                _onComplete?.Invoke();
        }
        catch (Exception e)
        {
            IsDone = true;
            ErrorLog.Record(e);
        }
    }

    sealed class ProgressTween(Node? target, float duration, Action<float> apply) : Tween(target, duration)
    {
        private protected override void Apply(float progress) => apply(progress);
    }
}
