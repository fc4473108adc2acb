using SkiaSharp;

namespace Lanekeep.Engine;

/// <param name="Area">Where the texture lies around the glyph's origin, in ems, y up.</param>
/// <param name="Source">The whole texture, in texels, kept here so that drawing a glyph need not read the texture.</param>
readonly record struct GlyphPicture(Texture Texture, Rect Area, Rect Source);

/// <summary>White pictures of glyphs and of their outlines, at the few sizes that the screen has asked for.</summary>
sealed class GlyphCache
{
    const int Limit = 8192;
    const int SmallestRaster = 12;
    const int LargestRaster = 512;
    const float OutlineStepsPerEm = 128;

    // A raster a little finer than the screen stays crisp at any fraction of a pixel.
    const float Oversampling = 1.35f;

    readonly Dictionary<(FontFace, ushort, int, int), GlyphPicture> _pictures = [];

    /// <summary>Two sizes to the octave, so a label that grows or shrinks needs only a handful.</summary>
    public static int RasterSizeFor(float pixelsPerEm)
    {
        var octaves = MathF.Ceiling(2 * MathF.Log2(pixelsPerEm * Oversampling)) / 2;
        return (int)Math.Clamp(MathF.Round(MathF.Pow(2, octaves)), SmallestRaster, LargestRaster);
    }

    public GlyphPicture Get(FontFace face, ushort glyph, int rasterSize, float outlineInEms)
    {
        var outlineSteps = (int)MathF.Ceiling(outlineInEms * OutlineStepsPerEm);
        var key = (face, glyph, rasterSize, outlineSteps);
        if (_pictures.TryGetValue(key, out var picture))
            return picture;
        if (_pictures.Count >= Limit)
            _pictures.Clear();
        return _pictures[key] = Create(face, glyph, rasterSize, outlineSteps / OutlineStepsPerEm);
    }

    static GlyphPicture Create(FontFace face, ushort glyph, float size, float outlineInEms)
    {
        var scale = size / FontFace.UnitsPerEm;
        using var path = face.PathOf(glyph);
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        var margin = outlineInEms * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, margin, margin), outwards: true);
        var texture = new Texture("glyph", box.Width, box.Height, () => Rasterise(face, glyph, scale, outlineInEms, box));
        return new GlyphPicture(texture, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size),
            new Rect(0, 0, box.Width, box.Height));
    }

    static byte[] Rasterise(FontFace face, ushort glyph, float scale, float outlineInEms, SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var path = face.PathOf(glyph);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (outlineInEms > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * outlineInEms * FontFace.UnitsPerEm;
            canvas.DrawPath(path, paint);
        }
        return bitmap.Bytes;
    }
}
