namespace Lanekeep.Engine;

/// <summary>Keeps a rig's time: the clip that plays, those that wait, the one that fades out, and their events.</summary>
public sealed class ClipPlayer
{
    const float FadeSeconds = 0.1f;

    readonly Queue<(Clip Clip, bool Loop)> _queue = new();
    int _nextEvent;
    int _switches;
    bool _isAdvancing;

    /// <summary>Each event of the clip, once and in order. A handler may play another clip or stop.</summary>
    public event Action<string>? Event;

    /// <summary>
    /// Goes up whenever something that a pose is worked out from changes: the clip, its time, the clip that fades out, its
    /// time or its weight. Each of them is set only through a setter that advances it, and so must any that a pose comes to
    /// read, so that a pose kept for one revision is the pose of that revision.
    /// </summary>
    public long Revision { get; private set; }

    public Clip? Clip { get; private set => Change(ref field, value); }

    public bool Loop { get; private set; }

    public float Time { get; private set => Change(ref field, value); }

    /// <summary>The clip that was interrupted, held at <see cref="FadingTime"/> while its weight falls to zero.</summary>
    public Clip? Fading { get; private set => Change(ref field, value); }

    public float FadingTime { get; private set => Change(ref field, value); }

    public float FadingWeight { get; private set => Change(ref field, value); }

    /// <summary>Plays the clip from its start, in place of the current and the queued ones.</summary>
    public void Play(Clip clip, bool loop)
    {
        _queue.Clear();
        _switches++;
        Begin(clip, loop);
    }

    /// <summary>Plays the clip when those before it have ended; a looping clip ends with its current round.</summary>
    public void Enqueue(Clip clip, bool loop)
    {
        if (Clip == null)
            Begin(clip, loop);
        else
            _queue.Enqueue((clip, loop));
    }

    public void Stop()
    {
        _queue.Clear();
        _switches++;
        Clip = Fading = null;
        Time = FadingWeight = 0;
    }

    /// <summary>Drops what is left of the running <see cref="Advance"/>, for an owner that a handler has put away.</summary>
    public void Interrupt() => _switches++;

    public void Advance(float seconds)
    {
        if (seconds <= 0 || _isAdvancing)
            return;
        FadingWeight = Math.Max(0, FadingWeight - seconds / FadeSeconds);
        _isAdvancing = true;
        try
        {
            Run(seconds);
        }
        finally
        {
            _isAdvancing = false;
        }
    }

    void Run(float seconds)
    {
        while (Clip is { } clip)
        {
            var end = Time + seconds;
            if (!RaiseEvents(clip, end))
                return;
            Time = Math.Min(end, clip.Duration);
            if (end < clip.Duration)
                return;

            seconds = end - clip.Duration;
            if (_queue.TryDequeue(out var next))
                Begin(next.Clip, next.Loop);
            else if (Loop)
                (Time, _nextEvent) = (0, 0);
            else
                return;
        }
    }

    /// <returns>False when a handler took over, which ends this frame's playing.</returns>
    bool RaiseEvents(Clip clip, float until)
    {
        var switches = _switches;
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= until)
        {
            // The handler sees the pose of the event's own instant, however long the frame was.
            (Time, var name) = clip.Events[_nextEvent++];
            Event?.Invoke(name);
            if (switches != _switches)
                return false;
        }
        return true;
    }

    void Change(ref Clip? field, Clip? value)
    {
        if (!ReferenceEquals(value, field))
            (field, Revision) = (value, Revision + 1);
    }

    void Change(ref float field, float value)
    {
        if (!value.Equals(field))
            (field, Revision) = (value, Revision + 1);
    }

    void Begin(Clip clip, bool loop)
    {
        // A clip that never got to run was never seen, so it is not the one to fade from.
        if (Time > 0)
            (Fading, FadingTime, FadingWeight) = (Clip, Time, 1);
        (Clip, Loop, Time, _nextEvent) = (clip, loop, 0, 0);
    }
}
