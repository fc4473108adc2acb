/*
 * Checks how text is broken into lines, shrunk to a box, coloured by markup and turned into quads,
 * and which characters the fonts cover. Tests call TextLayout.Fit and read the line count and font
 * size from its result, or pass it to Draw, which returns the quads for checks of place, colour
 * and texture.
 */
namespace Lanekeep.Engine.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Style = new(40, Outline: 4);
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);

    public static TheoryData<string> Sentences =>
    [
        "Defend the camp and summon your monsters before the goblins arrive.",
        "Hãy bảo vệ doanh trại và triệu hồi quái vật của bạn ngay bây giờ.",
        "Защитите лагерь и призовите своих монстров, пока не пришли гоблины.",
        "고블린이 오기 전에 캠프를 지키고 몬스터를 소환하세요.",
        "ゴブリンが来る前にキャンプを守り、モンスターを召喚しよう。",
        "在哥布林到来之前守住营地，并召唤你的怪物。",
        "在哥布林到來之前守住營地，並召喚你的怪物。",
        "ปกป้องค่ายและเรียกมอนสเตอร์ของคุณก่อนที่ก็อบลินจะมาถึง",
    ];

    [Theory]
    [MemberData(nameof(Sentences))]
    public void EveryScriptIsCoveredWrapsAndShrinksToItsBox(string text)
    {
        Assert.All(text.EnumerateRunes(), rune => Assert.True(Fonts.Covers(rune.Value)));

        // A height of 0 sets no limit, so the text keeps its size of 40 and only wraps.
        var wrapped = TextLayout.Fit(text, Style, new Vector2(400, 0), wrap: true);
        Assert.Equal(40, wrapped.FontSize);
        Assert.InRange(wrapped.LineCount, 2, 6);

        foreach (var wrap in new[] { true, false })
        {
            var tight = TextLayout.Fit(text, Style, new Vector2(300, 70), wrap);
            // The top of 39 proves that the text shrank. Without wrapping, the whole sentence has
            // to fit on one line of 300, so it may get much smaller.
            Assert.InRange(tight.FontSize, wrap ? 15 : 5, 39);
            // Grown by 8 each way, twice the outline of 4, because outlines may reach past the box
            // that the text is fitted to.
            var allowed = Rect.Around(Vector2.Zero, new Vector2(300, 70) + new Vector2(8));
            Assert.All(Draw(tight), quad => Assert.True(
                allowed.Contains(quad.TopLeft) && allowed.Contains(quad.TopLeft + quad.Across + quad.Down)));
        }
    }

    // The fonts are cut down, yet another player's name, in any script that the game speaks, must not show boxes.
    [Theory]
    [InlineData("김민준 이서연 박지호 최윤아")]
    [InlineData("佐藤陽翔 高橋結衣 渡邊さくら 斎藤蓮")]
    [InlineData("王伟 李娜 张静 刘洋 陈思睿")]
    [InlineData("陳怡君 林雅婷 黃冠宇 張家豪")]
    [InlineData("สมชาย ใจดี ณัฐวุฒิ ศรีสุข")]
    [InlineData("Иван Пётр Ёлкин Щукина")]
    [InlineData("Nguyễn Thị Hương Trần Đức Phạm Quỳnh")]
    [InlineData("José Ñúñez François Jürgen Çağla Łukasz")]
    public void PlayersNamesInEveryScriptAreCovered(string names) =>
        Assert.All(names.EnumerateRunes(), rune => Assert.True(Fonts.Covers(rune.Value), $"{rune} (U+{rune.Value:X4})"));

    /// <summary>
    /// Guards the tests above, which would pass for nothing if Covers were true for whatever it is
    /// given.
    /// </summary>
    [Fact]
    public void CoverageEndsWhereTheFontsDo() => Assert.False(Fonts.Covers(0x1F600));

    /// <summary>
    /// Empty text has no lines, and a blank line counts as one. A word wider than the box stays
    /// whole. A line may end after "。" but not before it, so "好。" stays together at 60, while the
    /// doubled text splits in two at 90.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("one\n\nthree", 0, 3)]
    [InlineData("Unbreakable", 60, 1)]
    [InlineData("好。好。", 90, 2)]
    [InlineData("好。", 60, 1)]
    [InlineData("กา กากากากา กา", 200, 3)]
    public void LinesEndOnlyWhereTheyMay(string text, float width, int lines) =>
        Assert.Equal(lines, TextLayout.Fit(text, Style, new Vector2(width, 0), wrap: true).LineCount);

    [Fact]
    public void MarkupNestsAndOutlinesLieUnderAllFills()
    {
        var quads = Draw(TextLayout.Fit("a[FF0000FF]b[00ff00ff]c[-]d[-]e", Style, Vector2.Zero, wrap: false));
        // Five outlines come first, then the fills: "a" white, "b" red, "c" green. Each [-] closes
        // the innermost colour, so "d" is red again and "e" white.
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Black, 5), Color.White, Red, Green, Red, Color.White], quads.Select(q => q.Color));
    }

    /// <summary>
    /// With no outline a character gives one quad, so the count equals the text's length only if
    /// the brackets are drawn too. The last case is a valid tag, printed because markup is off.
    /// </summary>
    [Theory]
    [InlineData("[Boss]", true)]
    [InlineData("[FF0000GG]", true)]
    [InlineData("[FF0000FF]x[-]", false)]
    public void OtherBracketsPrintAsTheyAre(string text, bool markup) =>
        Assert.Equal(
            text.Length, Draw(TextLayout.Fit(text, new TextStyle(40, Markup: markup), Vector2.Zero, wrap: false)).Length);

    [Fact]
    public void GlyphsFollowTheScreenSizeInAFewSteps()
    {
        var layout = TextLayout.Fit("H", new TextStyle(4), Vector2.Zero, wrap: false);
        // Draws at scales from 5.0 to 39.9 in tenths.
        var quads = Enumerable.Range(50, 350).Select(tenths => Draw(layout, tenths / 10f)[0]).ToList();
        // A glyph's texture has one to two pixels for each unit drawn, so it is never stretched
        // and at most halved.
        Assert.All(quads, quad => Assert.InRange(quad.Texture.Width / quad.Across.X, 1, 2));
        // Sharing a few textures over 350 scales shows that sizes are rounded to steps, not
        // rasterised anew for each scale.
        Assert.InRange(quads.DistinctBy(quad => quad.Texture).Count(), 4, 8);
        Assert.Contains((byte)255, quads[0].Texture.LoadPixels());
    }

    static Quad[] Draw(TextLayout layout, float scale = 1)
    {
        // The clip is far larger than the layouts drawn here, so it does not cut quads away and
        // upset the counts.
        var list = new DrawList { Clip = Rect.Around(Vector2.Zero, new Vector2(4000)) };
        layout.Draw(list, Matrix3x2.CreateScale(scale, -scale), Color.White, Color.Black, Color.White);
        return list.Quads.ToArray();
    }
}
