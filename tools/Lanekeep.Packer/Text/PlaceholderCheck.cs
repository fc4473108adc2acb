using System.Text.RegularExpressions;

namespace Lanekeep.Packer;

/// <summary>
/// A translation keeps the placeholders and colour tags of the English text, in any order. With another placeholder or a stray
/// brace the game would throw, and with one fewer it would hide a number from the player.
/// </summary>
public sealed partial class PlaceholderCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        from pair in TextSheet.Pairs(content)
        from key in pair.Translated.Texts.Keys.Intersect(pair.English.Texts.Keys)
        let found = Marks(pair.Translated.Texts[key])
        let wanted = Marks(pair.English.Texts[key])
        where found != wanted
        select new ContentError(pair.Translated.Path, $"\"{key}\" uses {found} where the English text uses {wanted}");

    static string Marks(string text)
    {
        var marks = Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);
        return string.Join(' ', marks.DefaultIfEmpty("nothing"));
    }

    [GeneratedRegex(@"\{\d+[^{}]*\}|[{}]|\[[0-9A-Fa-f]{8}\]|\[-\]")]
    private static partial Regex Mark();
}
