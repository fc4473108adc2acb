namespace Lanekeep.Packer;

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    String,
}

/// <summary>A value that glides through evenly spaced points, by equal ratios, which is how the ear hears frequencies.</summary>
sealed record Curve(params float[] Points)
{
    public float At(float progress)
    {
        var place = Math.Min(progress, 1) * (Points.Length - 1);
        var index = (int)place;
        return index + 1 >= Points.Length
            ? Points[^1]
            : Points[index] * MathF.Pow(Points[index + 1] / Points[index], place - index);
    }
}

readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * time);
}

/// <summary>One oscillator with its filters and envelope. docs/sound.md explains each setting; times are in seconds.</summary>
sealed record Layer(
    Wave Wave, Curve? Pitch, Curve Ratio, float Gain, float Delay, Envelope Envelope, float Glide,
    float FmRatio, Curve? FmDepth, float DetuneCents, Wobble Vibrato, Wobble Tremolo, float Drive,
    Curve? LowPass, Curve? BandPass, Curve? HighPass, float Resonance);

readonly record struct Envelope(float Attack, float Hold, float Decay, float Sustain, float Release)
{
    /// <summary>A layer without sustain rings out whatever the length of its note.</summary>
    public float Length(float noteLength) => Sustain > 0 ? noteLength + Release : Attack + Hold + Decay;

    public float At(float time, float noteLength)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fall((time - Attack - Hold) / Decay);
        return Sustain > 0 ? level * Fall((time - noteLength) / Release) : level;
    }

    /// <summary>An exponential fall from 1 that lands on exactly 0, so that nothing ends in a click.</summary>
    static float Fall(float progress) =>
        progress <= 0 ? 1 : progress >= 1 ? 0 : (MathF.Exp(-4 * progress) - MathF.Exp(-4)) / (1 - MathF.Exp(-4));
}
