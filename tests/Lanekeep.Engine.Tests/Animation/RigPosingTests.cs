using System.Numerics;
using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>A crowd of rigs drawn with the worker threads that pose them, and again by the drawing alone.</summary>
public sealed class RigPosingTests : World
{
    // A body with two arms: the near one turns and stretches, the far one glows, fades and switches its picture.
    static readonly Rig Figure = new(
        "figure",
        [
            new Bone("origin", -1, default), new Bone("body", 0, new Vector2(0, 1)), new Bone("armF", 1, new Vector2(1, 0)),
            new Bone("armB", 1, new Vector2(-1, 0), Alpha: 0.5f),
        ],
        [new Slot("body", 1), new Slot("armF", 2, new Vector2(2, 0)), new Slot("armB", 3, Additive: true), new Slot("tip", 2)],
        [
            new Skin("1", [[Sprite.White], [Sprite.White], [Sprite.White, null], []]),
            new Skin("2", [[Sprite.White], [null], [Sprite.White, Sprite.White], []]),
        ],
        [
            new Clip("wave", 1, [Keys(1, Channel.Rotation, 0, 0.4f), Keys(2, Channel.Rotation, -1, 2), Keys(2, Channel.ScaleX, 1, 1.5f)], []),
            new Clip("shine", 0.7f, [Keys(3, Channel.Glow, 0, 2), Keys(3, Channel.Alpha, 0.2f, 1), Keys(3, Channel.Attachment, 0, 1)], []),
        ],
        default,
        new Dictionary<string, string>());

    // How many threads pose besides the drawing's own, which is no setting that a game makes.
    static readonly PropertyInfo Workers =
        typeof(Runtime).Assembly.GetType("Lanekeep.Engine.RigPosing")!.GetProperty("Workers", BindingFlags.NonPublic | BindingFlags.Static)!;

    readonly object? _workersBefore = Workers.GetValue(null);

    public override void Dispose()
    {
        Workers.SetValue(null, _workersBefore);
        base.Dispose();
    }

    [Fact]
    public void WorkersPoseTheCrowdAsTheDrawingAloneDoesAndAllocateNothing()
    {
        var crowd = Enumerable.Range(0, 150).Select(i => Scenes.Active.Add(i % 10 == 9 ? new Shrunk() : new SkeletonAnimation(Figure))
            .At(i % 15 * 0.2f - 1.4f, i / 15 * 0.16f - 0.75f).Scaled(0.1f)).ToList();
        for (var i = 0; i < crowd.Count; i++)
        {
            (crowd[i].FlipX, crowd[i].TimeScale) = (i % 3 == 0, 0.5f + i % 7 * 0.3f);
            crowd[i].SkeletonAlpha = i % 11 == 0 ? 0 : 1;
            crowd[i].SetAnimation(i % 2 == 0 ? "wave" : "shine", loop: true);
        }

        var (withWorkers, alongside, alone) = (new DrawList(), new DrawList(), new DrawList());
        var allocated = 0L;
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            if (frame % 6 == 5)
            {
                // Clips that fade into each other, and skins that change what is shown.
                for (var i = frame % 4; i < crowd.Count; i += 4)
                {
                    crowd[i].SetAnimation(crowd[i].ClipName == "wave" ? "shine" : "wave", loop: true);
                    crowd[i].SetSkin(crowd[i].SkinName == "1" ? "2" : "1");
                }
            }
            Workers.SetValue(null, 3);
            var before = GC.GetAllocatedBytesForCurrentThread() + Runtime.DrawingThreadsAllocatedBytes;

            // In place, and as a window draws: the scene on its own thread, while the quads are taken. Whichever comes first
            // poses the rigs.
            for (var way = 0; way < 2; way++)
            {
                if ((way + frame) % 2 == 0)
                {
                    Runtime.Draw(withWorkers);
                    continue;
                }
                Runtime.BeginDraw(alongside);
                for (var count = 0; alongside.QuadsFrom(count) is { IsEmpty: false } quads; count += quads.Length) { }
                Runtime.FinishDraw();
            }
            if (frame >= 10)
                allocated += GC.GetAllocatedBytesForCurrentThread() + Runtime.DrawingThreadsAllocatedBytes - before;
            Workers.SetValue(null, 0);
            Runtime.Draw(alone);
            Assert.True(alone.Quads.Length > 300, $"only {alone.Quads.Length} quads");
            Assert.Equal(alone.Quads.ToArray(), withWorkers.Quads.ToArray());
            Assert.Equal(alone.Quads.ToArray(), alongside.Quads.ToArray());
        }

        // The workers allocate nothing either, once each rig has been drawn.
        Assert.Equal(0, allocated);
    }

    /// <summary>A rig drawn smaller than its node, as a unit that changes how it is drawn does.</summary>
    sealed class Shrunk() : SkeletonAnimation(Figure)
    {
        protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint) =>
            base.Draw(list, Matrix3x2.CreateScale(0.5f) * toViewport, tint * new Color(1, 0.5f, 0.5f));
    }

    static Track Keys(int bone, Channel channel, float from, float to) =>
        new(bone, channel, [new(0, from), new(0.3f, to, KeyEase.Linear), new(0.6f, from, KeyEase.Step), new(0.9f, to, KeyEase.Back)]);
}
