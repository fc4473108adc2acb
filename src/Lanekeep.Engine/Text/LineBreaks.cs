using System.Globalization;

namespace Lanekeep.Engine;

enum LineBreak : byte
{
    Never,
    Allowed,

    /// <summary>May split a word, so it serves only a line that has no other break.</summary>
    LastResort,
}

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = ".,!?:;%)]}…’”、。，．！？：；％）］｝」』】〕〉》・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯะาำ";
    const string NeverLast = "([{‘“（［｛「『【〔〈《เแโใไ";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    public static LineBreak Before(ReadOnlySpan<char> text, int index)
    {
        if (index == 0)
            return LineBreak.Never;
        var (last, next) = (text[index - 1], text[index]);
        if (IsSpace(next) || IsMark(next) || NeverFirst.Contains(next) || NeverLast.Contains(last))
            return LineBreak.Never;
        if (IsSpace(last) || IsUnspaced(last) || IsUnspaced(next))
            return LineBreak.Allowed;
        if (IsThai(last) && IsThai(next))
            return StartsThaiSyllable(text, index) ? LineBreak.LastResort : LineBreak.Never;
        var followsHyphen = last == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next);
        return followsHyphen ? LineBreak.Allowed : LineBreak.Never;
    }

    // Han, kana and their full-width punctuation. Korean is written with spaces and wraps at them.
    static bool IsUnspaced(char c) =>
        c is (>= '\u3001' and <= '\u312F') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF9F');

    // Words can't be told apart without a dictionary, so a long Thai phrase wraps where its spelling starts a syllable.
    static bool StartsThaiSyllable(ReadOnlySpan<char> text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (next is >= 'เ' and <= 'ไ' || last is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C')
            return true;
        var carriesVowel = index + 1 < text.Length
            && text[index + 1] is (>= 'ะ' and <= '\u0E39') or (>= '\u0E48' and <= '\u0E4B');
        var mayBeSecondOfPair = "รลวญนมงย".Contains(next) && last is >= 'ก' and <= 'ฮ';
        return carriesVowel && !mayBeSecondOfPair;
    }
}
