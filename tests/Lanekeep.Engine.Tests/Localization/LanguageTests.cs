/*
 * Checks the order in which a text is looked up, using small language bundles that the test writes
 * to disk itself.
 */
using System.Text;

namespace Lanekeep.Engine.Tests;

public sealed class LanguageTests : World
{
    [Fact]
    public void FallsBackToEnglishThenToTheKeyAndRemembersRawKeys()
    {
        Ship("EN", """{ "Yes": "Yes!", "No": "No!" }""");
        Ship("DE", """{ "Yes": "Ja!" }""");
        Language.Switch("DE");
        // "No" is only in the English sheet and "Maybe" in neither, so its key comes back and is
        // remembered with its sheet.
        Assert.Equal(["Ja!", "No!", "Maybe"], new[] { "Yes", "No", "Maybe" }.Select(key => Language.Get(key, "Menu")));
        Assert.False(Language.Has("Yes", "Shop"));
        Assert.Equal(["Menu/Maybe"], Language.MissingKeys);

        // No TH bundle was written here, so English answers.
        Language.Switch("TH");
        Assert.Equal("Yes!", Language.Get("Yes", "Menu"));

        Runtime.Reset(seed: 1);
        Assert.Equal("EN", Language.Current);
        Assert.Empty(Language.MissingKeys);
    }

    static void Ship(string code, string sheet)
    {
        Directory.CreateDirectory(Bundles.Folder);
        var blobs = new Dictionary<string, byte[]> { ["Menu"] = Encoding.UTF8.GetBytes(sheet) };
        Bundle.Write(Bundles.PathOf(Language.BundleName(code)), blobs);
    }
}
