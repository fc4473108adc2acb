/*
 * Renders camp rigs at rest into portrait sprites, one rig for an enemy camp and a stack of rigs
 * for each level of the players' camp. Both kinds look through the same View and end in Portrait,
 * so their framing agrees.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>The camps' pictures, cut from their rigs so that the screens promise the camp that stands in the battle.</summary>
static class CampPortraits
{
    const int Texels = 640;
    const int EnemyTexels = 384;
    const float Pixels = 256;

    /// <summary>
    /// Spans x from -330 to 330 and y from -620 to 40. It is square like the rasters, so nothing is
    /// distorted.
    /// </summary>
    static readonly Rect View = new(-330, -620, 660, 660);

    public static bool IsEnemyCamp(RigSource source) =>
        source.Id.StartsWith("E_camp_", StringComparison.Ordinal) && !source.Id.EndsWith("_bullet", StringComparison.Ordinal);

    public static SpriteImage OfEnemy(RigSource source, ContentTree content) =>
        Portrait($"ico_{source.Id}", new Drawing(source.SvgPath, content).RenderAtRest("1", View, EnemyTexels));

    /// <summary>The players' camp at each step.</summary>
    public static IEnumerable<SpriteImage> OfSteps(IReadOnlyList<RigSource> sources, ContentTree content)
    {
        // Each rig that LayersAt names must be among the sources, or the lookup below throws.
        var drawings = sources.ToDictionary(source => source.Id, source => new Drawing(source.SvgPath, content));
        // The top level is included, so there are MaxLevel + 1 portraits.
        for (var step = 0; step <= CampSkinUtils.MaxLevel; step++)
        {
            var portrait = new Raster(Texels, Texels);
            foreach (var (rig, skin) in CampSkinUtils.LayersAt(MyStrings.unit_camp, step))
                portrait.Overlay(drawings[rig].RenderAtRest(skin, View, Texels));
            yield return Portrait($"img_camp_step_0{step}", portrait);
        }
    }

    static SpriteImage Portrait(string name, Raster raster) => new(name, raster, new Vector2(Pixels), new Vector2(0.5f));
}
