namespace Lanekeep.Engine;

/// <summary>A value moving over time. It runs from its creation, and dies with its target or when that is despawned.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    static readonly List<Tween> Running = [];

    readonly Node? _target;
    readonly float _duration;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _onComplete;
    Ease _ease = Ease.OutQuad;
    float _elapsed;
    int _loops = 1;
    bool _yoyo;
    bool _unscaled;

    /// <param name="begin">Called once the delay is over, so that it sees the start value; returns the setter.</param>
    internal Tween(Node? target, float duration, Func<Action<float>> begin)
    {
        (_target, _duration, _begin) = (target, duration, begin);
        Running.Add(this);
        if (target is null)
            return;
        target.Tweens ??= [];
        target.Tweens.RemoveAll(static tween => tween.IsDone);
        target.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(Node? target, float duration, Action<float> apply) => new(target, duration, () => apply);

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
            (_apply ??= _begin())(_ease.Apply(_yoyo && pass % 2 == 1 ? 1 - t : t));
            if (finished)
                _onComplete?.Invoke();
        }
        catch (Exception e)
        {
            IsDone = true;
            ErrorLog.Record(e);
        }
    }
}
