/*
 * Renders a note by adding its layers into one buffer. Each layer runs its voices through the low,
 * band and high filters, then the drive, and last the envelope. Slow-moving values are set once
 * per block, while the level slides from sample to sample.
 */
namespace Lanekeep.Packer;

/// <summary>An instrument or a noise: layers that sound together.</summary>
sealed class Patch(IReadOnlyList<Layer> layers)
{
    /// <summary>Curves, wobbles and the envelope are worked out once per this many samples.</summary>
    const int Block = 16;

    const int Rate = AudioClip.SampleRate;

    /// <summary>One note in mono. The same note always gives the same samples.</summary>
    public float[] Render(float hertz, float noteLength)
    {
        // Offset and length are cut to whole samples separately below, so two spare samples leave
        // room for rounding.
        var samples = new float[(int)(layers.Max(layer => layer.Delay + layer.Envelope.Length(noteLength)) * Rate) + 2];
        // Seeded by the whole hertz and shared by the layers in turn, so changing the order of
        // layers changes their noise.
        var random = new Random((int)hertz);
        foreach (var layer in layers)
        {
            var span = samples.AsSpan((int)(layer.Delay * Rate), (int)(layer.Envelope.Length(noteLength) * Rate));
            Add(layer, span, hertz, noteLength, random);
        }
        return samples;
    }

    static void Add(Layer layer, Span<float> samples, float hertz, float noteLength, Random random)
    {
        // 1200 cents make an octave: 12 cents give a factor of about 1.007, for one voice above
        // and one below the middle one.
        var spread = MathF.Pow(2, layer.DetuneCents / 1200);
        float[] tunings = layer.DetuneCents > 0 ? [1, spread, 1 / spread] : [1];
        var voices = tunings.Select((_, index) => new Oscillator(layer.Wave, random, index * 0.23f)).ToArray();
        Filter low = default, band = default, high = default;
        float level = 0;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (float)start / Rate;
            var progress = time / layer.Glide;
            var bend = MathF.Pow(2, layer.Vibrato.At(time) / 12);
            // A pitch curve replaces the note's own frequency, while ratio and vibrato multiply
            // either. The cap keeps the step below half a cycle per sample before detuning.
            var step = Math.Min(0.45f, (layer.Pitch?.At(progress) ?? hertz) * layer.Ratio.At(progress) * bend / Rate);
            var fmDepth = layer.FmDepth?.At(progress) ?? 0;
            Sweep(ref low, layer.LowPass, progress, layer.Resonance);
            Sweep(ref band, layer.BandPass, progress, layer.Resonance);
            Sweep(ref high, layer.HighPass, progress, layer.Resonance);

            var end = Math.Min(start + Block, samples.Length);
            // The wobble swings between -Depth and Depth, so a depth of 0.4 moves the pulse
            // between 0.6 and 1 and never makes the layer louder.
            var pulse = 1 - (layer.Tremolo.Depth - layer.Tremolo.At(time)) / 2;
            // Aims at the level due at the block's end, starting from where the last block
            // stopped, so there is no step between blocks. The last block may be shorter, hence
            // end - start.
            var slope = (layer.Gain * pulse * layer.Envelope.At((float)end / Rate, noteLength) - level) / (end - start);
            for (var i = start; i < end; i++)
            {
                float sample = 0;
                for (var voice = 0; voice < voices.Length; voice++)
                    sample += voices[voice].Next(step * tunings[voice], layer.FmRatio, fmDepth);
                // Voices out of phase add up in power rather than in height, so three are divided
                // by about 1.73.
                sample /= MathF.Sqrt(voices.Length);
                sample = layer.LowPass is null ? sample : low.Next(sample).Low;
                sample = layer.BandPass is null ? sample : band.Next(sample).Band;
                sample = layer.HighPass is null ? sample : high.Next(sample).High;
                sample = layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample;
                level += slope;
                samples[i] += sample * level;
            }
        }
    }

    static void Sweep(ref Filter filter, Curve? cutoff, float progress, float resonance)
    {
        // A filter without a cutoff stays untuned, and Add skips it on the same condition.
        if (cutoff != null)
            filter.Tune(cutoff.At(progress), resonance);
    }
}
