namespace Lanekeep.Engine;

/// <summary>
/// Poses a drawn frame's rigs on a few long-lived worker threads while the frame is being drawn. They take the rigs in
/// the order of the drawing, which poses those that no worker has taken yet itself; once awake, they keep ahead of it.
/// Each rig is posed by one thread, from nothing but its own state, so the picture is the one a single thread draws.
/// </summary>
static class RigPosing
{
    static readonly SemaphoreSlim Wake = new(0);

    // The rigs in the order that the scene listed them, and the sorting keys that put them in drawing order.
    static (SkeletonAnimation Rig, Matrix3x2 ToCanvas)[] _rigs = new (SkeletonAnimation, Matrix3x2)[256];
    static long[] _keys = new long[256];
    static int _count, _lastCount, _started;

    static Matrix3x2 _canvasToViewport;

    /// <summary>The frame whose rigs the workers may pose, or 0 between frames.</summary>
    static int _open;

    /// <summary>The rigs not yet taken by a worker are those from this index on.</summary>
    static int _taken = int.MaxValue / 2;

    /// <summary>Workers that may be posing a rig.</summary>
    static int _busy;

    /// <summary>What the workers have allocated, all told.</summary>
    public static long AllocatedBytes => Interlocked.Read(ref _allocated);

    static long _allocated;

    /// <summary>How many threads pose besides the drawing's own; with none, the drawing poses every rig itself.</summary>
    internal static int Workers { get; set; } = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    /// <summary>The frame being drawn, or 0 when none is: posing then happens wherever it is asked for.</summary>
    public static int Frame { get; private set; }

    /// <summary>Starts a frame, before the scene is listed. <see cref="End"/> ends it.</summary>
    /// <param name="frame">Not 0, and not the last frame's.</param>
    public static void Begin(int frame)
    {
        if (_count < _lastCount)
            Array.Clear(_rigs, _count, _lastCount - _count);
        (_lastCount, _count) = (_count, 0);
        Frame = frame;
    }

    /// <summary>Puts a node that the frame draws in the queue, when it is a rig with pictures to show.</summary>
    /// <param name="key">Where the drawing comes to it.</param>
    /// <param name="toCanvas">The node's own transform.</param>
    public static void Queue(long key, SkeletonAnimation rig, float alpha, in Matrix3x2 toCanvas)
    {
        if (alpha <= 0 || rig.SkeletonAlpha <= 0 || Workers == 0)
            return;
        if (_count == _rigs.Length)
        {
            Array.Resize(ref _rigs, _rigs.Length * 2);
            Array.Resize(ref _keys, _rigs.Length);
        }
        (_rigs[_count], _keys[_count]) = ((rig, toCanvas), key);
        _count++;
    }

    /// <summary>Puts the queue in drawing order, ready for the workers that <see cref="WakeWorkers"/> wakes.</summary>
    public static void Open(in Matrix3x2 canvasToViewport)
    {
        if (_count == 0)
            return;
        Array.Sort(_keys, _rigs, 0, _count);
        _canvasToViewport = canvasToViewport;
        Volatile.Write(ref _taken, 0);
        Volatile.Write(ref _open, Frame);
    }

    /// <summary>Sets the workers at the queue; the drawing's thread does this, to keep the waking off the renderer's.</summary>
    public static void WakeWorkers()
    {
        if (_count == 0 || Volatile.Read(ref _open) == 0)
            return;
        for (; _started < Workers; _started++)
            new Thread(Work) { IsBackground = true, Name = "Rig posing" }.Start();
        Wake.Release(Workers);
    }

    /// <summary>Ends the frame, once no worker is posing, so that nothing poses while the game goes on.</summary>
    public static void End()
    {
        Frame = 0;
        Interlocked.Exchange(ref _open, 0);
        Interlocked.Exchange(ref _taken, int.MaxValue / 2);
        var wait = new SpinWait();
        while (Volatile.Read(ref _busy) > 0)
            wait.SpinOnce(sleep1Threshold: -1);
    }

    static void Work()
    {
        while (true)
        {
            Wake.Wait();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

            // Counted busy before it looks, so that a frame that ends meanwhile waits for it or is seen to have ended.
            Interlocked.Increment(ref _busy);
            if (Volatile.Read(ref _open) is var frame and not 0)
            {
                int next;
                while ((next = Interlocked.Increment(ref _taken) - 1) < _count)
                {
                    ref readonly var queued = ref _rigs[next];
                    queued.Rig.PoseAhead(frame, queued.ToCanvas * _canvasToViewport);
                }
            }
            Interlocked.Add(ref _allocated, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            Interlocked.Decrement(ref _busy);
        }
    }
}
