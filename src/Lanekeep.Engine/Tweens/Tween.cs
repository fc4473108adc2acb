namespace Lanekeep.Engine;

/// <summary>A value moving over time. It runs from its creation, and dies with its target or when that is despawned.</summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    static readonly List<Tween> Running = [];

    readonly Node? _target;
    readonly float _duration;
    Action? _onComplete;
    Ease _ease = Ease.OutQuad;
    float _elapsed;
    int _loops = 1;
    bool _yoyo;
    bool _unscaled;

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

    /// <summary>With <paramref name="yoyo"/>, every second pass runs backwards.</summary>
    public Tween Looped(int passes, bool yoyo = false)
    {
        (_loops, _yoyo) = (passes, yoyo);
        return this;
    }

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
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
        _elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsDone || _elapsed < 0)
            return;
        var passes = _duration > 0 ? (_elapsed + 1e-5) / _duration : _loops;
        var finished = IsDone = passes >= _loops;
        var pass = finished ? _loops - 1 : (int)passes;
        var t = finished ? 1 : (float)(passes - pass);
        try
        {
            Apply(_ease.Apply(_yoyo && pass % 2 == 1 ? 1 - t : t));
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
