namespace Lanekeep.Engine;

/// <param name="Origin">In ems from the centre of the block, y up.</param>
readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Origin, Color? Color);

/// <summary>A text that has been shaped, wrapped and shrunk to fit a box. Immutable, and shared between equal requests.</summary>
public sealed class TextLayout
{
    const int CacheLimit = 1024;

    static readonly Dictionary<(string Text, TextStyle, Vector2, bool, string Language), TextLayout> Cache = [];
    static readonly Typesetter Typesetter = new();
    static readonly GlyphCache Pictures = new();

    readonly PlacedGlyph[] _glyphs;
    readonly float _outlineInEms;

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

        var rasterSize = GlyphCache.RasterSizeFor(pixelsPerEm);
        var emsToViewport = Matrix3x2.CreateScale(FontSize) * toViewport;
        if (_outlineInEms > 0)
        {
            foreach (var glyph in _glyphs)
                Add(list, glyph, rasterSize, _outlineInEms, emsToViewport, outline.Fade(glyph.Color?.A ?? 1) * tint);
        }
        foreach (var glyph in _glyphs)
            Add(list, glyph, rasterSize, 0, emsToViewport, (glyph.Color?.Fade(fill.A) ?? fill) * tint);
    }

    static float Length(float x, float y) => new Vector2(x, y).Length();

    static void Add(DrawList list, in PlacedGlyph glyph, int rasterSize, float outline, in Matrix3x2 emsToViewport, Color color)
    {
        var (texture, area) = Pictures.Get(glyph.Face, glyph.Id, rasterSize, outline);
        var placed = area with { X = area.X + glyph.Origin.X, Y = area.Y + glyph.Origin.Y };
        list.Add(texture, new Rect(0, 0, texture.Width, texture.Height), placed, emsToViewport, color);
    }
}
