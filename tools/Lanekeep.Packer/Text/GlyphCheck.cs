namespace Lanekeep.Packer;

/// <summary>A character that none of the fonts has would show as an empty box.</summary>
public sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        from file in content.Files("text", "*.json", recursive: true)
        from entry in TextSheet.Read(file).Texts
        from rune in entry.Value.EnumerateRunes().Distinct()
        where !Fonts.Covers(rune.Value)
        select new ContentError(file, $"\"{entry.Key}\" uses '{rune}' (U+{rune.Value:X4}), which no font has");
}
