/*
 * Plays short clips on a one-armed rig and checks the events, poses and allocations that come of
 * it. The shared skeleton adds its events to Trace, which the tests read back in order, and Tip
 * shows its pose through the place of the second slot. PlayInOneFrame squeezes many seconds into a
 * single step, so that a clip's events, its end and the start of a queued clip can fall in one
 * frame.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public class SkeletonAnimationTests : World
{
    // An arm one unit to the right of the origin, with its tip two units further on.
    static readonly Rig Arm = new(
        "arm",
        [new Bone("origin", -1, default), new Bone("arm", 0, Vector2.UnitX)],
        [new Slot("picture", 1), new Slot("tip", 1, new Vector2(2, 0))],
        [new Skin("1", [[Sprite.White], []]), new Skin("2", [[null], []])],
        [
            new Clip("swing", 1, [Turn(0, MathF.PI / 2)], [new(0, "begin"), new(0.5f, "hit"), new(1, "end")]),
            new Clip("rest", 1, [], [new(0.25f, "yawn")]),
        ],
        default,
        new Dictionary<string, string>());

    readonly SkeletonAnimation _skeleton;

    public SkeletonAnimationTests()
    {
        _skeleton = Scenes.Active.Add(new SkeletonAnimation(Arm));
        _skeleton.Event += Trace.Add;
    }

    Vector2 Tip => _skeleton.SlotPosition(Arm.Slots[1]);

    /// <summary>
    /// Looped for 2.6 seconds, the one-second clip runs twice and gets 0.6 into its third round:
    /// past "begin" at 0 and "hit" at 0.5, but short of "end".
    /// </summary>
    [Theory]
    [InlineData(false, 0.49f, "begin")]
    [InlineData(false, 1, "begin hit end")]
    [InlineData(false, 7, "begin hit end")]
    [InlineData(true, 2.6f, "begin hit end begin hit end begin hit")]
    public void EachEventFiresOnceAndInOrderHoweverTheTimeIsCut(bool loop, float seconds, string expected)
    {
        foreach (var frames in new[] { 1, 4, 64 })
        {
            Trace.Clear();
            var player = new ClipPlayer();
            player.Event += Trace.Add;
            player.Play(Arm.Clips[0], loop);
            for (var i = 0; i < frames; i++)
                player.Advance(seconds / frames);
            Assert.Equal(expected, string.Join(' ', Trace));
        }
    }

    [Fact]
    public void AQueuedClipGetsTheRestOfTheFrameUnlessAnotherIsSet()
    {
        _skeleton.SetAnimation("swing", loop: true);
        _skeleton.AddAnimation("rest", loop: false);
        // The looping swing gives way at the end of its round, 1 second in, and the 0.3 seconds
        // left carry rest past its "yawn" at 0.25.
        PlayInOneFrame(1.3f);
        Assert.Equal(["begin", "hit", "end", "yawn"], Trace);

        _skeleton.AddAnimation("rest", loop: false);
        // Setting a clip drops the queue; the five seconds would otherwise be enough to reach
        // rest.
        _skeleton.SetAnimation("swing", loop: false);
        PlayInOneFrame(5);
        Assert.Equal("swing", _skeleton.ClipName);
    }

    [Theory]
    [InlineData("switch", "begin hit yawn")]
    [InlineData("restart", "begin hit begin hit")]
    [InlineData("hide", "begin hit")]
    [InlineData("destroy", "begin hit")]
    public void AHandlerThatTakesOverSilencesTheRestOfTheClip(string action, string expected)
    {
        _skeleton.Event += name =>
        {
            if (name != "hit")
                return;
            if (action == "destroy")
                _skeleton.Destroy();
            else if (action == "hide")
                _skeleton.Active = false;
            else
                _skeleton.SetAnimation(action == "switch" ? "rest" : "swing", loop: false);
        };
        _skeleton.SetAnimation("swing", loop: true);
        // A clip set by a handler starts with the next frame. If a restarted swing got the rest of
        // this one, it would reach "hit" again every half second of the 3.
        PlayInOneFrame(3);
        PlayInOneFrame(3);
        Assert.Equal(expected, string.Join(' ', Trace));
    }

    [Fact]
    public void AHandlerSeesThePoseOfItsOwnInstantMirrored()
    {
        var seen = Vector2.Zero;
        _skeleton.Event += name => seen = name == "hit" ? Tip : seen;
        _skeleton.FlipX = true;
        _skeleton.SetAnimation("swing", loop: false);
        PlayInOneFrame(3);
        // At 0.5 seconds the arm has turned 45 degrees, so the tip is at (1 + √2, √2), and the
        // flip negates x. At the clip's end it has turned 90 degrees: (1, 2), mirrored to (-1, 2).
        AssertNear(new Vector2(-1 - MathF.Sqrt(2), MathF.Sqrt(2)), seen);
        AssertNear(new Vector2(-1, 2), Tip);
    }

    [Fact]
    public void ANewClipFadesInButClearingSnapsToTheSetupPose()
    {
        _skeleton.SetAnimation("swing", loop: false);
        PlayInOneFrame(2);
        _skeleton.SetAnimation("rest", loop: true);
        PlayInOneFrame(0.05f);
        // Swing ended at 90 degrees and rest turns nothing, so the fade leads back toward 0. After
        // 0.05 seconds it is halfway, at 45.
        AssertNear(new Vector2(1 + MathF.Sqrt(2), MathF.Sqrt(2)), Tip);

        _skeleton.ClearTracks();
        AssertNear(new Vector2(3, 0), Tip);
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        var (player, pose, list) = (new ClipPlayer(), new Pose(Arm), new DrawList());
        player.Play(Arm.Clips[0], loop: true);
        // The first frame may allocate what later ones reuse, so it is drawn before the count
        // starts.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Quads.Length);

        void Frame()
        {
            list.Begin(new Vector2(100));
            player.Advance(0.03f);
            pose.Draw(list, player, Arm.Skins[0], Matrix3x2.CreateTranslation(50, 50), Color.White);
        }
    }

    static Track Turn(float from, float to) => new(1, Channel.Rotation, [new(0, from), new(1, to, KeyEase.Linear)]);

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);

    void PlayInOneFrame(float seconds)
    {
        // A step moves the rig on by the frame length times its time scale, so this quotient makes
        // it the seconds asked for.
        _skeleton.TimeScale = seconds / Time.FrameLength;
        Step();
    }
}
