namespace Lanekeep.Packer;

/// <summary>One period of a plucked shape that circles through a delay line and loses some treble on every round.</summary>
sealed class PluckedString
{
    const float PluckPoint = 0.18f;
    const float Scrape = 0.25f;

    readonly float[] _line;
    readonly float _tuning;
    int _index;
    float _previous;
    float _carry;

    /// <param name="period">In samples.</param>
    public PluckedString(float period, Random random)
    {
        // Averaging delays by half a sample, and an all-pass filter makes up the fraction that keeps the note in tune.
        _line = new float[Math.Max(2, (int)(period - 0.6f))];
        var fraction = period - 0.5f - _line.Length;
        _tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < _line.Length; i++)
        {
            var along = (float)i / _line.Length;
            _line[i] = 2 * Math.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) + Scrape * 2 * random.NextSingle();
        }
        var mean = _line.Average();
        _line = [.. _line.Select(sample => sample - mean)];
    }

    public float Next()
    {
        var sample = _line[_index];
        var damped = (sample + _previous) / 2;
        _previous = sample;
        _line[_index] = _tuning * damped + _carry;
        _carry = damped - _tuning * _line[_index];
        _index = (_index + 1) % _line.Length;
        return sample;
    }
}
