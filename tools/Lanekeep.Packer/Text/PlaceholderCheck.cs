using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanekeep.Packer;

/// <summary>The game passes the arguments that the English text asks for; a translation that wants another would throw.</summary>
public sealed partial class PlaceholderCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        from model in content.Files($"text/{Language.English}", "*.json")
        let english = Read(model)
        from file in content.Files("text", Path.GetFileName(model), recursive: true)
        from entry in Read(file)
        where english.ContainsKey(entry.Key)
        from number in Placeholders(entry.Value).Except(Placeholders(english[entry.Key]))
        select new ContentError(file, $"\"{entry.Key}\" uses {{{number}}}, which the English text does not");

    internal static Dictionary<string, string> Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? [];

    static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
