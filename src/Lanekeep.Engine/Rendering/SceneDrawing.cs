namespace Lanekeep.Engine;

/// <summary>
/// A long-lived thread that draws a frame's listed nodes into its draw list, while the renderer on the calling thread takes
/// the quads as they come. It is woken before the scene is listed, so that it is up by the time the list is ready. A frame
/// that it has not taken on is drawn by whoever asks for its quads first; either way, one thread draws the whole frame.
/// </summary>
static class SceneDrawing
{
    static readonly SemaphoreSlim Wake = new(0);

    static Thread? _thread;
    static DrawList? _list;

    /// <summary>The frame being listed or drawn, and the last one whose list is ready.</summary>
    static int _frame, _ready;

    static int _claimed;

    static long _allocated;

    /// <summary>With a single core the frame is drawn where it is asked for.</summary>
    internal static bool Enabled { get; set; } = Environment.ProcessorCount > 1;

    public static long AllocatedBytes => Interlocked.Read(ref _allocated);

    /// <summary>The frame being listed or drawn: never 0, and new for each frame.</summary>
    public static int Frame => _frame;

    /// <summary>Begins a frame; <paramref name="alongside"/> wakes the thread to draw it.</summary>
    public static void Prepare(bool alongside)
    {
        _frame = _frame == int.MaxValue ? 1 : _frame + 1;
        if (!alongside || !Enabled)
            return;
        if (_thread is null)
        {
            _thread = new Thread(Work) { IsBackground = true, Name = "Scene drawing" };
            _thread.Start();
        }
        Wake.Release();
    }

    /// <summary>The frame's nodes are listed: it may be drawn into <paramref name="list"/>.</summary>
    public static void Start(DrawList list)
    {
        _list = list;
        Volatile.Write(ref _ready, _frame);
    }

    /// <summary>Draws the frame on this thread, unless a thread has taken it on.</summary>
    /// <returns>Whether this thread drew it.</returns>
    public static bool DrawHere(int frame)
    {
        var claimed = Volatile.Read(ref _claimed);
        if (claimed == frame || Interlocked.CompareExchange(ref _claimed, frame, claimed) != claimed)
            return false;
        SceneView.DrawListed(_list!);
        return true;
    }

    static void Work()
    {
        while (true)
        {
            Wake.Wait();
            var frame = Volatile.Read(ref _frame);
            var wait = new SpinWait();

            // A frame whose listing failed is passed over once the next one begins.
            while (Volatile.Read(ref _ready) != frame && Volatile.Read(ref _frame) == frame)
                wait.SpinOnce(sleep1Threshold: -1);
            if (Volatile.Read(ref _ready) != frame)
                continue;

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            DrawHere(frame);
            Interlocked.Add(ref _allocated, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }
    }
}
