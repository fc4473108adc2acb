namespace Lanekeep.Packer;

/// <summary>Every language has exactly the English keys; the game would quietly show English for a missing one.</summary>
public sealed class KeyCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles)
    {
        foreach (var (english, translated) in TextSheet.Pairs(content))
        {
            foreach (var key in english.Texts.Keys.Except(translated.Texts.Keys))
                yield return new ContentError(translated.Path, $"\"{key}\" is not translated");
            foreach (var key in translated.Texts.Keys.Except(english.Texts.Keys))
                yield return new ContentError(translated.Path, $"\"{key}\" is not an English key");
        }
    }
}
