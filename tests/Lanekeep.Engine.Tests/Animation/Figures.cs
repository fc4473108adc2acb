using System.Numerics;

namespace Lanekeep.Engine.Tests;

/// <summary>A small rig and a crowd of it, playing, fading and switching pictures, for the tests of drawn frames.</summary>
static class Figures
{
    // A body with two arms: the near one turns and stretches, the far one glows, fades and switches its picture.
    public static readonly Rig Figure = new(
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

    /// <summary>The same rig's data again, equal in all but its instance, which half the crowd shows.</summary>
    public static readonly Rig Copy = Figure with { };

    /// <summary>The <paramref name="i"/>th of a crowd, set up as it is at its start.</summary>
    public static Tinted Member(int i)
    {
        var data = i % 4 < 2 ? Figure : Copy;
        var rig = i % 10 == 9 ? new Shrunk(data) : new Tinted(data);
        rig.At(i % 15 * 0.2f - 1.4f, i / 15 * 0.16f - 0.75f).Scaled(0.1f);
        (rig.FlipX, rig.TimeScale) = (i % 3 == 0, 0.5f + i % 7 * 0.3f);
        rig.SkeletonAlpha = i % 11 == 0 ? 0 : 1;
        rig.SetAnimation(i % 2 == 0 ? "wave" : "shine", loop: true);
        return rig;
    }

    /// <summary>What the crowd does at a frame: some members change clips, which fade into each other, and skins.</summary>
    public static void Direct(IReadOnlyList<SkeletonAnimation> crowd, int frame)
    {
        if (frame % 6 != 5)
            return;
        for (var i = frame % 4; i < crowd.Count; i += 4)
        {
            crowd[i].SetAnimation(crowd[i].ClipName == "wave" ? "shine" : "wave", loop: true);
            crowd[i].SetSkin(crowd[i].SkinName == "1" ? "2" : "1");
        }
    }

    /// <summary>A rig drawn smaller than its node, as a unit that changes how it is drawn does.</summary>
    sealed class Shrunk(Rig rig) : Tinted(rig)
    {
        protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint) =>
            base.Draw(list, Matrix3x2.CreateScale(0.5f) * toViewport, tint * new Color(1, 0.5f, 0.5f));
    }

    static Track Keys(int bone, Channel channel, float from, float to) =>
        new(bone, channel, [new(0, from), new(0.3f, to, KeyEase.Linear), new(0.6f, from, KeyEase.Step), new(0.9f, to, KeyEase.Back)]);
}

/// <summary>A rig that tints what it draws, as a unit that flashes when it is hit does.</summary>
class Tinted(Rig rig) : SkeletonAnimation(rig)
{
    public Color Tint { get; set; } = Color.White;

    protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint) => base.Draw(list, toViewport, tint * Tint);
}
