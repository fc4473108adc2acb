/*
 * Compares the sound names derived from the game's three enums with the names packed into the
 * audio bundles. Names missing on either side and names found in several bundles become errors,
 * all reported against the audio folder.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Every sound that the game can ask for exists exactly once, and no other.</summary>
public sealed class SoundNamesCheck : IContentCheck
{
    /// <summary>
    /// Music names get a prefix and lower case, so a track Abc is wanted as "bgm_abc"; the other
    /// names must match the enum's spelling exactly.
    /// </summary>
    static readonly string[] Wanted =
    [
        .. Enum.GetNames<UISoundType>().Except([nameof(UISoundType.none)]),
        .. Enum.GetNames<SfxType>(),
        .. Enum.GetNames<BgmType>().Select(track => "bgm_" + track.ToLowerInvariant()),
    ];

    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles)
    {
        // Counts each name across the audio bundles, so a count of 2 means that two bundles hold
        // it.
        var packed = bundles.Values
            .Where(bundle => bundle.Name.StartsWith(AudioClip.BundlePrefix, StringComparison.Ordinal))
            .SelectMany(bundle => bundle.Names)
            .CountBy(name => name)
            .ToDictionary();
        return
        [
            .. Wanted.Except(packed.Keys).Select(name => Error(name, "is missing")),
            .. packed.Keys.Except(Wanted).Select(name => Error(name, "is unknown to the game")),
            .. packed.Keys.Where(name => packed[name] > 1).Select(name => Error(name, "is in more than one file")),
        ];

        ContentError Error(string name, string reason) => new(content.PathOf("audio"), $"the sound \"{name}\" {reason}");
    }
}
