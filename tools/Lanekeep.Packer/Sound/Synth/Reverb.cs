namespace Lanekeep.Packer;

/// <summary>A hall: eight delay lines of unrelated lengths that feed one another and darken as they fade.</summary>
sealed class Reverb
{
    /// <summary>The time in which the echo falls by 60 dB.</summary>
    public const float Seconds = 1.6f;

    const float Brightness = 0.55f;

    // Keeps a silent tail out of the denormal range, where arithmetic is very slow.
    const float Floor = 1e-12f;

    static readonly int[] Lengths = [887, 1153, 1427, 1699, 2029, 2389, 2791, 3209];
    static readonly float[] Feedback = [.. Lengths.Select(n => MathF.Pow(0.001f, n / (Seconds * AudioClip.SampleRate)))];

    readonly float[][] _lines = [.. Lengths.Select(length => new float[length])];
    readonly float[][] _diffusers = [new float[113], new float[277], new float[419]];
    readonly float[] _echoes = new float[Lengths.Length];
    Filter _rumble;
    int _time;

    public Reverb() => _rumble.Tune(200, 0.7f);

    public Vector2 Next(float input)
    {
        input = _rumble.Next(input + Floor).High + Floor;
        foreach (var diffuser in _diffusers)
        {
            ref var stored = ref diffuser[_time % diffuser.Length];
            var output = stored - 0.6f * input;
            stored = input + 0.6f * output;
            input = output;
        }

        float sum = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            _echoes[i] += Brightness * (_lines[i][_time % Lengths[i]] * Feedback[i] - _echoes[i]);
            sum += _echoes[i];
        }
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_time % Lengths[i]] = input + _echoes[(i + 1) % _lines.Length] - sum * 2 / _lines.Length;
        _time++;

        var e = _echoes;
        return 0.3f * new Vector2(e[0] - e[3] + e[4] - e[7], e[1] - e[2] + e[5] - e[6]);
    }
}
