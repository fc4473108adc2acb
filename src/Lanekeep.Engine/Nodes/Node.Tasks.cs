namespace Lanekeep.Engine;

public partial class Node
{
    List<FrameTask>? _tasks;
    List<FrameTask>? _invokes;

    /// <summary>The tweens whose target this is, so that killing them takes no search through all the others.</summary>
    internal List<Tween>? Tweens { get; set; }

    /// <summary>
    /// Starts a frame task that ends when this node is hidden or destroyed, and survives <see cref="Tasks.StopAll"/>.
    /// </summary>
    public FrameTask StartTask(Routine routine) => Own(ref _tasks, routine);

    public void StopTasks() => Stop(_tasks);

    /// <summary>
    /// Calls <paramref name="action"/> after scaled seconds, even if hidden by then, unless destroyed or cancelled.
    /// </summary>
    public FrameTask Invoke(Action action, float delay) => Own(ref _invokes, CallAfter(action, delay));

    public void CancelInvokes() => Stop(_invokes);

    static Routine CallAfter(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    FrameTask Own(ref List<FrameTask>? owned, Routine routine)
    {
        var task = new FrameTask(routine) { IsOwned = true };
        if (IsDestroyed)
            task.Stop();
        owned ??= [];
        owned.RemoveAll(static other => other.IsDone);
        owned.Add(task);
        return Tasks.Start(task);
    }

    static void Stop(List<FrameTask>? owned)
    {
        owned?.ForEach(static task => task.Stop());
        owned?.Clear();
    }
}
