namespace Lanekeep.Engine;

/// <param name="Origin">In ems from the centre of the block, y up.</param>
readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Origin, Color? Color);

/// <summary>
/// A text that has been shaped, wrapped and shrunk to fit a box. Shared between equal requests, and unchanging but for the
/// glyph pictures of the raster size that it was last drawn at, which it keeps to save a lookup for every glyph.
/// </summary>
public sealed class TextLayout
{
    const int CacheLimit = 1024;

    static readonly Dictionary<(string Text, TextStyle, Vector2, bool, string Language), TextLayout> Cache = [];
    static readonly Typesetter Typesetter = new();
    static readonly GlyphCache Pictures = new();

    readonly PlacedGlyph[] _glyphs;
    readonly float _outlineInEms;
    readonly GlyphPicture[] _fills;
    readonly GlyphPicture[] _outlines;
    int _rasterSize = -1;

    internal TextLayout(PlacedGlyph[] glyphs, Vector2 size, float fontSize, float outlineInEms, int lineCount)
    {
        _glyphs = glyphs;
        _outlineInEms = outlineInEms;
        _fills = new GlyphPicture[glyphs.Length];
        _outlines = new GlyphPicture[outlineInEms > 0 ? glyphs.Length : 0];
        Size = size;
        FontSize = fontSize;
        LineCount = lineCount;
    }

    /// <summary>The block's size, outline included.</summary>
    public Vector2 Size { get; }

    /// <summary>The em after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <param name="box">A side of 0 is unbounded.</param>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box, bool wrap)
    {
        var key = (text, style, box, wrap, Language.Current);
        if (Cache.TryGetValue(key, out var layout))
            return layout;
        if (Cache.Count >= CacheLimit)
            Cache.Clear();
        return Cache[key] = Typesetter.Set(text, style, box, wrap);
    }

    /// <summary>Draws the block centred on the local origin. Markup replaces the fill; the tint multiplies everything.</summary>
    public void Draw(DrawList list, in Matrix3x2 toViewport, Color fill, Color outline, Color tint)
    {
        var pixelsPerEm = FontSize * Math.Max(Length(toViewport.M11, toViewport.M12), Length(toViewport.M21, toViewport.M22));
        var reach = Rect.Around(Vector2.Zero, Size + new Vector2(FontSize));
        if (pixelsPerEm < 1 || tint.A <= 0 || !reach.Transform(toViewport).Overlaps(list.Clip))
            return;

        var rasterSize = GlyphCache.RasterSizeFor(pixelsPerEm);
        if (rasterSize != _rasterSize)
        {
            for (var i = 0; i < _glyphs.Length; i++)
            {
                _fills[i] = Pictures.Get(_glyphs[i].Face, _glyphs[i].Id, rasterSize, 0);
                if (_outlines.Length > 0)
                    _outlines[i] = Pictures.Get(_glyphs[i].Face, _glyphs[i].Id, rasterSize, _outlineInEms);
            }
            _rasterSize = rasterSize;
        }

        var emsToViewport = Matrix3x2.CreateScale(FontSize) * toViewport;
        for (var i = 0; i < _outlines.Length; i++)
            Add(list, _glyphs[i], _outlines[i], emsToViewport, outline.Fade(_glyphs[i].Color?.A ?? 1) * tint);
        for (var i = 0; i < _glyphs.Length; i++)
            Add(list, _glyphs[i], _fills[i], emsToViewport, (_glyphs[i].Color?.Fade(fill.A) ?? fill) * tint);
    }

    static float Length(float x, float y) => new Vector2(x, y).Length();

    static void Add(DrawList list, in PlacedGlyph glyph, in GlyphPicture picture, in Matrix3x2 emsToViewport, Color color)
    {
        var (texture, area, source) = picture;
        var placed = area with { X = area.X + glyph.Origin.X, Y = area.Y + glyph.Origin.Y };
        list.Add(texture, source, placed, emsToViewport, color);
    }
}
