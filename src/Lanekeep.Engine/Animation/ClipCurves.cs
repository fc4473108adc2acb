using System.Runtime.CompilerServices;

namespace Lanekeep.Engine;

/// <summary>
/// A clip's tracks laid end to end in flat arrays, for posing many rigs a frame without chasing a pointer per track. It is
/// made once per clip and shared, since clips never change; <see cref="Track.Sample"/> is what it must agree with.
/// </summary>
sealed class ClipCurves
{
    const int Channels = (int)Channel.Attachment + 1;

    static readonly ConditionalWeakTable<Clip, ClipCurves> Made = new();

    /// <summary>Every track's keys, one track after another.</summary>
    public readonly Keyframe[] Keys;

    public readonly Curve[] Curves;

    /// <summary>Whether some track drives a channel of the bone; a bone that none drives, nor its parents, stays at rest.</summary>
    public readonly bool[] Drives;

    /// <summary>The bones that <see cref="Drives"/> marks, each once.</summary>
    public readonly int[] DrivenBones;

    ClipCurves(Clip clip)
    {
        var tracks = clip.Tracks;
        Keys = [.. tracks.SelectMany(track => track.Keys)];
        Curves = new Curve[tracks.Length];
        Drives = new bool[Math.Max(0, tracks.Length == 0 ? 0 : tracks.Max(track => track.Bone) + 1)];
        var first = 0;
        for (var i = 0; i < tracks.Length; i++)
        {
            var (track, end) = (tracks[i], first + tracks[i].Keys.Length);
            var blend = track.Channel switch
            {
                < Channel.ScaleX => Blend.Add,
                <= Channel.ScaleY => Blend.Multiply,
                _ => Blend.Replace,
            };
            if (track.Bone >= 0)
                Drives[track.Bone] = true;

            // A track with no keys fails as its own sampling does, when it is first sampled.
            if (end == first)
            {
                Curves[i] = new Curve(track.Bone * Channels + (int)track.Channel, -1, -1, blend, Ordered: true);
                continue;
            }
            var ordered = true;
            for (var k = first + 1; k < end; k++)
                ordered &= Keys[k - 1].Time <= Keys[k].Time;
            Curves[i] = new Curve(track.Bone * Channels + (int)track.Channel, first, end, blend, ordered);
            first = end;
        }
        DrivenBones = [.. Enumerable.Range(0, Drives.Length).Where(bone => Drives[bone])];
    }

    public enum Blend : byte { Add, Multiply, Replace }

    /// <param name="Value">Where the track's value goes among a pose's values: the bone's row, then the channel.</param>
    /// <param name="First">The track's first key in <see cref="Keys"/>.</param>
    /// <param name="End">Just past the track's last key.</param>
    /// <param name="Ordered">Whether the keys' times never fall, so that a later search may go on from an earlier one.</param>
    public readonly record struct Curve(int Value, int First, int End, Blend Blend, bool Ordered);

    public static ClipCurves Of(Clip clip) => Made.GetValue(clip, static clip => new ClipCurves(clip));

    /// <summary>
    /// Puts the tracks' values at <paramref name="time"/> into <paramref name="values"/>, which hold the rest pose.
    /// <paramref name="cursors"/> hold, for each track, the key that the last call found (or the track's first): time
    /// mostly moves forward, so the key is found in a step or two.
    /// </summary>
    public void Sample(float time, Span<float> values, Span<int> cursors)
    {
        var (curves, keys) = (Curves, Keys);
        for (var i = 0; i < curves.Length; i++)
        {
            ref readonly var curve = ref curves[i];
            ref var value = ref values[curve.Value];
            var sample = SampleCurve(curve, keys, time, ref cursors[i]);
            if (curve.Blend == Blend.Add)
                value += sample;
            else if (curve.Blend == Blend.Multiply)
                value *= sample;
            else
                value = sample;
        }
    }

    /// <summary>Resets <paramref name="cursors"/> to the tracks' first keys.</summary>
    public void Rewind(Span<int> cursors)
    {
        for (var i = 0; i < Curves.Length; i++)
            cursors[i] = Curves[i].First;
    }

    static float SampleCurve(in Curve curve, Keyframe[] keys, float time, ref int cursor)
    {
        // The first key after the time, as a search from the track's first key would find it: every key before the cursor
        // was at or before an earlier time, so it is also at or before this one unless time went back.
        var (first, end, next) = (curve.First, curve.End, cursor);
        if (next > first && (!curve.Ordered || keys[next - 1].Time > time))
            next = first;
        while (next < end && keys[next].Time <= time)
            next++;
        cursor = next;
        if (next == first || next == end)
            return keys[Math.Max(next - 1, first)].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        return float.Lerp(from.Value, to.Value, Track.Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }
}
