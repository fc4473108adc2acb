using HarfBuzzSharp;
using SkiaSharp;

namespace Lanekeep.Engine;

/// <summary>One font file: HarfBuzz shapes with it and Skia reads its outlines. It lives as long as the process.</summary>
sealed class FontFace
{
    /// <summary>Shaping results and glyph paths come in this many units to the em.</summary>
    public const int UnitsPerEm = 1000;

    readonly Lazy<Font> _shaper;
    readonly Lazy<SKFont> _outlines;

    public FontFace(string fileName)
    {
        FileName = fileName;
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", fileName);
        _shaper = new(() => OpenShaper(path));
        _outlines = new(() => new SKFont(SKTypeface.FromFile(path), UnitsPerEm) { Hinting = SKFontHinting.None });
    }

    public string FileName { get; }

    /// <summary>Set when the file proved missing or damaged: the face then covers nothing, and is never read.</summary>
    public bool IsWithdrawn { get; set; }

    public Font Shaper => _shaper.Value;

    public bool Covers(int codepoint) => !IsWithdrawn && Shaper.TryGetNominalGlyph(codepoint, out _);

    /// <summary>The glyph's shape around its origin on the baseline, y down.</summary>
    public SKPath PathOf(ushort glyph) => _outlines.Value.GetGlyphPath(glyph) ?? new SKPath();

    static Font OpenShaper(string path)
    {
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        var font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
