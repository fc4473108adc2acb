namespace Lanekeep.Packer;

/// <summary>A picture on its way into an atlas; see <see cref="Sprite"/> for the units.</summary>
public sealed record SpriteImage(string Name, Raster Raster, Vector2 Size, Vector2 Pivot, Edges Border = default)
{
    public Sprite ToSprite()
    {
        var texture = new Texture(Name, Raster.Width, Raster.Height, () => Raster.Pixels);
        return new Sprite(Name, texture, new Rect(0, 0, Raster.Width, Raster.Height), Size, Pivot, Border);
    }
}

public static class AtlasBuilder
{
    /// <summary>With its rim, such a sprite just fits one of the renderer's pages.</summary>
    public const int MaxSpriteSide = 2040;

    /// <summary>The code behind every atlas, for <see cref="IPackStep.Code"/>.</summary>
    public static readonly string[] Code = ["tools/Lanekeep.Packer/Art", "src/Lanekeep.Engine/Content"];

    /// <summary>Adds the blobs of an <see cref="Atlas"/> that holds the images.</summary>
    public static void Pack(IEnumerable<SpriteImage> images, IDictionary<string, byte[]> blobs)
    {
        var sprites = images.Select(image => image.ToSprite()).OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ToList();
        if (sprites.Find(sprite => Math.Max(sprite.Texture.Width, sprite.Texture.Height) > MaxSpriteSide) is { } giant)
            throw new ArgumentException($"\"{giant.Name}\" is larger than {MaxSpriteSide} texels.", nameof(images));
        Atlas.Write(sprites, blobs);
    }
}
