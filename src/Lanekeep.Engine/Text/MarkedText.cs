/*
 * Takes colour tags out of a text in one pass, filling two lists in step, so that one index serves
 * a character and its colour. Each Read refills the same lists, so a span from Characters must not
 * outlive the next Read.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Lanekeep.Engine;

/// <summary>A text with its markup taken out, and the colour that the markup gave to each character.</summary>
sealed class MarkedText
{
    const string Close = "[-]";
    const int OpenLength = 10;

    static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    readonly List<char> _characters = [];
    readonly List<Color?> _colors = [];
    readonly Stack<Color> _open = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public Color? ColorAt(int index) => _colors[index];

    public void Read(ReadOnlySpan<char> text, bool markup)
    {
        _characters.Clear();
        _colors.Clear();
        _open.Clear();
        while (!text.IsEmpty)
        {
            var tagLength = markup ? ReadTag(text) : 0;
            if (tagLength == 0 && text[0] != '\r')
            {
                _characters.Add(text[0] == '\t' ? ' ' : text[0]);
                _colors.Add(_open.TryPeek(out var color) ? color : null);
            }
            // A tag is skipped whole, anything else by one character, so a dropped carriage return
            // also moves the loop on.
            text = text[Math.Max(tagLength, 1)..];
        }
    }

    int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Close))
        {
            // A close with nothing open is still taken out.
            _open.TryPop(out _);
            return Close.Length;
        }
        // Needs exactly eight hex digits: [FF0000FF] is a tag, while [FF0000] stays in the text.
        if (text is not ['[', _, _, _, _, _, _, _, _, ']', ..] || text[1..9].ContainsAnyExcept(HexDigits))
            return 0;
        _open.Push(Color.FromHex(text[1..9]));
        return OpenLength;
    }
}
