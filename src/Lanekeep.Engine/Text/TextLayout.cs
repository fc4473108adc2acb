namespace Lanekeep.Engine;

/// <param name="Origin">In ems from the centre of the block, y up.</param>
readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Origin, Color? Color);

/// <summary>
/// A text that has been shaped, wrapped and shrunk to fit a box. Shared between equal requests, and unchanging but for the
/// glyph pictures of the few raster sizes that it was last drawn at, which it keeps to save a lookup for every glyph: a text
/// that pops, or that several labels show at different scales, goes back and forth between them.
/// </summary>
public sealed class TextLayout
{
    const int CacheLimit = 1024;
    const int RasterSizesKept = 4;

    static readonly Dictionary<(string Text, TextStyle, Vector2, bool, string Language), TextLayout> Cache = [];
    static readonly Typesetter Typesetter = new();
    static readonly GlyphCache Pictures = new();

    readonly PlacedGlyph[] _glyphs;
    readonly float _outlineInEms;

    // The latest first; made as they are first needed, and then written over, the oldest first.
    readonly RasterPictures?[] _kept = new RasterPictures?[RasterSizesKept];

    internal TextLayout(PlacedGlyph[] glyphs, Vector2 size, float fontSize, float outlineInEms, int lineCount)
    {
        _glyphs = glyphs;
        _outlineInEms = outlineInEms;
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

        var (fills, outlines) = PicturesAt(GlyphCache.RasterSizeFor(pixelsPerEm));
        var emsToViewport = Matrix3x2.CreateScale(FontSize) * toViewport;
        for (var i = 0; i < outlines.Length; i++)
            Add(list, _glyphs[i], outlines[i], emsToViewport, outline.Fade(_glyphs[i].Color?.A ?? 1) * tint);
        for (var i = 0; i < _glyphs.Length; i++)
            Add(list, _glyphs[i], fills[i], emsToViewport, (_glyphs[i].Color?.Fade(fill.A) ?? fill) * tint);
    }

    (GlyphPicture[] Fills, GlyphPicture[] Outlines) PicturesAt(int rasterSize)
    {
        var found = 0;
        while (found < _kept.Length && _kept[found]?.RasterSize != rasterSize)
            found++;
        found = found < _kept.Length ? found : -1;
        var pictures = found >= 0 ? _kept[found]! : _kept[^1] ?? new RasterPictures(_glyphs.Length, _outlineInEms > 0);
        if (found < 0)
        {
            found = _kept.Length - 1;
            for (var i = 0; i < _glyphs.Length; i++)
            {
                pictures.Fills[i] = Pictures.Get(_glyphs[i].Face, _glyphs[i].Id, rasterSize, 0);
                if (pictures.Outlines.Length > 0)
                    pictures.Outlines[i] = Pictures.Get(_glyphs[i].Face, _glyphs[i].Id, rasterSize, _outlineInEms);
            }
            pictures.RasterSize = rasterSize;
        }
        if (found > 0)
        {
            Array.Copy(_kept, 0, _kept, 1, found);
            _kept[0] = pictures;
        }
        return (pictures.Fills, pictures.Outlines);
    }

    static float Length(float x, float y) => new Vector2(x, y).Length();

    static void Add(DrawList list, in PlacedGlyph glyph, in GlyphPicture picture, in Matrix3x2 emsToViewport, Color color)
    {
        var (texture, area, source) = picture;
        var placed = area with { X = area.X + glyph.Origin.X, Y = area.Y + glyph.Origin.Y };
        list.Add(texture, source, placed, emsToViewport, color);
    }

    /// <summary>A picture for each glyph, and one for its outline if it has one, at one raster size.</summary>
    sealed class RasterPictures(int glyphs, bool outlined)
    {
        public int RasterSize { get; set; } = -1;
        public GlyphPicture[] Fills { get; } = new GlyphPicture[glyphs];
        public GlyphPicture[] Outlines { get; } = new GlyphPicture[outlined ? glyphs : 0];
    }
}
