/*
 * Packs small text sheets of two languages and checks that a translation is refused when its tags,
 * placeholders, characters or keys don't fit the English ones.
 */
namespace Lanekeep.Packer.Tests;

public sealed class TextChecksTests() : Workshop(new TextStep(), new KeyCheck(), new PlaceholderCheck(), new GlyphCheck())
{
    [Theory]
    [InlineData("[FF0000FF]{0}[-]", "uses [-] [FF0000FF] {0} where")]
    [InlineData("[FF0000FF]{0}[-] {2}", "{0} {2} where")]
    [InlineData("[FF0000FF]{0}[-] {1} }", "{1} } where")]
    [InlineData("[FF0000FF]{0} {1}", "uses [FF0000FF] {0} {1} where")]
    [InlineData("[00FF00FF]{0}[-] {1}", "[00FF00FF]")]
    [InlineData("[FF0000FF]{0}[-] {1} \u0915", "U+0915")]
    public void RefusesATranslationThatWouldShowWrongly(string text, string complaint)
    {
        Write("text/EN/Menu.json", """{ "Score": "[FF0000FF]{0}[-] of {1}" }""");
        Write("text/RU/Menu.json", $$"""{ "Score": "{{text}}" }""");
        // Refusal also demands that there is exactly one error, so each row may break only one
        // rule.
        Assert.Contains(complaint, Refusal());

        // Word order may differ: {1} can come first as long as the colour still encloses {0}.
        Write("text/RU/Menu.json", """{ "Score": "Из {1}: [FF0000FF]{0}[-]" }""");
        Assert.Equal(["text_ru"], Pack());
    }

    [Theory]
    [InlineData("EN/Menu", "\"No\" is not translated")]
    [InlineData("EN/Shop", "\"No\" is not translated")]
    [InlineData("DE/Menu", "\"No\" is not an English key")]
    [InlineData("DE/Shop", "\"No\" is not an English key")]
    public void RefusesAKeyOrASheetThatOnlyOneSideHas(string sheet, string complaint)
    {
        Write("text/EN/Menu.json", "{}");
        Write("text/DE/Menu.json", "{}");
        // Fills the empty Menu on one side, or adds a Shop that the other side lacks.
        Write($"text/{sheet}.json", """{ "No": "-" }""");

        var refusal = Refusal();
        // The German sheet is named even where it doesn't exist.
        Assert.Contains($"DE/{Path.GetFileName(sheet)}.json", refusal);
        Assert.Contains(complaint, refusal);
    }
}
