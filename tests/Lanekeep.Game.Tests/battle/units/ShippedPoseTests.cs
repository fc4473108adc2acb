/*
 * Plays clips on one ClipPlayer per rig and draws each frame twice, once through Pose and once
 * through DrawPlainly, then compares the two draw lists quad by quad. DrawPlainly takes channel
 * values from Sample, blends in the fading clip, builds the bones from parent to child and adds
 * the slots in order. Both sides read the same player, so a difference comes from posing or
 * drawing and not from timing.
 */
using System.Numerics;

namespace Lanekeep.Game.Tests;

/// <summary>
/// Every shipped rig's clips, posed and drawn as the game does, against a plain evaluation that samples each track from its
/// first key and places each bone on its own.
/// </summary>
public class ShippedPoseTests
{
    /// <summary>
    /// Attachment has the highest index in use, so this is the stride of the flat value arrays:
    /// channel c of bone b is at b * Channels + c.
    /// </summary>
    const int Channels = (int)Channel.Attachment + 1;

    static readonly Rig[] Shipped = [.. Bundles.Names.SelectMany(name => Rigs.In(Bundles.Get(name))).OrderBy(rig => rig.Name)];

    /// <summary>
    /// Flips y and puts the rig's origin in the middle of the 10000-wide viewport: rig point (10,
    /// 20) lands at (5030, 4940).
    /// </summary>
    static readonly Matrix3x2 ToViewport = Matrix3x2.CreateScale(3, -3) * Matrix3x2.CreateTranslation(5000, 5000);

    /// <param name="frames">The lengths of the frames played, over and over.</param>
    /// <param name="switchEvery">Every so many frames another clip starts, fading from the one before; 0 for never.</param>
    /// <param name="replayEvery">Every so many frames the clip starts again from its beginning; 0 for never.</param>
    [Theory]
    [InlineData("steady frames, looping", new[] { 1 / 30f }, 0, 0)]
    [InlineData("uneven frames", new[] { 0.004f, 0.05f, 0.021f, 0.0007f, 0.13f }, 0, 0)]
    [InlineData("frames that stop the time", new[] { 1 / 30f, 0f, 0f }, 0, 0)]
    [InlineData("a clip replayed before it ends", new[] { 1 / 60f }, 0, 7)]
    [InlineData("clips switched while the last fades", new[] { 1 / 30f }, 2, 0)]
    [InlineData("clips switched after their fade", new[] { 0.045f }, 9, 0)]
    public void APoseIsWhatAPlainEvaluationGives(string what, float[] frames, int switchEvery, int replayEvery)
    {
        var (list, expected) = (new DrawList(), new DrawList());
        var compared = 0;
        foreach (var rig in Shipped)
        {
            // Pose and player last through all clips of a rig, so anything a pose carries over
            // from earlier frames or clips is put to the test as well.
            var (pose, player) = (new Pose(rig), new ClipPlayer());
            var skin = rig.Skins[^1];
            for (var c = 0; c < rig.Clips.Length; c++)
            {
                player.Play(rig.Clips[c], loop: true);
                for (var frame = 1; frame <= 40; frame++)
                {
                    player.Advance(frames[frame % frames.Length]);
                    // Switching comes after Advance, so the frame that switches is drawn with the
                    // new clip just begun. Every 2 frames of 1/30 s is a switch each 0.067 s,
                    // while every 9 of 0.045 s leaves 0.405 s between them.
                    if (switchEvery > 0 && frame % switchEvery == 0)
                        player.Play(rig.Clips[(c + frame / switchEvery) % rig.Clips.Length], loop: true);
                    if (replayEvery > 0 && frame % replayEvery == 0)
                        player.Play(player.Clip!, loop: true);

                    list.Begin(new Vector2(10000));
                    pose.Draw(list, player, skin, ToViewport, new Color(1, 0.8f, 0.9f, 0.95f));
                    expected.Begin(new Vector2(10000));
                    DrawPlainly(expected, rig, player, skin, ToViewport, new Color(1, 0.8f, 0.9f, 0.95f));
                    AssertSame(expected.Quads, list.Quads, $"{what}: {rig.Name} at {player.Clip?.Name} {player.Time}");
                    compared += list.Quads.Length;
                }
            }
        }
        // Guards against an empty pass: with no rigs or no quads the loops above would compare
        // nothing and succeed.
        Assert.True(compared > 100000, $"only {compared} quads compared");
    }

    /// <summary>
    /// Quads must match in order as well as in content. Places and colours may differ by rounding,
    /// but texture, source and blending must be equal. The lengths are checked first because the
    /// loop indexes both spans.
    /// </summary>
    static void AssertSame(ReadOnlySpan<Quad> expected, ReadOnlySpan<Quad> actual, string where)
    {
        Assert.True(expected.Length == actual.Length, $"{where}: {actual.Length} quads instead of {expected.Length}");
        for (var i = 0; i < expected.Length; i++)
        {
            var (e, a) = (expected[i], actual[i]);
            var near = Vector2.Distance(e.TopLeft, a.TopLeft) < 0.01f && Vector2.Distance(e.Across, a.Across) < 0.01f
                && Vector2.Distance(e.Down, a.Down) < 0.01f
                && Vector4.Distance(new(e.Color.R, e.Color.G, e.Color.B, e.Color.A), new(a.Color.R, a.Color.G, a.Color.B, a.Color.A))
                < 1e-4f;
            if (!near || e.Texture != a.Texture || e.Source != a.Source || e.Additive != a.Additive)
                Assert.Fail($"{where}: quad {i} is {a} instead of {e}");
        }
    }

    static void DrawPlainly(DrawList list, Rig rig, ClipPlayer player, Skin skin, Matrix3x2 toViewport, Color tint)
    {
        var values = Sample(rig, player.Clip, player.Time);
        if (player.FadingWeight > 0)
        {
            var fading = Sample(rig, player.Fading, player.FadingTime);
            for (var i = 0; i < values.Length; i++)
            {
                var (channel, weight) = ((Channel)(i % Channels), player.FadingWeight);
                // The remainder takes the short way round: from 3 to -3 the difference of -6
                // becomes 0.283, so half weight gives 3.14 and not 0. An attachment is an index
                // and cannot be mixed, so it stays with the current clip.
                if (channel == Channel.Rotation)
                    values[i] += MathF.IEEERemainder(fading[i] - values[i], MathF.Tau) * weight;
                else if (channel != Channel.Attachment)
                    values[i] += (fading[i] - values[i]) * weight;
            }
        }

        var joints = new (Matrix3x2 ToRig, Color Color, float Glow, int Attachment)[rig.Bones.Length];
        for (var b = 0; b < joints.Length; b++)
        {
            var bone = rig.Bones[b];
            var v = values.AsSpan(b * Channels, Channels);
            // Scale and shear come first, then rotation: with ScaleY 2 and Shear 0.5, point (0, 1)
            // goes to (1, 2) before it is turned. The translation is set afterwards so that the
            // bone's own rotation does not move it.
            var local = new Matrix3x2(v[(int)Channel.ScaleX], 0, v[(int)Channel.Shear] * v[(int)Channel.ScaleY], v[(int)Channel.ScaleY], 0, 0)
                * Matrix3x2.CreateRotation(v[(int)Channel.Rotation]);
            local.Translation = bone.Offset + new Vector2(v[(int)Channel.X], v[(int)Channel.Y]);
            var color = new Color(v[(int)Channel.Red], v[(int)Channel.Green], v[(int)Channel.Blue], Math.Clamp(v[(int)Channel.Alpha], 0, 1));
            // Reads a joint filled earlier in this loop, so a parent must come before its children
            // in rig.Bones. Colour multiplies down the chain and glow adds up, while the
            // attachment is not inherited.
            var parent = bone.Parent < 0 ? (Matrix3x2.Identity, Color.White, 0f, 0) : joints[bone.Parent];
            joints[b] = (local * parent.Item1, color * parent.Item2, v[(int)Channel.Glow] + parent.Item3, (int)v[(int)Channel.Attachment]);
        }

        for (var s = 0; s < rig.Slots.Length; s++)
        {
            var (slot, joint, pictures) = (rig.Slots[s], joints[rig.Slots[s].Bone], skin.Attachments[s]);
            // An index past the end or an empty picture means that the slot shows nothing.
            if (joint.Attachment >= pictures.Length || pictures[joint.Attachment] is not { } sprite)
                continue;
            var transform = Matrix3x2.CreateScale(1 / Rig.PixelsPerUnit) * Matrix3x2.CreateTranslation(slot.Offset) * joint.ToRig
                * toViewport;
            list.Add(sprite, transform, joint.Color * tint, slot.Additive);
            // Glow is a second, additive quad over the same place. It must directly follow its
            // plain quad, since the lists are compared by index.
            if (joint.Glow > 0)
                list.Add(sprite, transform, (joint.Color * tint).Fade(Math.Min(joint.Glow, 1)), additive: true);
        }
    }

    /// <summary>
    /// Starts from the rest values, where scale and colour are 1, alpha is the bone's own and the
    /// others are 0. With no clip that rest pose is the result.
    /// </summary>
    static float[] Sample(Rig rig, Clip? clip, float time)
    {
        var values = new float[rig.Bones.Length * Channels];
        for (var b = 0; b < rig.Bones.Length; b++)
        {
            for (var channel = Channel.ScaleX; channel <= Channel.Blue; channel++)
                values[b * Channels + (int)channel] = 1;
            values[b * Channels + (int)Channel.Alpha] = rig.Bones[b].Alpha;
        }
        foreach (var track in clip?.Tracks ?? [])
        {
            ref var value = ref values[track.Bone * Channels + (int)track.Channel];
            // The order of the Channel members picks the rule: those before ScaleX add to the rest
            // value, the scales multiply it, and later ones replace it.
            if (track.Channel < Channel.ScaleX)
                value += track.Sample(time);
            else if (track.Channel <= Channel.ScaleY)
                value *= track.Sample(time);
            else
                value = track.Sample(time);
        }
        return values;
    }
}
