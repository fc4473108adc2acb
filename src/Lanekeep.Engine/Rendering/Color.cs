using System.Globalization;

namespace Lanekeep.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>Reads RRGGBB or RRGGBBAA; whatever follows the eighth digit is ignored.</summary>
    public static Color FromHex(ReadOnlySpan<char> hex) =>
        new(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), hex.Length >= 8 ? Channel(hex, 6) : 1);

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Fade(float alpha) => this with { A = A * alpha };

    static float Channel(ReadOnlySpan<char> hex, int start) => byte.Parse(hex.Slice(start, 2), NumberStyles.HexNumber) / 255f;
}
