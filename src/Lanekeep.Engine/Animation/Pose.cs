namespace Lanekeep.Engine;

/// <summary>Where a rig's bones stand at a player's time. It is worked out on demand and allocates nothing.</summary>
public sealed class Pose(Rig rig)
{
    const int Channels = (int)Channel.Attachment + 1;

    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Rig.PixelsPerUnit);

    readonly float[] _values = new float[rig.Bones.Length * Channels];
    readonly float[] _fadingValues = new float[rig.Bones.Length * Channels];
    readonly Joint[] _joints = new Joint[rig.Bones.Length];

    /// <summary>Each slot's picture placed on its bone, in the bone's space.</summary>
    readonly Matrix3x2[] _onBone = [.. rig.Slots.Select(slot => PixelsToUnits * Matrix3x2.CreateTranslation(slot.Offset))];
    (Clip? Clip, float Time, float FadingWeight) _shown = (null, -1, 0);

    readonly record struct Joint(Matrix3x2 ToRig, Color Color, float Glow, int Attachment);

    public Vector2 Locate(Slot slot, ClipPlayer player)
    {
        if (slot.Bone == 0)
            return slot.Offset;
        Follow(player);
        return Vector2.Transform(slot.Offset, _joints[slot.Bone].ToRig);
    }

    public void Draw(DrawList list, ClipPlayer player, Skin skin, in Matrix3x2 toViewport, Color tint)
    {
        Follow(player);
        var (slots, attachments) = (rig.Slots, skin.Attachments);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            ref readonly var joint = ref _joints[slot.Bone];
            var pictures = attachments[i];
            if (joint.Attachment >= pictures.Length || pictures[joint.Attachment] is not { } sprite)
                continue;
            var transform = _onBone[i] * joint.ToRig * toViewport;
            var color = joint.Color * tint;
            list.Add(sprite, transform, color, slot.Additive);
            if (joint.Glow > 0)
                list.Add(sprite, transform, color.Fade(Math.Min(joint.Glow, 1)), additive: true);
        }
    }

    void Follow(ClipPlayer player)
    {
        var moment = (player.Clip, player.Time, player.FadingWeight);
        if (ReferenceEquals(moment.Clip, _shown.Clip) && (moment.Time, moment.FadingWeight) == (_shown.Time, _shown.FadingWeight))
            return;
        _shown = moment;

        Sample(player.Clip, player.Time, _values);
        if (player.FadingWeight > 0)
        {
            Sample(player.Fading, player.FadingTime, _fadingValues);
            for (var i = 0; i < _values.Length; i++)
                _values[i] = Blend((Channel)(i % Channels), _values[i], _fadingValues[i], player.FadingWeight);
        }
        for (var i = 0; i < _joints.Length; i++)
            _joints[i] = Place(rig.Bones[i], _values.AsSpan(i * Channels, Channels));
    }

    void Sample(Clip? clip, float time, float[] values)
    {
        for (var i = 0; i < rig.Bones.Length; i++)
        {
            var bone = values.AsSpan(i * Channels, Channels);
            bone.Clear();
            bone[(int)Channel.ScaleX..(int)Channel.Alpha].Fill(1);
            bone[(int)Channel.Alpha] = rig.Bones[i].Alpha;
        }
        foreach (var track in clip?.Tracks ?? [])
        {
            ref var value = ref values[track.Bone * Channels + (int)track.Channel];
            value = track.Channel switch
            {
                < Channel.ScaleX => value + track.Sample(time),
                <= Channel.ScaleY => value * track.Sample(time),
                _ => track.Sample(time),
            };
        }
    }

    static float Blend(Channel channel, float current, float fading, float weight) => channel switch
    {
        Channel.Attachment => current,
        // The short way round, or a finished spin would unwind.
        Channel.Rotation => current + MathF.IEEERemainder(fading - current, MathF.Tau) * weight,
        _ => float.Lerp(current, fading, weight),
    };

    Joint Place(Bone bone, ReadOnlySpan<float> v)
    {
        var scaleY = v[(int)Channel.ScaleY];
        var local = new Matrix3x2(v[(int)Channel.ScaleX], 0, v[(int)Channel.Shear] * scaleY, scaleY, 0, 0)
            * Matrix3x2.CreateRotation(v[(int)Channel.Rotation]);
        local.Translation = bone.Offset + new Vector2(v[(int)Channel.X], v[(int)Channel.Y]);
        var alpha = Math.Clamp(v[(int)Channel.Alpha], 0, 1);
        var color = new Color(v[(int)Channel.Red], v[(int)Channel.Green], v[(int)Channel.Blue], alpha);
        var parent = bone.Parent < 0 ? new Joint(Matrix3x2.Identity, Color.White, 0, 0) : _joints[bone.Parent];
        return new Joint(
            local * parent.ToRig, color * parent.Color, v[(int)Channel.Glow] + parent.Glow, (int)v[(int)Channel.Attachment]);
    }
}
