/*
 * Splits a signal into low, band and high parts, one sample per call of Next. Tune must come first
 * and may be repeated between samples, since it leaves the running state in _band and _low alone.
 */
namespace Lanekeep.Packer;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    float _gain;
    float _damping;
    float _scale;
    float _band;
    float _low;

    public void Tune(float hertz, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, hence the cap at 0.45.
        _gain = MathF.Tan(MathF.PI * Math.Min(hertz / AudioClip.SampleRate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_band + _gain * (input - _low));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping, input - band * _damping - low);
    }
}
