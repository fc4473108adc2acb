using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>
/// A crowd of rigs drawn frame after frame, each placing its pictures again only when its moment, skin or transform changed,
/// against the same crowd built afresh.
/// </summary>
public sealed class RigDrawingTests : World
{
    static readonly MethodInfo Animate = typeof(SkeletonAnimation).GetMethod("Animate", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>What the crowd does at a frame besides its clips and skins: some stand still, and some of those move or change
    /// their skin.</summary>
    static void Change(IReadOnlyList<SkeletonAnimation> crowd, int frame)
    {
        Figures.Direct(crowd, frame);
        for (var i = 0; i < crowd.Count; i += 5)
        {
            if (frame == 1)
                crowd[i].TimeScale = 0;
            if (frame % 4 == 2 && i % 10 == 0)
                crowd[i].LocalX += 0.05f;
            if (frame == 3 && i % 15 == 0)
                crowd[i].SetSkin(crowd[i].SkinName == "1" ? "2" : "1");
        }
    }

    [Fact]
    public void ACrowdDrawnFrameAfterFrameIsTheCrowdBuiltAfreshAndAllocatesNothing()
    {
        const int Count = 150;
        var troupe = Scenes.Active.Add(new Node());
        var crowd = Enumerable.Range(0, Count).Select(i => troupe.Add(Figures.Member(i))).ToList();
        var (deltas, list) = (new List<float>(), new DrawList());
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            deltas.Add(Time.Delta);
            Change(crowd, frame);
            Runtime.Draw(list);
            if (frame % 7 != 6)
                continue;

            // The same crowd, built now and brought to the same moment and place, its poses never drawn before.
            troupe.Active = false;
            var fresh = Scenes.Active.Add(new Node());
            var twins = Enumerable.Range(0, Count).Select(i => fresh.Add(Figures.Member(i))).ToList();
            for (var step = 0; step < deltas.Count; step++)
            {
                twins.ForEach(twin => Animate.Invoke(twin, [deltas[step]]));
                Change(twins, step);
            }
            var alone = new DrawList();
            Runtime.Draw(alone);
            fresh.Destroy();
            troupe.Active = true;

            Assert.True(alone.Quads.Length > 300, $"only {alone.Quads.Length} quads");
            Assert.Equal(alone.Quads.ToArray(), list.Quads.ToArray());
        }

        // Once each rig has been drawn, drawing allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            Runtime.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
