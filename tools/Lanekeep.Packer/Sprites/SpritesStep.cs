using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>One atlas for each folder of art/ui, and one with its layout for each folder of art/backgrounds.</summary>
public sealed class SpritesStep : IPackStep
{
    const string Layout = SpriteCollection.LayoutFile;

    public IEnumerable<string> Code => ["tools/Lanekeep.Packer/Sprites", .. AtlasBuilder.Code];

    public IEnumerable<PackJob> Plan(ContentTree content)
    {
        foreach (var folder in content.Folders("art/ui"))
            yield return Job(Sprites.BundlePrefix, folder, blobs => PackAtlas(content, folder, blobs));

        foreach (var folder in content.Folders("art/backgrounds"))
        {
            yield return Job("", folder, blobs =>
            {
                blobs.Add(Layout, JsonSource.Read(Path.Combine(folder, Layout)));
                PackAtlas(content, folder, blobs);
            });
        }

        PackJob Job(string prefix, string folder, Action<Dictionary<string, byte[]>> pack) =>
            new(prefix + Path.GetFileName(folder).ToLowerInvariant(), [folder, content.PathOf(SvgFile.Palette)], pack);
    }

    static void PackAtlas(ContentTree content, string folder, Dictionary<string, byte[]> blobs)
    {
        var sources = content.Files(folder, "*.svg").SelectMany(path => SpriteSource.In(SvgFile.Load(path, content))).ToList();
        if (sources.GroupBy(source => source.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw twins.Last().Error($"is also drawn in {Path.GetFileName(twins.First().File.Path)}");
        AtlasBuilder.Pack(sources.AsParallel().Select(source => source.Render()).ToList(), blobs);
    }
}
