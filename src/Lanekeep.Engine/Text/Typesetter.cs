/*
 * Searches for the size, up to the style's own, at which text fits a box, and places the inked
 * glyphs around the block's centre. Set shapes the text once; each size tried then breaks those
 * glyphs into _lines anew through BreakLines and EndOfLine. Place reads _lines, so the last
 * breaking before it must be the one for the size chosen.
 */
namespace Lanekeep.Engine;

/// <summary>Breaks shaped text into lines, at the largest size that fits a box. It measures in ems.</summary>
sealed class Typesetter
{
    const float CapHeight = 0.705f;
    const float LineHeight = 1.1f;
    const float LinePitch = 1.22f;
    const float ThaiMarkRoom = 0.2f;
    const int SizeSearchSteps = 7;

    readonly TextShaper _shaper = new();
    readonly List<(int Start, int End, float Width)> _lines = [];

    public TextLayout Set(string text, TextStyle style, Vector2 box, bool wrap)
    {
        // Returning here also keeps a size of 0 out of the division that turns the outline into
        // ems.
        if (text.Length == 0 || style.Size <= 0)
            return new TextLayout([], Vector2.Zero, style.Size, 0, 0);

        var glyphs = _shaper.Shape(text, style.Markup);
        var outline = style.Outline / style.Size;
        var markRoom = HasThai(text) ? ThaiMarkRoom : 0;
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);

        // Lines broken for one size also serve any smaller one, so each try yields a size that fits.
        float SizeThatFits(ReadOnlySpan<ShapedGlyph> shaped, float tried, out Vector2 block)
        {
            var width = BreakLines(shaped, wrap ? room.X / tried - 2 * outline : float.PositiveInfinity);
            // The first line counts its own height and each further one a pitch: three lines
            // without Thai make 1.1 + 2 * 1.22 = 3.54 ems.
            var height = LineHeight + markRoom + (_lines.Count - 1) * (LinePitch + markRoom);
            block = new Vector2(width, height) + new Vector2(2 * outline);
            return Math.Min(tried, Math.Min(room.X / block.X, room.Y / block.Y));
        }

        var size = SizeThatFits(glyphs, style.Size, out var extent);
        // Without wrapping the breaks don't depend on the size, so the first try is already exact.
        if (wrap && size < style.Size)
        {
            var tooLarge = style.Size;
            // Keeps size as one that fits and tooLarge as one that doesn't. Seven halvings leave
            // 1/128 of the gap: between 10 and 20, about 0.08.
            for (var step = 0; step < SizeSearchSteps; step++)
            {
                var middle = (size + tooLarge) / 2;
                (size, tooLarge) = SizeThatFits(glyphs, middle, out _) < middle ? (size, middle) : (middle, tooLarge);
            }
            // The last size tried may have been too large, so the lines are broken again to make
            // _lines and extent match the size kept.
            size = SizeThatFits(glyphs, size, out extent);
        }

        var placed = Place(glyphs, style.Align, extent.X - 2 * outline, LinePitch + markRoom);
        return new TextLayout(placed, Vector2.Min(extent * size, room), size, outline, _lines.Count);
    }

    static bool HasThai(string text) => text.AsSpan().ContainsAnyInRange('\u0E01', '\u0E5B');

    /// <returns>The width of the longest line, which exceeds the limit when a single word does.</returns>
    float BreakLines(ReadOnlySpan<ShapedGlyph> glyphs, float limit)
    {
        _lines.Clear();
        var widest = 0f;
        // Running up to and including the length gives text that ends in a newline its empty last
        // line: "a\n" makes two lines, "a" one.
        for (var start = 0; start <= glyphs.Length;)
        {
            var (end, width) = EndOfLine(glyphs, start, limit);
            _lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end == glyphs.Length || glyphs[end].Kind == GlyphKind.NewLine ? end + 1 : end;
        }
        return widest;
    }

    static (int End, float Width) EndOfLine(ReadOnlySpan<ShapedGlyph> glyphs, int start, float limit)
    {
        (int End, float Width)? lastBreak = null, lastResort = null;
        float pen = 0, inked = 0;
        var index = start;
        for (; index < glyphs.Length && glyphs[index].Kind != GlyphKind.NewLine; index++)
        {
            // The width noted is that of the ink so far, so spaces before a break don't count.
            // With advances of 0.5, a limit of 2 and a break allowed before the c, "ab cd" reaches
            // 2.5 at the d and ends at index 3 with width 1.
            if (index > start && glyphs[index].BreakBefore == LineBreak.Allowed)
                lastBreak = (index, inked);
            if (index > start && glyphs[index].BreakBefore == LineBreak.LastResort)
                lastResort = (index, inked);
            pen += glyphs[index].Advance;
            if (glyphs[index].Kind != GlyphKind.Ink)
                continue;
            inked = pen;
            // An allowed break wins over a later last resort. With neither, the line runs on past
            // the limit until one turns up.
            if (inked > limit && (lastBreak ?? lastResort) is { } found)
                return found;
        }
        return (index, pen > limit ? inked : pen);
    }

    PlacedGlyph[] Place(ReadOnlySpan<ShapedGlyph> glyphs, TextAlign align, float blockWidth, float pitch)
    {
        var count = 0;
        foreach (var glyph in glyphs)
            count += glyph.Kind == GlyphKind.Ink ? 1 : 0;

        var placed = new PlacedGlyph[count];
        var next = 0;
        // Centres the block by its capitals, from the top of the first line's to the last
        // baseline: one line sits at -0.3525, two at 0.2575 and -0.9625 with a pitch of 1.22.
        var baseline = ((_lines.Count - 1) * pitch - CapHeight) / 2;
        foreach (var (start, end, width) in _lines)
        {
            var pen = align switch
            {
                TextAlign.Left => -blockWidth / 2,
                TextAlign.Right => blockWidth / 2 - width,
                _ => -width / 2,
            };
            foreach (var glyph in glyphs[start..end])
            {
                if (glyph.Kind == GlyphKind.Ink)
                    placed[next++] = new(glyph.Face, glyph.Id, new Vector2(pen, baseline) + glyph.Offset, glyph.Color);
                pen += glyph.Advance;
            }
            baseline -= pitch;
        }
        return placed;
    }
}
