using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>
/// A crowd of rigs drawn frame after frame, each posing and placing its pictures again only when what they are worked out
/// from changed, against the same crowd built afresh. The whole crowd shows one rig's data, half of it through a second
/// instance equal in content.
/// </summary>
public sealed class RigDrawingTests : World
{
    static readonly MethodInfo Animate = typeof(SkeletonAnimation).GetMethod("Animate", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>What a rig that stands still has changed at a frame, one kind of change per rig.</summary>
    static readonly Action<Tinted>[] StillChanges =
    [
        rig => rig.Tint = rig.Tint == Color.White ? new Color(1, 0.3f, 0.6f) : Color.White,
        rig => rig.SkeletonAlpha = rig.SkeletonAlpha == 1 ? 0.4f : 1,
        rig => rig.Alpha = rig.Alpha == 1 ? 0.6f : 1,
        rig => rig.FlipX = !rig.FlipX,
        rig => rig.SetSkin(rig.SkinName == "1" ? "2" : "1"),
        rig => rig.SortingOrder = rig.SortingOrder is null ? 1 : null,
        rig => rig.Layer = rig.Layer is null ? Layer.UI : null,
    ];

    /// <summary>What the crowd does at a frame besides its clips and skins: some stand still, and some of those move or change
    /// how they are drawn; some switch clips twice in a step, or restart a clip in the step after another began to fade.</summary>
    static void Change(IReadOnlyList<Tinted> crowd, int frame)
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
            if (frame is 8 or 16 or 22)
                StillChanges[(i / 5 + frame) % StillChanges.Length](crowd[i]);
        }

        // The frames just drawn before a check: a rig whose clip restarts in the step after it began holds the same clip,
        // at the same time and with the same weight, as it did a frame before, but fades from another moment.
        for (var i = 1; i < crowd.Count; i += 5)
        {
            var other = crowd[i].ClipName == "wave" ? "shine" : "wave";
            if (frame is 12 or 19 or 26)
                crowd[i].SetAnimation(other, loop: true);
            if (frame is 13 or 20)
                crowd[i].SetAnimation(crowd[i].ClipName!, loop: true);
            if (frame == 27)
            {
                crowd[i].SetAnimation(other, loop: true);
                crowd[i].SetAnimation(crowd[i].ClipName == "wave" ? "shine" : "wave", loop: true);
            }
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

    [Fact]
    public void APoseThatFailsIsLoggedEachTimeItIsTriedAndNeverTakenForTheOneShown()
    {
        // A clip with a track that has no keys, which fails as it is sampled.
        var figure = Figures.Figure;
        var rig = new Rig(figure.Name, figure.Bones, figure.Slots, figure.Skins,
            [.. figure.Clips, new Clip("broken", 1, [new Track(2, Channel.Rotation, [])], [])], default, figure.Settings);
        var deltas = new List<float>();
        void Play(SkeletonAnimation shown, int frame)
        {
            if (frame == 0)
                shown.SetAnimation("wave", loop: true);
            if (frame == 3)
                shown.SetAnimation("broken", loop: false);
            if (frame == 4)
                shown.SetAnimation("wave", loop: true);
        }

        var (shown, list) = (Scenes.Active.Add(new SkeletonAnimation(rig).Scaled(0.1f)), new DrawList());
        for (var frame = 0; frame < 3; frame++)
        {
            Play(shown, frame);
            Step();
            deltas.Add(Time.Delta);
            Runtime.Draw(list);
        }
        Assert.True(list.Quads.Length > 0);
        Assert.Empty(ErrorLog.Entries);

        // Each time the same moment is drawn, it is posed again, fails again and says so; nothing of the rig is drawn then.
        Play(shown, 3);
        for (var tries = 0; tries < 2; tries++)
        {
            Runtime.Draw(list);
            Assert.Contains("IndexOutOfRangeException", Assert.Single(TakeErrors()));
            Assert.Equal(0, list.Quads.Length);
        }

        // Played on from a clip that poses, the rig is drawn as if the failure had never been.
        Play(shown, 4);
        Step();
        deltas.Add(Time.Delta);
        Runtime.Draw(list);
        shown.Active = false;
        var twin = Scenes.Active.Add(new SkeletonAnimation(rig).Scaled(0.1f));
        for (var frame = 0; frame < 5; frame++)
        {
            Play(twin, frame);
            if (frame != 3)
                Animate.Invoke(twin, [deltas[Math.Min(frame, 3)]]);
        }
        var alone = new DrawList();
        Runtime.Draw(alone);
        Assert.True(alone.Quads.Length > 0);
        Assert.Equal(alone.Quads.ToArray(), list.Quads.ToArray());
    }
}
