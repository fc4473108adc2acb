using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>A crowd of rigs posed with the help of other threads, against the same crowd built afresh and drawn alone.</summary>
public sealed class RigPosingTests : World
{
    static readonly Type Posing = typeof(Runtime).Assembly.GetType("Lanekeep.Engine.RigPosing")!;

    // How many threads pose besides the game's, which is no setting that a game makes.
    static readonly PropertyInfo Workers = Posing.GetProperty("Workers", BindingFlags.NonPublic | BindingFlags.Static)!;

    static readonly PropertyInfo Hook = typeof(Runtime).Assembly.GetType("Lanekeep.Engine.HandOver")!
        .GetProperty("Hook", BindingFlags.NonPublic | BindingFlags.Static)!;

    static readonly MethodInfo Animate = typeof(SkeletonAnimation).GetMethod("Animate", BindingFlags.NonPublic | BindingFlags.Instance)!;

    readonly object? _workersBefore = Workers.GetValue(null);

    public override void Dispose()
    {
        Hook.SetValue(null, null);
        Workers.SetValue(null, _workersBefore);
        base.Dispose();
    }

    static long PosedByHelpers => (long)Posing.GetProperty("PosedByHelpers")!.GetValue(null)!;

    [Fact]
    public void AFramePosedWithHelpersIsTheFrameOfFreshRigsPosedAloneAndAllocatesNothing()
    {
        const int Count = 150;
        var troupe = Scenes.Active.Add(new Node());
        var crowd = Enumerable.Range(0, Count).Select(i => troupe.Add(Figures.Member(i))).ToList();
        var deltas = new List<float>();

        // Each frame the game's thread waits at the fork until a helper has taken a rig, so that helpers pose on one core too.
        var game = Environment.CurrentManagedThreadId;
        using var taken = new SemaphoreSlim(0);
        Hook.SetValue(null, (Action<string>)(place =>
        {
            if (place == "worker: took")
                taken.Release();
            else if (place == "fork" && Environment.CurrentManagedThreadId == game)
                Assert.True(taken.Wait(TimeSpan.FromSeconds(10)), "no helper took a rig");
        }));

        var list = new DrawList();
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            deltas.Add(Time.Delta);
            Figures.Direct(crowd, frame);
            Workers.SetValue(null, 3);
            while (taken.Wait(0)) { }
            var posedBefore = PosedByHelpers;
            Runtime.Draw(list);
            Assert.InRange(PosedByHelpers - posedBefore, 1, Count);
            if (frame % 7 != 6)
                continue;

            // The same crowd, built now and brought to the same moment, its rigs never posed by another thread.
            Workers.SetValue(null, 0);
            troupe.Active = false;
            var fresh = Scenes.Active.Add(new Node());
            var twins = Enumerable.Range(0, Count).Select(i => fresh.Add(Figures.Member(i))).ToList();
            for (var step = 0; step < deltas.Count; step++)
            {
                twins.ForEach(twin => Animate.Invoke(twin, [deltas[step]]));
                Figures.Direct(twins, step);
            }
            var alone = new DrawList();
            Runtime.Draw(alone);
            fresh.Destroy();
            troupe.Active = true;

            Assert.True(alone.Quads.Length > 300, $"only {alone.Quads.Length} quads");
            Assert.Equal(alone.Quads.ToArray(), list.Quads.ToArray());
        }

        // Neither the game's thread nor the helpers allocate, once each rig has been drawn; the hook above may, when it waits.
        Hook.SetValue(null, null);
        var before = GC.GetAllocatedBytesForCurrentThread() + Runtime.HelperThreadsAllocatedBytes;
        for (var frame = 0; frame < 10; frame++)
            Runtime.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() + Runtime.HelperThreadsAllocatedBytes - before);
    }
}
