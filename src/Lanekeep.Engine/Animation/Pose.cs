using System.Runtime.CompilerServices;

namespace Lanekeep.Engine;

/// <summary>Where a rig's bones stand at a player's time. It is worked out on demand and allocates nothing.</summary>
public sealed class Pose
{
    const int Channels = (int)Channel.Attachment + 1;

    readonly Layout _layout;

    /// <summary>The values of the bones that a clip drives; the others keep their rest values.</summary>
    readonly float[] _values;

    readonly float[] _fadingValues;
    readonly Joint[] _joints;

    /// <summary>Whether the clips move the bone or one of its parents, for the pose being worked out.</summary>
    readonly bool[] _moved;

    readonly Curves _playing = new(), _fading = new();

    /// <summary>
    /// The player whose moment the joints stand at, and its <see cref="ClipPlayer.Revision"/> then. Every input of a pose
    /// advances the revision, so the joints are posed again whenever the player has changed at all. It is set only once
    /// they are posed: a pose that fails is tried again.
    /// </summary>
    (ClipPlayer? Player, long Revision) _shown;

    /// <summary>Counts the times that the joints have moved, so that pictures placed on them know when they are out of date.</summary>
    int _moves;

    /// <summary>
    /// The slots' pictures as they were last placed on the viewport, untinted and at full opacity, for
    /// <see cref="_placedFor"/>: while it holds, they are drawn as they are, and the tint and opacity are put on as they are
    /// drawn. It is set only once they are placed.
    /// </summary>
    Placed[] _placed = [];

    int _placedCount;
    Placing? _placedFor;

    readonly record struct Placed(
        Texture Texture, Rect Source, Vector2 TopLeft, Vector2 Across, Vector2 Down, Color Color, float Glow, bool Additive);

    /// <summary>All that the placed pictures are worked out from, besides the rig: the joints' move, the skin, and where the
    /// rig stands on the viewport, mirror and scale included.</summary>
    readonly record struct Placing(int Moves, Skin Skin, Matrix3x2 ToViewport);

    public Pose(Rig rig)
    {
        _layout = Layout.Of(rig);
        var bones = rig.Bones.Length;
        (_values, _fadingValues) = (new float[bones * Channels], new float[bones * Channels]);
        _joints = [.. _layout.RestJoints];
        _moved = new bool[bones];

        // The rig's own clips are laid out now, so that playing them allocates nothing.
        var tracks = 0;
        foreach (var clip in rig.Clips)
            tracks = Math.Max(tracks, ClipCurves.Of(clip).Curves.Length);
        (_playing.Cursors, _fading.Cursors) = (new int[tracks], new int[tracks]);
    }

    readonly record struct Joint(Matrix3x2 ToRig, Color Color, float Glow, int Attachment);

    /// <summary>What every pose of a rig reads, laid out once per rig in flat arrays.</summary>
    sealed class Layout
    {
        static readonly ConditionalWeakTable<Rig, Layout> Made = new();

        public readonly int[] Parents;
        public readonly Vector2[] Offsets;

        /// <summary>Every bone's values before a clip moves it: unmoved, unscaled, untinted, at its own opacity.</summary>
        public readonly float[] Rest;

        /// <summary>Where each bone stands when no clip moves it or its parents.</summary>
        public readonly Joint[] RestJoints;

        public readonly int[] SlotBones;
        public readonly Vector2[] SlotOffsets;
        public readonly bool[] SlotsAdditive;

        Layout(Rig rig)
        {
            var bones = rig.Bones;
            Parents = [.. bones.Select(bone => bone.Parent)];
            Offsets = [.. bones.Select(bone => bone.Offset)];
            Rest = new float[bones.Length * Channels];
            RestJoints = new Joint[bones.Length];
            for (var i = 0; i < bones.Length; i++)
            {
                var row = Rest.AsSpan(i * Channels, Channels);
                row[(int)Channel.ScaleX..(int)Channel.Alpha].Fill(1);
                row[(int)Channel.Alpha] = bones[i].Alpha;
                RestJoints[i] = Place(Offsets[i], Parents[i], row, RestJoints);
            }
            SlotBones = [.. rig.Slots.Select(slot => slot.Bone)];
            SlotOffsets = [.. rig.Slots.Select(slot => slot.Offset)];
            SlotsAdditive = [.. rig.Slots.Select(slot => slot.Additive)];
        }

        public static Layout Of(Rig rig) => Made.GetValue(rig, static rig => new Layout(rig));
    }

    /// <summary>The laid-out tracks of the clip last sampled in one role, and where their keys were found.</summary>
    sealed class Curves
    {
        public Clip? Clip;
        public ClipCurves? Laid;
        public int[] Cursors = [];

        public ClipCurves? Of(Clip? clip)
        {
            if (clip is null)
                return null;
            if (!ReferenceEquals(clip, Clip))
            {
                (Clip, Laid) = (clip, ClipCurves.Of(clip));
                if (Cursors.Length < Laid.Curves.Length)
                    Cursors = new int[Laid.Curves.Length];
                Laid.Rewind(Cursors);
            }
            return Laid;
        }
    }

    public Vector2 Locate(Slot slot, ClipPlayer player)
    {
        if (slot.Bone == 0)
            return slot.Offset;
        Follow(player);
        return Vector2.Transform(slot.Offset, _joints[slot.Bone].ToRig);
    }

    public void Draw(DrawList list, ClipPlayer player, Skin skin, in Matrix3x2 toViewport, Color tint)
    {
        Place(player, skin, toViewport);
        for (var i = 0; i < _placedCount; i++)
        {
            ref readonly var placed = ref _placed[i];
            var shade = placed.Color * tint;
            list.AddPlaced(placed.Texture, placed.Source, placed.TopLeft, placed.Across, placed.Down, shade, placed.Additive);
            if (placed.Glow > 0)
            {
                list.AddPlaced(placed.Texture, placed.Source, placed.TopLeft, placed.Across, placed.Down,
                    shade.Fade(Math.Min(placed.Glow, 1)), additive: true);
            }
        }
    }

    void PlaceSlots(Skin skin, in Matrix3x2 toViewport)
    {
        if (_placed.Length < _layout.SlotBones.Length)
            _placed = new Placed[_layout.SlotBones.Length];
        var (layout, attachments) = (_layout, skin.Attachments);
        var slotBones = layout.SlotBones;
        _placedCount = 0;
        var (lastBone, boneToViewport) = (-1, default(Matrix3x2));
        for (var i = 0; i < slotBones.Length; i++)
        {
            var bone = slotBones[i];
            ref readonly var joint = ref _joints[bone];
            var pictures = attachments[i];
            if (joint.Attachment >= pictures.Length || pictures[joint.Attachment] is not { } sprite)
                continue;
            if (bone != lastBone)
                (lastBone, boneToViewport) = (bone, joint.ToRig * toViewport);
            var (topLeft, across, down) = DrawList.Corners(sprite.Bounds, OnBone(layout.SlotOffsets[i], boneToViewport));
            _placed[_placedCount++] = new Placed(
                sprite.Texture, sprite.Source, topLeft, across, down, joint.Color, joint.Glow, layout.SlotsAdditive[i]);
        }
    }

    /// <summary>A slot's picture, in canvas pixels, scaled to world units and moved to its offset on the bone.</summary>
    static Matrix3x2 OnBone(Vector2 offset, in Matrix3x2 bone)
    {
        const float Scale = 1 / Rig.PixelsPerUnit;
        return new Matrix3x2(
            Scale * bone.M11, Scale * bone.M12, Scale * bone.M21, Scale * bone.M22,
            offset.X * bone.M11 + offset.Y * bone.M21 + bone.M31, offset.X * bone.M12 + offset.Y * bone.M22 + bone.M32);
    }

    /// <summary>Follows the player, and places the pictures again unless the joints, skin and transform are as they were.</summary>
    void Place(ClipPlayer player, Skin skin, in Matrix3x2 toViewport)
    {
        Follow(player);
        var placing = new Placing(_moves, skin, toViewport);
        if (_placedFor == placing)
            return;
        _placedFor = null;
        PlaceSlots(skin, toViewport);
        _placedFor = placing;
    }

    void Follow(ClipPlayer player)
    {
        var revision = player.Revision;
        if (ReferenceEquals(player, _shown.Player) && revision == _shown.Revision)
            return;

        // The joints are about to change, so what was placed on them is out of date even if posing them fails.
        _shown = default;
        _moves++;

        var (rest, values, fadingValues) = (_layout.Rest, _values, _fadingValues);
        var weight = player.FadingWeight;
        var playing = _playing.Of(player.Clip);
        var fading = weight > 0 ? _fading.Of(player.Fading) : null;

        // Only the rows of driven bones are written; a bone that neither clip drives is read from the rest values.
        Start(playing, values, weight > 0 ? fadingValues : null);
        Start(fading, values, fadingValues);
        playing?.Sample(player.Time, values, _playing.Cursors);
        fading?.Sample(player.FadingTime, fadingValues, _fading.Cursors);

        var (parents, offsets) = (_layout.Parents, _layout.Offsets);
        for (var i = 0; i < parents.Length; i++)
        {
            var parent = parents[i];
            var driven = Drives(playing, i) || Drives(fading, i);
            if (driven && weight > 0)
                Blend(values.AsSpan(i * Channels, Channels), fadingValues.AsSpan(i * Channels, Channels), weight);

            // A bone that neither clip drives, nor any of its parents, stands where it does at rest: blending rest with rest
            // leaves it there.
            var moved = _moved[i] = driven || (parent >= 0 && _moved[parent]);
            if (moved)
                _joints[i] = Place(offsets[i], parent, (driven ? values : rest).AsSpan(i * Channels, Channels), _joints);
            else
                _joints[i] = _layout.RestJoints[i];
        }
        _shown = (player, revision);

        void Start(ClipCurves? curves, float[] values, float[]? fadingValues)
        {
            foreach (var bone in curves?.DrivenBones ?? [])
            {
                var row = rest.AsSpan(bone * Channels, Channels);
                row.CopyTo(values.AsSpan(bone * Channels, Channels));
                if (fadingValues is not null)
                    row.CopyTo(fadingValues.AsSpan(bone * Channels, Channels));
            }
        }
    }

    static bool Drives(ClipCurves? curves, int bone) => curves is not null && bone < curves.Drives.Length && curves.Drives[bone];

    static void Blend(Span<float> values, ReadOnlySpan<float> fading, float weight)
    {
        // The short way round, or a finished spin would unwind; the attachment is the current clip's.
        for (var channel = 0; channel < (int)Channel.Attachment; channel++)
        {
            ref var value = ref values[channel];
            value = channel == (int)Channel.Rotation
                ? value + MathF.IEEERemainder(fading[channel] - value, MathF.Tau) * weight
                : float.Lerp(value, fading[channel], weight);
        }
    }

    static Joint Place(Vector2 offset, int parent, ReadOnlySpan<float> v, Joint[] joints)
    {
        var scaleY = v[(int)Channel.ScaleY];
        var local = new Matrix3x2(v[(int)Channel.ScaleX], 0, v[(int)Channel.Shear] * scaleY, scaleY, 0, 0);

        // Turning by nothing is the identity, which spares the sine and the product.
        if (v[(int)Channel.Rotation] is not 0 and var rotation)
            local *= Matrix3x2.CreateRotation(rotation);
        local.Translation = offset + new Vector2(v[(int)Channel.X], v[(int)Channel.Y]);
        var alpha = Math.Clamp(v[(int)Channel.Alpha], 0, 1);
        var color = new Color(v[(int)Channel.Red], v[(int)Channel.Green], v[(int)Channel.Blue], alpha);
        var glow = v[(int)Channel.Glow];
        var attachment = (int)v[(int)Channel.Attachment];
        if (parent < 0)
            return new Joint(local, color, glow, attachment);
        ref readonly var above = ref joints[parent];
        return new Joint(local * above.ToRig, color * above.Color, glow + above.Glow, attachment);
    }
}
