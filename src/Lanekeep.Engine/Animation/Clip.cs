namespace Lanekeep.Engine;

/// <param name="Duration">In seconds, above zero.</param>
/// <param name="Events">In the order of their times.</param>
public sealed record Clip(string Name, float Duration, Track[] Tracks, ClipEvent[] Events);

public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// What a track drives. Tracks of one channel stack: moves and turns (radians, anticlockwise) add up, scales multiply,
/// and otherwise the last one holds. Colour and glow pass down to a bone's children.
/// </summary>
public enum Channel : byte { X, Y, Rotation, Shear, Glow, ScaleX, ScaleY, Red, Green, Blue, Alpha, Attachment }

/// <summary>How a value travels to a key from the one before.</summary>
public enum KeyEase : byte { Smooth, Linear, In, Out, Back, Step }

public readonly record struct Keyframe(float Time, float Value, KeyEase Ease = KeyEase.Smooth);

/// <param name="Keys">At least one, in the order of their times. The first and the last hold beyond their times.</param>
public sealed record Track(int Bone, Channel Channel, Keyframe[] Keys)
{
    public float Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    internal static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * (3.2f * (t - 1) + 2.2f),
        KeyEase.Step => 0,
        _ => t,
    };
}
