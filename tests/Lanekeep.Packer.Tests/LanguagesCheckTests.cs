/*
 * Packs an empty sheet for each language the game offers, then deletes one language's folder and
 * expects a refusal that names it.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer.Tests;

public sealed class LanguagesCheckTests() : Workshop(new TextStep(), new LanguagesCheck())
{
    [Fact]
    public void RefusesAnOfferedLanguageWithoutAFolder()
    {
        foreach (var code in Enum.GetNames<SupportLanguages>())
            Write($"text/{code}/Menu.json", "{}");
        Pack();

        Delete("text/ZH_TW");
        Assert.Contains("offers ZH_TW", Refusal());
    }
}
