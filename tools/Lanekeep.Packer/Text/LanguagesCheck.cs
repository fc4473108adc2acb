/*
 * Looks up the bundle name of each SupportLanguages value among the bundles passed in, and reports
 * the text folder once for each language without one.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Every language that the settings offer has its texts.</summary>
public sealed class LanguagesCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        from code in Enum.GetNames<SupportLanguages>()
        where !bundles.ContainsKey(Language.BundleName(code))
        select new ContentError(content.PathOf("text"), $"the game offers {code}, which has no folder");
}
