/*
 * Renders two square portraits, for skins "1" and "2", of a drawing whose text contains the face
 * mark, and none for others.
 */
namespace Lanekeep.Packer;

/// <summary>The square portraits "id_1" and "id_2" of a drawing that marks a face.</summary>
static class Faces
{
    const int Texels = 224;
    const float Pixels = 160;

    public static bool IsMarked(RigSource source) => File.ReadAllText(source.SvgPath).Contains($"id=\"{Drawing.Face}\"");

    public static IEnumerable<SpriteImage> Of(RigSource source, ContentTree content)
    {
        if (!IsMarked(source))
            return [];
        // The drawing is built at the call, but a portrait is rendered only when the sequence is
        // read.
        var drawing = new Drawing(source.SvgPath, content);
        return Enumerable.Range(1, 2).Select(skin => new SpriteImage(
            $"{source.Id}_{skin}", drawing.RenderFace($"{skin}", Texels), new Vector2(Pixels), new Vector2(0.5f)));
    }
}
