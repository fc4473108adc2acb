using System.Text;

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

    static readonly FontFace[] Shipped = [Latin, Thai, Korean, Japanese, Simplified, Traditional];

    static Fonts() => Bundles.OnFolderChanged += () =>
    {
        foreach (var face in Shipped)
            face.IsWithdrawn = false;
    };

    /// <summary>The files, in the folder of the fonts.</summary>
    public static IEnumerable<string> FileNames => Shipped.Select(face => face.FileName);

    /// <summary>
    /// Whether the fonts left can draw every character of the text. Each font is cut down to its own script, so without the
    /// Latin one an English text can be told only by the system.
    /// </summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Covers(rune.Value));

    /// <summary>Draws no more with a font file that proved missing or damaged; the others, which all hold Latin, stand in.</summary>
    public static void Withdraw(string fileName)
    {
        foreach (var face in Shipped.Where(face => face.FileName == fileName))
            face.IsWithdrawn = true;
    }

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
        return Shipped.FirstOrDefault(face => !face.IsWithdrawn) ?? Latin;
    }
}
