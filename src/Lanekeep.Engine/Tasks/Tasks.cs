namespace Lanekeep.Engine;

/// <summary>The frame-task scheduler. A task takes its first step inside the start call; tasks resume in start order.</summary>
public static class Tasks
{
    const float SlowInterval = 1f / 7;

    static readonly List<FrameTask> Running = [];
    static readonly List<FrameTask> None = [];

    /// <summary>The same tasks by layer. Hundreds of nodes may each have a layer, and ask about it every frame.</summary>
    static readonly Dictionary<int, List<FrameTask>> Layers = [];

    /// <summary>
    /// The layers that lost a task this frame, some more than once. A set would keep the size of its busiest frame and zero
    /// all of it at every clearing.
    /// </summary>
    static readonly List<int> EndedLayers = [];

    /// <summary>The lists of layers that emptied, kept for the next: a unit's layer empties and fills again all its life.</summary>
    static readonly Stack<List<FrameTask>> SpareLayers = [];

    public static int Count => Running.Count(task => !task.IsDone);

    /// <summary>Starts a task that belongs to no node. Layer 0 is no layer.</summary>
    public static FrameTask Run(Routine routine, string? tag = null, int layer = 0) =>
        Start(new FrameTask(routine) { Tag = tag, Layer = layer });

    /// <summary>Starts a task whose one-frame waits last a seventh of a second.</summary>
    public static FrameTask RunSlow(Routine routine, string? tag = null) =>
        Start(new FrameTask(routine) { Tag = tag, Interval = SlowInterval });

    public static void Stop(string tag) => Stop(Running, tag);

    public static void Stop(int layer) => Stop(InLayer(layer), tag: null);

    public static void Stop(string tag, int layer) => Stop(InLayer(layer), tag);

    /// <summary>Stops every task but those that nodes own.</summary>
    public static void StopAll() => Stop(Running, tag: null);

    public static bool IsRunning(string tag) => IsAnyRunning(Running, tag);

    public static bool IsRunning(string tag, int layer) => IsAnyRunning(InLayer(layer), tag);

    internal static FrameTask Start(FrameTask task)
    {
        Running.Add(task);
        if (!Layers.TryGetValue(task.Layer, out var layer))
            Layers[task.Layer] = layer = SpareLayers.TryPop(out var spare) ? spare : [];
        layer.Add(task);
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
        // Each list is swept once, however many of its tasks ended: removing them one by one grows with the square.
        Running.RemoveAll(static task =>
        {
            if (task.IsDone)
                EndedLayers.Add(task.Layer);
            return task.IsDone;
        });
        // A layer that lost many tasks, as layer 0 of every owned task does, is listed as often, but swept once.
        EndedLayers.Sort();
        for (var i = 0; i < EndedLayers.Count; i++)
        {
            var ended = EndedLayers[i];
            if (i > 0 && ended == EndedLayers[i - 1])
                continue;
            if (Layers.TryGetValue(ended, out var layer) && layer.RemoveAll(static task => task.IsDone) > 0 && layer.Count == 0)
            {
                Layers.Remove(ended);
                SpareLayers.Push(layer);
            }
        }
        EndedLayers.Clear();
    }

    internal static void Reset()
    {
        Running.ForEach(task => task.Stop());
        Running.Clear();
        Layers.Clear();
        SpareLayers.Clear();
    }

    static List<FrameTask> InLayer(int layer) => Layers.GetValueOrDefault(layer, None);

    static bool IsAnyRunning(List<FrameTask> tasks, string tag)
    {
        foreach (var task in tasks)
        {
            if (!task.IsDone && task.Tag == tag)
                return true;
        }
        return false;
    }

    static void Stop(List<FrameTask> tasks, string? tag)
    {
        foreach (var task in tasks)
        {
            if (!task.IsOwned && (tag is null || task.Tag == tag))
                task.Stop();
        }
    }
}
