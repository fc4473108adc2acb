/*
 * Follows the packer over several runs in one workshop, where Pack returns the names of the
 * bundles it wrote anew. The first test changes one input at a time and checks both that answer
 * and the file list. The second checks that a broken sheet is refused until it is mended.
 */
namespace Lanekeep.Packer.Tests;

public sealed class PipelineTests() : Workshop(new TextStep(), new PlaceholderCheck())
{
    [Fact]
    public void PacksOnlyWhatChangedAndRemovesWhatIsGone()
    {
        Write("text/EN/Menu.json", """{ "Ok": "OK" }""");
        Write("text/DE/Menu.json", """{ "Ok": "Gut" }""");
        Assert.Equal(["text_de", "text_en"], Pack());
        ListsWhatIsPacked("text_de", "text_en");

        // The file is written again with the same text, and a source file outside the packer is
        // added. Neither may cause a bundle to be packed.
        Write("text/EN/Menu.json", """{ "Ok": "OK" }""");
        Write("../src/Lanekeep.Game/Rule.cs", "// unrelated code");
        Assert.Empty(Pack());

        Write("text/DE/Menu.json", """{ "Ok": "Schön" }""");
        Assert.Equal(["text_de"], Pack());
        Assert.Contains("Schön", Open("text_de").ReadText("Menu"));
        ListsWhatIsPacked("text_de", "text_en");

        // The step's own source counts as an input, so changing it packs both languages again
        // though their texts are the same.
        Write("../tools/Lanekeep.Packer/Text/TextStep.cs", "// the step's own code");
        Assert.Equal(["text_de", "text_en"], Pack());

        // Nothing is written anew, so the answer is empty, but the bundle's file and its entry in
        // the list must both go.
        Delete("text/DE");
        Assert.Empty(Pack());
        Assert.Throws<FileNotFoundException>(() => Open("text_de"));
        ListsWhatIsPacked("text_en");
    }

    /// <summary>The list that the game holds its files against names each bundle as it now is, and nothing else.</summary>
    void ListsWhatIsPacked(params string[] bundles)
    {
        var list = FileList.Parse(File.ReadAllText(BundlePath(FileList.FileName)));
        Assert.Equal(bundles, list.Bundles.Keys);
        Assert.All(bundles, bundle => Assert.Equal(ListedFile.Of(BundlePath(bundle)), list.Bundles[bundle]));
    }

    [Theory]
    [InlineData("{\n\"Ok\": \"a\"\n\"No\": \"b\" }", "Menu.json(3): error")]
    [InlineData("""{ "Ok": "a", "Ok": "b" }""", "'Ok'")]
    [InlineData("""{ "Ok": 1 }""", "\"Ok\" must be a text")]
    [InlineData("""{ "Ok": "{0} {1}" }""", "\"Ok\" uses {0} {1}")]
    public void KeepsRefusingABrokenSheetUntilItIsMended(string sheet, string complaint)
    {
        Write("text/EN/Menu.json", """{ "Ok": "OK {0}" }""");
        Write("text/DE/Menu.json", sheet);
        // The second run has unchanged inputs and must complain again, so a refused sheet may not
        // be remembered as done.
        Assert.Contains(complaint, Refusal());
        Assert.Contains(complaint, Refusal());

        Write("text/DE/Menu.json", """{ "Ok": "{0} gut" }""");
        // Only the German bundle is written now, since the English one was already packed during
        // the refused runs. The placeholder may stand elsewhere in the sentence.
        Assert.Equal(["text_de"], Pack());
    }
}
