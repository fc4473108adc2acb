namespace Lanekeep.Engine;

/// <summary>The fonts that ship with the game, and which of them draws a character.</summary>
public static class Fonts
{
    static readonly FontFace Latin = new("Nunito-Black.ttf");
    static readonly FontFace Thai = new("NotoSansThai-ExtraBold.ttf");
    static readonly FontFace Korean = new("NotoSansKR-Black.otf");
    static readonly FontFace Japanese = new("NotoSansJP-Black.otf");
    static readonly FontFace Simplified = new("NotoSansSC-Black.otf");
    static readonly FontFace Traditional = new("NotoSansTC-Black.otf");

    // The same Han character is drawn differently from region to region.
    static readonly FontFace[] JapaneseFirst = [Latin, Thai, Japanese, Korean, Simplified, Traditional];
    static readonly FontFace[] SimplifiedFirst = [Latin, Thai, Simplified, Traditional, Japanese, Korean];
    static readonly FontFace[] TraditionalFirst = [Latin, Thai, Traditional, Simplified, Japanese, Korean];

    static FontFace[] FallbackOrder => Language.Current switch
    {
        "ZH_CN" => SimplifiedFirst,
        "ZH_TW" => TraditionalFirst,
        _ => JapaneseFirst,
    };

    /// <summary>Whether text can hold this character without showing an empty box.</summary>
    public static bool Covers(int codepoint) =>
        codepoint is '\n' or '\r' or '\t' or LineBreaks.ZeroWidthSpace || FaceFor(codepoint).Covers(codepoint);

    internal static FontFace FaceFor(int codepoint)
    {
        foreach (var face in FallbackOrder)
        {
            if (face.Covers(codepoint))
                return face;
        }
        return Latin;
    }
}
