/*
 * Packs small SVG drawings into atlases and reads the sprites back, down to single pixels.
 * Interface art goes into a bundle named after its folder, while backgrounds are shared out by the
 * number in their layout file. The helpers at the end write a background with the wanted parts,
 * wrap shapes in an SVG element and read one pixel of a sprite.
 */
using System.Text.Json;
using Lanekeep.Game;

namespace Lanekeep.Packer.Tests;

public sealed class SpritesStepTests() : Workshop(new SpritesStep(), new SpriteNamesCheck())
{
    /// <summary>
    /// Larger than the small view boxes here, so it covers them to the edge and even a corner pixel
    /// is plain red.
    /// </summary>
    const string Fill = """<rect width="999" height="999" fill="red"/>""";

    [Fact]
    public void FilesAndSymbolsBecomeSpritesWithTheirMeasuresAndThePalette()
    {
        // Both stops are the same blue, so the gradient gives one exact colour to compare wherever
        // the pixel is taken.
        Write(SvgFile.Palette, Svg("", """
            <linearGradient id="sky"><stop stop-color="#00f"/><stop stop-color="#00f"/></linearGradient>
            """));
        Write("art/ui/kit/panel.svg", Svg("""width="40" height="20" data-slice="1 2 3 4" data-pivot="0 1" """, Fill));
        Write("art/ui/kit/sheet.svg", Svg("", """
            <defs><rect id="tile" width="10" height="10"/></defs>
            <symbol id="water" viewBox="0 0 10 10"><use href="#tile" fill="url(#sky)"/></symbol>
            <symbol id="mist" viewBox="0 0 10 10" fill="#fff"><use href="#tile" opacity="0.2"/></symbol>
            """));
        Pack();

        var atlas = Atlas.Load(Open("ui_kit"));
        var panel = atlas.Get("panel");
        // The sprite keeps its drawn size of 40 by 20 but takes up 60 by 30 pixels in the atlas,
        // one and a half times as many each way.
        Assert.Equal((new Vector2(40, 20), new Vector2(60, 30)), (panel.Size, panel.Source.Size));
        Assert.Equal((new Vector2(0, 1), new Edges(1, 2, 3, 4)), (panel.Pivot, panel.Border));
        Assert.Equal([0, 0, 255, 255], Texel(atlas.Get("water"), 5));
        // White at an opacity of 0.2 gives 0.2 * 255 = 51 in all four channels, so the colours are
        // stored already multiplied by their alpha.
        Assert.Equal([51, 51, 51, 51], Texel(atlas.Get("mist"), 5));
        Assert.Equal([255, 0, 0, 255], Texel(panel, 0));
        Assert.Contains("lava", Assert.Throws<KeyNotFoundException>(() => atlas.Get("lava")).Message);
    }

    [Fact]
    public void ALargeBackgroundIsShrunkToFitThePages()
    {
        Write("art/backgrounds/Forest/layout.json", """{ "number": 2 }""");
        // The widths grow by 300 from 300 and the heights shrink by 50 from 900, so the eighth
        // part is 2400 by 550 and wider than the page limit of 2048 checked below.
        for (var i = 0; i < BattleBg.DrawnParts.Length; i++)
        {
            Write($"art/backgrounds/Forest/bg2_{BattleBg.DrawnParts[i]}.svg",
                Svg($"""width="{300 + i * 300}" height="{900 - i * 50}" """, Fill));
        }
        Pack();

        var sprites = Atlas.Load(Open("battlebgtotal1sc")).Sprites;
        Assert.Equal(8, sprites.Count);
        Assert.All(sprites, sprite => Assert.InRange(Math.Max(sprite.Texture.Width, sprite.Texture.Height), 1, 2048));
    }

    [Fact]
    public void BackgroundsGoToTheBundleOfTheirNumberWithTheirLayouts()
    {
        // The numbers 1 and 5 share the first bundle and 6 opens the second. The folders are
        // written out of order, and "sp1" is a part that a background may have beyond the required
        // ones.
        Background("Snow", """{ "number": 6, "mainY": 2 }""", 6, BattleBg.DrawnParts);
        Background("Meadow", """{ "number": 1, "mainY": 1 }""", 1, [.. BattleBg.DrawnParts, "sp1"]);
        Background("Swamp", """{ "number": 5, "mainY": 5 }""", 5, BattleBg.DrawnParts);
        Pack();

        var first = Open("battlebgtotal1sc");
        var layouts = JsonSerializer.Deserialize<Dictionary<int, JsonElement>>(first.ReadText(SpriteCollection.LayoutFile));
        // The layouts of a bundle are joined into one file, keyed by number. Each mainY tells
        // whose layout stands under which key.
        Assert.Equal([(1, 1), (5, 5)], layouts!.Select(pair => (pair.Key, pair.Value.GetProperty("mainY").GetInt32())));
        // Eight required parts for each of the two backgrounds, and Meadow's extra "sp1", make 17.
        Assert.Equal(17, Atlas.Load(first).Sprites.Count);
        Assert.Contains(Atlas.Load(first).Sprites, sprite => sprite.Name == "bg1_sp1");
        Assert.All(Atlas.Load(Open("battlebgtotal2sc")).Sprites, sprite => Assert.StartsWith("bg6_", sprite.Name));
    }

    /// <summary>
    /// The second argument is the number used in the sprite names, which the third case sets apart
    /// from the layout's. A change such as "-object5" leaves that part undrawn.
    /// </summary>
    [Theory]
    [InlineData("""{ "number": "two" }""", 2, "", "needs a \"number\" from 1 up")]
    [InlineData("""{ "number": 2 }""", 2, "-object5", "the sprite \"bg2_object5\" is missing")]
    [InlineData("""{ "number": 2 }""", 7, "", "its name must begin with \"bg2_\"")]
    [InlineData("""{ "number": 1 }""", 1, "", "the number 1 is also taken by Meadow")]
    public void RefusesABackgroundThatDoesNotMatchItsNumber(string layout, int drawnAs, string change, string complaint)
    {
        Background("Meadow", """{ "number": 1 }""", 1, BattleBg.DrawnParts);
        Background("Odd", layout, drawnAs, BattleBg.DrawnParts.Where(part => $"-{part}" != change));
        Assert.Contains(complaint, Refusal());
    }

    [Theory]
    [InlineData("""viewBox="0 0 9 9" """, "\n<rect fill='url(#gone)'/>", "b.svg(2): error CONTENT: nothing in")]
    [InlineData("""viewBox="0 0 9 9" """, "\n\n<g>", "b.svg(3): error")]
    [InlineData("""viewBox="0 0 9 9" """, "<g/>", "draws nothing")]
    [InlineData("""viewBox="0 0 9 9" data-slice="5 0 5 0" """, Fill, "larger than itself")]
    [InlineData("", Fill, "needs a positive width")]
    [InlineData("", $"<symbol id='a' viewBox='0 0 9 9'>{Fill}</symbol>", "\"a\" is in more than one atlas")]
    public void RefusesBrokenArt(string attributes, string body, string complaint)
    {
        Write("art/ui/one/a.svg", Svg("""viewBox="0 0 9 9" """, Fill));
        Write("art/ui/two/b.svg", Svg(attributes, body));
        Assert.Contains(complaint, Refusal());
    }

    /// <summary>A background whose one sheet draws these parts.</summary>
    void Background(string folder, string layout, int number, IEnumerable<string> parts)
    {
        Write($"art/backgrounds/{folder}/layout.json", layout);
        var symbols = parts.Select(part => $"<symbol id='bg{number}_{part}' viewBox='0 0 9 9'>{Fill}</symbol>");
        Write($"art/backgrounds/{folder}/sheet.svg", Svg("", string.Concat(symbols)));
    }

    static string Svg(string attributes, string body) => $"""<svg xmlns="{SvgFile.Namespace}" {attributes}>{body}</svg>""";

    static byte[] Texel(Sprite sprite, int offset)
    {
        // The offset counts texture pixels from the sprite's corner, along both axes. The pixels
        // lie row by row with four bytes each, so the place is 4 * (y * width + x).
        var at = sprite.Source.Min + new Vector2(offset);
        return sprite.Texture.LoadPixels().AsSpan(4 * (int)(at.Y * sprite.Texture.Width + at.X), 4).ToArray();
    }
}
