namespace Lanekeep.Packer.Tests;

public sealed class SpritesStepTests() : Workshop(new SpritesStep(), new SpriteNamesCheck())
{
    const string Fill = """<rect width="999" height="999" fill="red"/>""";

    [Fact]
    public void FilesAndSymbolsBecomeSpritesWithTheirMeasuresAndThePalette()
    {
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
        Assert.Equal((new Vector2(40, 20), new Vector2(60, 30)), (panel.Size, panel.Source.Size));
        Assert.Equal((new Vector2(0, 1), new Edges(1, 2, 3, 4)), (panel.Pivot, panel.Border));
        Assert.Equal([0, 0, 255, 255], Texel(atlas.Get("water"), 5));
        Assert.Equal([51, 51, 51, 51], Texel(atlas.Get("mist"), 5));
        Assert.Equal([255, 0, 0, 255], Texel(panel, 0));
        Assert.Contains("lava", Assert.Throws<KeyNotFoundException>(() => atlas.Get("lava")).Message);
    }

    [Fact]
    public void ALargeBackgroundIsShrunkToFitThePages()
    {
        Write("art/backgrounds/Forest/layout.json", "{ }");
        for (var i = 0; i < 8; i++)
            Write($"art/backgrounds/Forest/band{i}.svg", Svg($"""width="{300 + i * 300}" height="{900 - i * 50}" """, Fill));
        Pack();

        var sprites = Atlas.Load(Open("forest")).Sprites;
        Assert.Equal("{ }", Open("forest").ReadText("layout.json"));
        Assert.Equal(8, sprites.Count);
        Assert.All(sprites, sprite => Assert.InRange(Math.Max(sprite.Texture.Width, sprite.Texture.Height), 1, 2048));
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

    static string Svg(string attributes, string body) => $"""<svg xmlns="{SvgFile.Namespace}" {attributes}>{body}</svg>""";

    static byte[] Texel(Sprite sprite, int offset)
    {
        var at = sprite.Source.Min + new Vector2(offset);
        return sprite.Texture.LoadPixels().AsSpan(4 * (int)(at.Y * sprite.Texture.Width + at.X), 4).ToArray();
    }
}
