using System.Buffers.Binary;

namespace Lanekeep.Packer;

/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Reverb">How much of it is sent to the hall.</param>
sealed record Note(Patch Patch, float Start, float Length, float Hertz, float Gain, float Pan, float Reverb);

/// <param name="Level">The loudness of its loudest moment, in dB below full scale.</param>
/// <param name="LoopLength">In seconds, for music; null for a sound that plays once.</param>
sealed record Sound(string Name, IReadOnlyList<Note> Notes, float Level, float? LoopLength = null);

/// <summary>Turns a sound's notes into the samples of an <see cref="AudioClip"/>.</summary>
static class Mixer
{
    const int Rate = AudioClip.SampleRate;
    const int LoudnessWindow = Rate / 10;
    const int FadeOut = Rate / 30;

    // Peaks stay 3 dB below full scale, and a tail is cut once it is 46 dB below the peak.
    const float Ceiling = 0.7f;
    const float Inaudible = 0.005f;

    public static byte[] Render(Sound sound)
    {
        var played = sound.Notes.Select(Key).Distinct().AsParallel()
            .Select(key => (Key: key, Samples: key.Patch.Render(key.Hertz, key.Length)))
            .ToDictionary(note => note.Key, note => note.Samples);
        var seconds = sound.LoopLength
            ?? sound.Notes.Max(note => note.Start + (float)played[Key(note)].Length / Rate) + Reverb.Seconds;

        var mix = new Vector2[(int)(seconds * Rate)];
        var send = new float[mix.Length];
        foreach (var note in sound.Notes)
            Add(note, played[Key(note)], mix, send);
        AddReverb(send, mix, sound.LoopLength != null);

        var peak = mix.Max(Magnitude);
        var gain = Math.Min(MathF.Pow(10, sound.Level / 20) / Loudness(mix), Ceiling / peak);
        return ToBytes(sound.LoopLength is null ? CutTail(mix, peak) : mix, gain);
    }

    static (Patch Patch, float Hertz, float Length) Key(Note note) => (note.Patch, note.Hertz, note.Length);

    static float Magnitude(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    /// <summary>What rings past the end of a loop sounds over its beginning, so the seam is like any other moment.</summary>
    static void Add(Note note, float[] samples, Vector2[] mix, float[] send)
    {
        var angle = (note.Pan + 1) * MathF.PI / 4;
        var gains = note.Gain * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var at = (int)(note.Start * Rate);
        foreach (var sample in samples)
        {
            at = at < mix.Length ? at : 0;
            mix[at] += sample * gains;
            send[at++] += sample * note.Gain * note.Reverb;
        }
    }

    static void AddReverb(float[] send, Vector2[] mix, bool loops)
    {
        var hall = new Reverb();
        if (loops)
        {
            foreach (var sample in send.TakeLast((int)(2 * Reverb.Seconds * Rate)))
                hall.Next(sample);
        }
        for (var i = 0; i < mix.Length; i++)
            mix[i] += hall.Next(send[i]);
    }

    static float Loudness(Vector2[] mix) =>
        MathF.Sqrt(mix.Chunk(LoudnessWindow).Max(window => window.Sum(frame => frame.LengthSquared())) / (2 * LoudnessWindow));

    static Vector2[] CutTail(Vector2[] mix, float peak)
    {
        var audible = Array.FindLastIndex(mix, frame => Magnitude(frame) > peak * Inaudible);
        var kept = mix[..Math.Min(mix.Length, audible + FadeOut)];
        for (var i = 0; i < Math.Min(FadeOut, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / FadeOut;
        return kept;
    }

    static byte[] ToBytes(Vector2[] mix, float gain)
    {
        var bytes = new byte[mix.Length * AudioClip.BytesPerFrame];
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = Vector2.Round(mix[i] * gain * short.MaxValue);
            var target = bytes.AsSpan(i * AudioClip.BytesPerFrame);
            BinaryPrimitives.WriteInt16LittleEndian(target, (short)frame.X);
            BinaryPrimitives.WriteInt16LittleEndian(target[sizeof(short)..], (short)frame.Y);
        }
        return bytes;
    }
}
