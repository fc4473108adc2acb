namespace Lanekeep.Engine;

/// <summary>The frame-task scheduler. A task takes its first step inside the start call; tasks resume in start order.</summary>
public static class Tasks
{
    const float SlowInterval = 1f / 7;

    static readonly List<FrameTask> Running = [];

    public static int Count => Running.Count(task => !task.IsDone);

    /// <summary>Starts a task that belongs to no node. Layer 0 is no layer.</summary>
    public static FrameTask Run(Routine routine, string? tag = null, int layer = 0) =>
        Start(new FrameTask(routine) { Tag = tag, Layer = layer });

    /// <summary>Starts a task whose one-frame waits last a seventh of a second.</summary>
    public static FrameTask RunSlow(Routine routine, string? tag = null) =>
        Start(new FrameTask(routine) { Tag = tag, Interval = SlowInterval });

    public static void Stop(string tag) => StopWhere(tag, null);

    public static void Stop(int layer) => StopWhere(null, layer);

    public static void Stop(string tag, int layer) => StopWhere(tag, layer);

    /// <summary>Stops every task but those that nodes own.</summary>
    public static void StopAll() => StopWhere(null, null);

    public static bool IsRunning(string tag) => Running.Exists(task => !task.IsDone && task.Tag == tag);

    public static bool IsRunning(string tag, int layer) =>
        Running.Exists(task => task.Layer == layer && !task.IsDone && task.Tag == tag);

    internal static FrameTask Start(FrameTask task)
    {
        Running.Add(task);
        task.Resume(isFirstStep: true);
        return task;
    }

    internal static void Step()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (!Running[i].IsDone)
                Running[i].Resume();
        }
        Running.RemoveAll(static task => task.IsDone);
    }

    internal static void Reset()
    {
        Running.ForEach(task => task.Stop());
        Running.Clear();
    }

    static void StopWhere(string? tag, int? layer)
    {
        foreach (var task in Running)
        {
            if ((layer is null || task.Layer == layer) && !task.IsOwned && (tag is null || task.Tag == tag))
                task.Stop();
        }
    }
}
