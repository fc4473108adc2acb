/*
 * Plans the interface atlases first, then the bundles of backgrounds. Background numbers are read
 * during planning, as they decide the bundle, while drawings are loaded only when a job runs. Both
 * kinds of job end in PackAtlas, which refuses shared names, renders the sources and hands them to
 * the atlas builder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>
/// One atlas for each folder of art/ui. Each folder of art/backgrounds is one background, and the game's two bundles of
/// backgrounds each take an atlas of theirs and their layouts, keyed by number.
/// </summary>
public sealed class SpritesStep : IPackStep
{
    const string Layout = SpriteCollection.LayoutFile;

    public IEnumerable<string> Code => ["tools/Lanekeep.Packer/Sprites", .. AtlasBuilder.Code];

    public IEnumerable<PackJob> Plan(ContentTree content)
    {
        foreach (var folder in content.Folders("art/ui"))
        {
            // The palette is an input of each job here, next to the folders it draws from.
            yield return new PackJob(Sprites.BundlePrefix + Path.GetFileName(folder).ToLowerInvariant(),
                [folder, content.PathOf(SvgFile.Palette)], blobs => PackAtlas(SourcesIn(content, folder), blobs));
        }

        // Sorted by number, so the order within a bundle follows the numbers and not the folder
        // names.
        var backgrounds = content.Folders("art/backgrounds").Select(folder => (Folder: folder, Number: NumberOf(folder)))
            .OrderBy(background => background.Number);
        foreach (var bundle in backgrounds.GroupBy(background => BattleBg.BundleOfBg(background.Number)))
        {
            var members = bundle.ToList();
            // Looking within one bundle is enough, because the bundle follows from the number and
            // equal numbers meet in the same group.
            if (members.GroupBy(member => member.Number).FirstOrDefault(same => same.Count() > 1) is { } twins)
            {
                throw new ContentException(Path.Combine(twins.Last().Folder, Layout),
                    $"the number {twins.Key} is also taken by {Path.GetFileName(twins.First().Folder)}");
            }
            yield return new PackJob(bundle.Key, [.. members.Select(member => member.Folder), content.PathOf(SvgFile.Palette)],
                blobs => PackBackgrounds(content, members, blobs));
        }
    }

    /// <summary>Read while planning, because the number decides the bundle.</summary>
    static int NumberOf(string folder)
    {
        var path = Path.Combine(folder, Layout);
        using var layout = JsonDocument.Parse(JsonSource.Read(path));
        var root = layout.RootElement;
        // The kinds are tested first because TryGetProperty and TryGetInt32 throw on a value of
        // another kind. 3 passes; "3" in quotes, 2.5 and 0 do not.
        return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("number", out var number)
            && number.ValueKind == JsonValueKind.Number && number.TryGetInt32(out var value) && value > 0
            ? value
            : throw new ContentException(path, "needs a \"number\" from 1 up");
    }

    /// <summary>
    /// Joins several backgrounds into one bundle: their layouts become one JSON object keyed by
    /// number, and their sprites go into one atlas. Names are checked folder by folder, so an error
    /// can point at the background it belongs to.
    /// </summary>
    static void PackBackgrounds(ContentTree content, List<(string Folder, int Number)> members, Dictionary<string, byte[]> blobs)
    {
        var layouts = new JsonObject();
        List<SpriteSource> all = [];
        foreach (var (folder, number) in members)
        {
            var path = Path.Combine(folder, Layout);
            layouts[$"{number}"] = JsonNode.Parse(JsonSource.Read(path));
            // An empty part leaves just the beginning that the names of this background share.
            var prefix = BattleBg.GetBattleBgTotalImageName(number, "");
            var sources = SourcesIn(content, folder);
            if (sources.Find(source => !source.Name.StartsWith(prefix, StringComparison.Ordinal)) is { } stray)
                throw stray.Error($"is in background {number}, so its name must begin with \"{prefix}\"");
            // Only the drawn parts are compulsory; further sprites are welcome as long as they
            // carry the prefix.
            if (BattleBg.DrawnParts.Select(part => prefix + part).Except(sources.Select(source => source.Name)).FirstOrDefault()
                is { } missing)
                throw new ContentException(path, $"the sprite \"{missing}\" is missing");
            all.AddRange(sources);
        }
        // Takes the layout file's name as its key in the same dictionary that the atlas is packed
        // into.
        blobs.Add(Layout, JsonSerializer.SerializeToUtf8Bytes(layouts));
        PackAtlas(all, blobs);
    }

    /// <summary>
    /// One file may give several sprites, so the list can be longer than the folder's list of
    /// files.
    /// </summary>
    static List<SpriteSource> SourcesIn(ContentTree content, string folder) =>
        [.. content.Files(folder, "*.svg").SelectMany(path => SpriteSource.In(SvgFile.Load(path, content)))];

    static void PackAtlas(List<SpriteSource> sources, Dictionary<string, byte[]> blobs)
    {
        // Tested before rendering, which is the costly part, and across all sources of the atlas,
        // since two files or two symbols of one sheet may clash.
        if (sources.GroupBy(source => source.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw twins.Last().Error($"is also drawn in {Path.GetFileName(twins.First().File.Path)}");
        AtlasBuilder.Pack(sources.AsParallel().Select(source => source.Render()).ToList(), blobs);
    }
}
