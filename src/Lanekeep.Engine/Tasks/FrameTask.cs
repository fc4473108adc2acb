namespace Lanekeep.Engine;

/// <summary>A running routine, and the handle by which it is stopped or awaited.</summary>
public sealed class FrameTask
{
    /// <summary>Forgives the rounding of summed frame lengths, so that one second is thirty frames.</summary>
    const double Tolerance = 1e-4;

    Routine _routine;
    Stack<Routine>? _callers;
    Wait _wait;
    double _resumeAt;
    long _lastFrame;

    internal FrameTask(Routine routine) => _routine = routine;

    public string? Tag { get; internal init; }
    public int Layer { get; internal init; }
    public bool IsDone { get; private set; }

    /// <summary>The exception that ended the task, if one did.</summary>
    public Exception? Error { get; private set; }

    internal bool IsOwned { get; init; }

    /// <summary>Real seconds that a one-frame wait lasts at least.</summary>
    internal float Interval { get; init; }

    public void Stop() => IsDone = true;

    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            if (isFirstStep || (_lastFrame != Time.FrameCount && WaitIsOver()))
                Advance();
        }
        catch (Exception e)
        {
            Error = e;
            IsDone = true;
            ErrorLog.Record(e);
        }
    }

    void Advance()
    {
        _lastFrame = Time.FrameCount;
        while (!IsDone)
        {
            if (!_routine.MoveNext())
            {
                if (_callers?.TryPop(out var caller) == true)
                    _routine = caller;
                else
                    IsDone = true;
                continue;
            }
            _wait = _routine.Current;
            if (_wait.Subject is null)
            {
                if (_wait.Duration <= 0 && Interval > 0)
                    _wait = Wait.UnscaledSeconds(Interval);
                _resumeAt = Clock + _wait.Duration - Tolerance;
                return;
            }
            if (_wait.Subject is Routine inner)
            {
                (_callers ??= []).Push(_routine);
                _routine = inner;
            }
            else if (!WaitIsOver())
            {
                return;
            }
        }
    }

    double Clock => _wait.IsUnscaled ? Time.UnscaledNow : Time.Now;

    bool WaitIsOver() => _wait.Subject switch
    {
        null => Clock >= _resumeAt,
        FrameTask other => other.IsDone,
        var condition => ((Func<bool>)condition)(),
    };
}
