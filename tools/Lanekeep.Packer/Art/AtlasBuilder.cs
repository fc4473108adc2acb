namespace Lanekeep.Packer;

/// <summary>A picture on its way into an atlas; see <see cref="Sprite"/> for the units.</summary>
public sealed record SpriteImage(string Name, Raster Raster, Vector2 Size, Vector2 Pivot, Edges Border = default)
{
    /// <summary>A sprite with a texture of its own, for showing the picture before it is packed.</summary>
    public Sprite ToSprite()
    {
        var texture = new Texture(Name, Raster.Width, Raster.Height, () => Raster.Pixels);
        return new Sprite(Name, texture, new Rect(0, 0, Raster.Width, Raster.Height), Size, Pivot, Border);
    }
}

/// <summary>Lays pictures out on as few pages as it can, in shelves from the tallest down.</summary>
public static class AtlasBuilder
{
    public const int MaxPageSide = 2048;
    public const int MaxSpriteSide = MaxPageSide - 2 * Rim;

    /// <summary>The code behind every atlas, for <see cref="IPackStep.Code"/>.</summary>
    public static readonly string[] Code = ["tools/Lanekeep.Packer/Art", "src/Lanekeep.Engine/Content"];

    // Repeated edge pixels around each sprite: filtering never reaches a neighbour, and tiles meet without a seam.
    const int Rim = 4;

    /// <summary>Adds the blobs of an <see cref="Atlas"/> that holds the images.</summary>
    public static void Pack(IEnumerable<SpriteImage> images, IDictionary<string, byte[]> blobs)
    {
        var waiting = images
            .OrderByDescending(image => image.Raster.Height)
            .ThenBy(image => image.Name, StringComparer.Ordinal)
            .ToList();
        if (waiting.Find(image => Math.Max(image.Raster.Width, image.Raster.Height) > MaxSpriteSide) is { } giant)
            throw new ArgumentException($"\"{giant.Name}\" is larger than {MaxSpriteSide} texels.", nameof(images));

        var sprites = new List<Sprite>();
        while (waiting.Count > 0)
            sprites.AddRange(Paint(TakePage(waiting)));
        Atlas.Write(sprites, blobs);
    }

    static List<Placement> TakePage(List<SpriteImage> waiting)
    {
        var page = new List<Placement>();
        var top = 0;
        while (waiting.Find(image => Fits(top, image.Raster.Height)) is { } tallest)
        {
            var left = 0;
            var shelf = tallest.Raster.Height;
            while (waiting.Find(image => image.Raster.Height <= shelf && Fits(left, image.Raster.Width)) is { } next)
            {
                page.Add(new Placement(next, left + Rim, top + Rim));
                waiting.Remove(next);
                left += next.Raster.Width + 2 * Rim;
            }
            top += shelf + 2 * Rim;
        }
        return page;
    }

    static bool Fits(int used, int length) => used + length <= MaxSpriteSide;

    static IEnumerable<Sprite> Paint(List<Placement> placements)
    {
        var width = placements.Max(placed => placed.X + placed.Image.Raster.Width) + Rim;
        var height = placements.Max(placed => placed.Y + placed.Image.Raster.Height) + Rim;
        var texture = new Texture("page", width, height, () =>
        {
            var page = new Raster(width, height);
            foreach (var (image, x, y) in placements)
                page.Paste(image.Raster, x, y, Rim);
            return page.Pixels;
        });
        foreach (var ((name, raster, size, pivot, border), x, y) in placements)
            yield return new Sprite(name, texture, new Rect(x, y, raster.Width, raster.Height), size, pivot, border);
    }

    readonly record struct Placement(SpriteImage Image, int X, int Y);
}
