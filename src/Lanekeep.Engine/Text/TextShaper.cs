/*
 * Splits text into runs that share a font face, has HarfBuzz shape each run left to right, and
 * gathers the glyphs in text order. Shape walks the characters that MarkedText has read and calls
 * ShapeRun where the face changes; ShapeRun appends to the shared list. The span returned lies
 * over that list, so a caller must be done with it before the next call.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lanekeep.Engine;

enum GlyphKind : byte
{
    Ink,
    Space,
    NewLine,
}

/// <summary>A glyph on an endless line. Distances are in ems.</summary>
readonly record struct ShapedGlyph(
    FontFace Face, ushort Id, GlyphKind Kind, LineBreak BreakBefore, float Advance, Vector2 Offset, Color? Color);

/// <summary>Turns text into glyphs, one run of a font at a time. Each call reuses the storage of the one before.</summary>
sealed class TextShaper
{
    readonly MarkedText _text = new();
    readonly HarfBuzzSharp.Buffer _buffer = new();
    readonly List<ShapedGlyph> _glyphs = [];

    public ReadOnlySpan<ShapedGlyph> Shape(string text, bool markup)
    {
        _text.Read(text, markup);
        _glyphs.Clear();
        var characters = _text.Characters;
        FontFace? runFace = null;
        var runStart = 0;
        for (int index = 0, length; index < characters.Length; index += length)
        {
            Rune.DecodeFromUtf16(characters[index..], out var rune, out length);
            // A mark stays in the run of the letter before it while that face covers it, as
            // HarfBuzz can only fit it to a letter shaped in the same run.
            if (runFace != null && LineBreaks.IsMark(characters[index]) && runFace.Covers(rune.Value))
                continue;
            var face = Fonts.FaceFor(rune.Value);
            if (face == runFace)
                continue;
            ShapeRun(runFace, runStart, index);
            (runFace, runStart) = (face, index);
        }
        // The loop shapes a run only once the next begins, so the last is still due. Empty text
        // has no face here and adds nothing.
        ShapeRun(runFace, runStart, characters.Length);
        return CollectionsMarshal.AsSpan(_glyphs);
    }

    void ShapeRun(FontFace? face, int start, int end)
    {
        if (face == null)
            return;
        var characters = _text.Characters;
        _buffer.ClearContents();
        // Handing over the whole text with an offset makes each cluster an index into all of it,
        // not into the run, which the lookups below rely on.
        _buffer.AddUtf16(characters, start, end - start);
        _buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // When one cluster yields several glyphs, only the first may carry a break, so no line
            // is split inside it.
            var startsCluster = i == 0 || infos[i - 1].Cluster != index;
            _glyphs.Add(new ShapedGlyph(
                face,
                (ushort)infos[i].Codepoint,
                KindOf(characters[index]),
                startsCluster ? LineBreaks.Before(characters, index) : LineBreak.Never,
                (float)positions[i].XAdvance / FontFace.UnitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm,
                _text.ColorAt(index)));
        }
    }

    static GlyphKind KindOf(char c) => c == '\n' ? GlyphKind.NewLine : LineBreaks.IsSpace(c) ? GlyphKind.Space : GlyphKind.Ink;
}
