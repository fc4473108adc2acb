/*
 * Plans the pack jobs for rigs: the atlas of faces, up to two atlases of camp portraits, and one
 * job for each bundle. A job pairs its input paths with a delegate that fills the blobs, so
 * drawings are compiled only when that delegate runs. The bundle jobs share one lazily read
 * RigTables, which planning itself never opens.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>
/// One bundle for each rig with its projectiles and parts, and atlases of the units' faces and the camps' portraits.
/// </summary>
public sealed class RigsStep : IPackStep
{
    public IEnumerable<string> Code =>
    [
        "tools/Lanekeep.Packer/Rigs", "src/Lanekeep.Engine/Animation", "src/Lanekeep.Game/battle/units/RigNames.cs",
        .. AtlasBuilder.Code,
    ];

    public IEnumerable<PackJob> Plan(ContentTree content)
    {
        var tables = new Lazy<RigTables>(() => new RigTables(content));
        string[] shared = [RigSource.PlanFolder, SvgFile.Palette, RigTables.CharacterFile, RigTables.SkillFile];
        var bundles = RigSource.ByBundle(content);
        if (bundles.Count == 0)
            yield break;

        var drawings = bundles.SelectMany(sources => sources).ToList();
        yield return new PackJob(
            Sprites.BundlePrefix + "faces",
            [.. drawings.Select(source => source.SvgPath), content.PathOf(SvgFile.Palette)],
            blobs => AtlasBuilder.Pack([.. drawings.AsParallel().SelectMany(source => Faces.Of(source, content))], blobs));

        // A lookup gives an empty sequence for an unknown key, so without a camp there is no job.
        if (bundles[MyStrings.unit_camp].ToList() is [_, ..] camp)
        {
            yield return new PackJob(
                Sprites.BundlePrefix + "camp_steps",
                [.. camp.Select(source => source.SvgPath), content.PathOf(SvgFile.Palette)],
                blobs => AtlasBuilder.Pack([.. CampPortraits.OfSteps(camp, content)], blobs));
        }

        if (drawings.FindAll(CampPortraits.IsEnemyCamp) is [_, ..] enemyCamps)
        {
            yield return new PackJob(
                Sprites.BundlePrefix + "enemy_camps",
                [.. enemyCamps.Select(source => source.SvgPath), content.PathOf(SvgFile.Palette)],
                blobs => AtlasBuilder.Pack([.. enemyCamps.Select(source => CampPortraits.OfEnemy(source, content))], blobs));
        }

        // ByBundle has sorted the sources by id, and RigSet relies on it: the first rig compiled
        // serves as shooter for the rest.
        foreach (var sources in bundles)
        {
            // Both tables are inputs of every bundle, because hits, strike distance and default
            // plan come from them. Files also lists the .rig path of a drawing that has no script.
            yield return new PackJob(
                sources.Key,
                [.. sources.SelectMany(source => source.Files), .. shared.Select(content.PathOf)],
                blobs => Pack(new RigSet(sources, content, tables.Value), blobs));
        }
    }

    static void Pack(RigSet set, Dictionary<string, byte[]> blobs)
    {
        // Errors are thrown before the first blob is added, so a faulty set leaves none behind.
        if (set.Errors.Count > 0)
            throw new ContentException(set.Errors);
        foreach (var rig in set.Rigs)
            blobs.Add(Rigs.BlobOf(rig.Name), RigFile.Write(rig));
        AtlasBuilder.Pack(set.Images, blobs);
    }
}
