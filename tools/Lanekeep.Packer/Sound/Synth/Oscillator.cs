/*
 * Produces one voice sample by sample. Each call moves the phase, counted in cycles from 0 to 1,
 * shifts it by a sine if there is FM, and maps the result to the chosen wave.
 */
namespace Lanekeep.Packer;

sealed class Oscillator(Wave wave, Random random, float phase = 0)
{
    float _modulatorPhase;
    PluckedString? _string;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="fmDepth">In radians.</param>
    public float Next(float step, float fmRatio, float fmDepth)
    {
        phase = Wrap(phase + step);
        var at = phase;
        if (fmDepth > 0)
        {
            _modulatorPhase = Wrap(_modulatorPhase + step * fmRatio);
            // Only the reading point is shifted; phase itself runs on evenly, so the modulation
            // does not build up.
            at = Wrap(at + fmDepth / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
        }
        // A square is two saws half a cycle apart, whose slopes cancel. A string takes its period
        // from the first step it sees and ignores later ones.
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 4 * Math.Abs(Wrap(at + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            Wave.String => (_string ??= new PluckedString(1 / step, random)).Next(),
            _ => random.NextSingle() * 2 - 1,
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>The jump is rounded off over two samples; a sharp one would alias into a metallic whine.</summary>
    static float Saw(float at, float step)
    {
        // Non-zero only within one step of the jump: at 0, after is 1 and the result is -1 + 1 =
        // 0.
        var before = Math.Max(0, 1 - (1 - at) / step);
        var after = Math.Max(0, 1 - at / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
