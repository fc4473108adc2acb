using System.Diagnostics;

namespace Lanekeep.Engine;

/// <summary>
/// Poses a drawn frame's rigs before the frame is drawn: the game's thread forks the work, poses rigs itself and joins the
/// work before it draws. Between the fork and the join the helper threads read only the listed rigs' players, skins and
/// transforms and the clips' curves, and write only the rigs' poses, which nothing else reads or writes until the join.
/// Each rig is posed by one thread from its own state, so the picture is the one that the game's thread draws alone.
/// </summary>
static class RigPosing
{
    static readonly SemaphoreSlim Wake = new(0);

    /// <summary>Set once every helper has handed its turn back; it spins a little before it blocks.</summary>
    static readonly ManualResetEventSlim Joined = new(false);

    static (SkeletonAnimation Rig, Matrix3x2 ToCanvas)[] _rigs = new (SkeletonAnimation, Matrix3x2)[256];
    static int _count, _lastCount, _started;

    static Matrix3x2 _canvasToViewport;

    /// <summary>The next rig to take. It is set back only before a fork, when no helper is working.</summary>
    static int _next;

    /// <summary>Helpers woken for this fork that have not handed their turn back.</summary>
    static int _running;

    /// <summary>Whether the frame's rigs are being posed, from the fork to the join.</summary>
    static volatile bool _isForked;

    static long _allocated, _posedByHelpers, _helperNanoseconds;

    /// <summary>How many threads pose besides the game's; with none, the game's thread poses every rig itself.</summary>
    internal static int Workers { get; set; } = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    /// <summary>Fewer rigs than this are posed by the game's thread alone: waking a helper would cost more.</summary>
    internal static int RigsPerHelper { get; set; } = 8;

    /// <summary>What the helpers have allocated, all told.</summary>
    public static long AllocatedBytes => Interlocked.Read(ref _allocated);

    /// <summary>How many rigs the helpers have posed, all told.</summary>
    public static long PosedByHelpers => Interlocked.Read(ref _posedByHelpers);

    /// <summary>The helpers' <see cref="ThreadClock"/> time while they pose, all told, in microseconds.</summary>
    public static double HelperMicroseconds => Interlocked.Read(ref _helperNanoseconds) / 1e3;

    /// <summary>Empties the queue, before the scene is listed.</summary>
    public static void Begin()
    {
        if (_count < _lastCount)
            Array.Clear(_rigs, _count, _lastCount - _count);
        (_lastCount, _count) = (_count, 0);
    }

    /// <summary>Puts a node that the frame draws in the queue, when it is a rig with pictures to show.</summary>
    /// <param name="toCanvas">The node's own transform.</param>
    public static void Queue(SkeletonAnimation rig, float alpha, in Matrix3x2 toCanvas)
    {
        if (alpha <= 0 || rig.SkeletonAlpha <= 0)
            return;
        if (_count == _rigs.Length)
            Array.Resize(ref _rigs, _rigs.Length * 2);
        _rigs[_count++] = (rig, toCanvas);
    }

    /// <summary>Poses every queued rig, with the helpers' help, and returns once all are posed.</summary>
    public static void PoseAll(in Matrix3x2 canvasToViewport)
    {
        if (_count == 0)
            return;
        _canvasToViewport = canvasToViewport;
        _next = 0;
        var helpers = Math.Min(Workers, _count / RigsPerHelper);
        if (helpers == 0)
        {
            PoseTaken(byHelper: false);
            return;
        }

        for (; _started < helpers; _started++)
            new Thread(Work) { IsBackground = true, Name = "Rig posing" }.Start();
        (_running, _isForked) = (helpers, true);
        Joined.Reset();
        Wake.Release(helpers);
        try
        {
            HandOver.At("fork");
            PoseTaken(byHelper: false);
        }
        finally
        {
            HandOver.At("wait: join");
            Joined.Wait();
            _isForked = false;
            HandOver.At("joined");
        }
    }

    /// <summary>In the tests' builds, fails a change of a node while the frame's rigs are posed.</summary>
    [Conditional("DEBUG")]
    public static void CheckUnchanged(Node node)
    {
        if (_isForked)
            throw new InvalidOperationException($"{node} was changed while the frame's rigs were posed.");
    }

    static void Work()
    {
        while (true)
        {
            HandOver.At("worker: idle");
            Wake.Wait();

            // A turn of this fork: the join waits until it is handed back, so that no helper outlives the fork.
            var (allocatedBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Now());
            try
            {
                HandOver.At("worker: woke");
                PoseTaken(byHelper: true);
            }
            catch (Exception e)
            {
                ErrorLog.Record(e);
            }
            Interlocked.Add(ref _helperNanoseconds, (long)((ThreadClock.Now() - start) * 1e3));
            Interlocked.Add(ref _allocated, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            HandOver.At("worker: done");
            if (Interlocked.Decrement(ref _running) == 0)
                Joined.Set();
        }
    }

    static void PoseTaken(bool byHelper)
    {
        int next;
        while ((next = Interlocked.Increment(ref _next) - 1) < _count)
        {
            if (byHelper)
                HandOver.At("worker: took");
            ref readonly var queued = ref _rigs[next];
            queued.Rig.PoseAhead(queued.ToCanvas * _canvasToViewport);
            if (byHelper)
            {
                Interlocked.Increment(ref _posedByHelpers);
                HandOver.At("worker: posed");
            }
        }
    }
}
