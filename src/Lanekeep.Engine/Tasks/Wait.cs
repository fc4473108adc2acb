namespace Lanekeep.Engine;

/// <summary>What a frame task yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(float duration, bool unscaled, object? subject) => (Duration, IsUnscaled, Subject) = (duration, unscaled, subject);

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsUnscaled { get; }
    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tested at once and then every frame: a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Runs the routine as a part of this task, so that stopping the task stops it too.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Until the other task has ended, in whatever way.</summary>
    public static implicit operator Wait(FrameTask task) => new(0, false, task);
}
