using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>The players' camp at each step, cut from its rigs so that the screens promise the camp that the player gets.</summary>
static class CampPortraits
{
    const int Texels = 640;
    const float Pixels = 256;

    static readonly Rect View = new(-330, -620, 660, 660);

    public static IEnumerable<SpriteImage> Of(IReadOnlyList<RigSource> sources, ContentTree content)
    {
        var drawings = sources.ToDictionary(source => source.Id, source => new Drawing(source.SvgPath, content));
        for (var step = 0; step <= CampSkinUtils.MaxLevel; step++)
        {
            var portrait = new Raster(Texels, Texels);
            foreach (var (rig, skin) in CampSkinUtils.LayersAt(MyStrings.unit_camp, step))
                portrait.Overlay(drawings[rig].RenderAtRest(skin, View, Texels));
            yield return new SpriteImage($"img_camp_step_0{step}", portrait, new Vector2(Pixels), new Vector2(0.5f));
        }
    }
}
