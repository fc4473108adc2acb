namespace Lanekeep.Engine;

/// <summary>A named region of a texture.</summary>
/// <param name="Source">The region in texels, from the texture's top left.</param>
/// <param name="Size">The size it was drawn at, in canvas pixels; the texture may be finer or coarser.</param>
/// <param name="Pivot">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
/// <param name="Border">The rim, in canvas pixels, that keeps its size when the sprite is stretched.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Source, Vector2 Size, Vector2 Pivot, Edges Border = default)
{
    public static readonly Sprite White = new("white", Texture.White, new Rect(1, 1, 2, 2), Vector2.One, new Vector2(0.5f));

    /// <summary>A whole texture, one canvas pixel to the texel.</summary>
    public static Sprite Of(Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Sprite(texture.Name, texture, Rect.Between(Vector2.Zero, size), size, new Vector2(0.5f));
    }

    /// <summary>The sprite's rectangle around its pivot, y up.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
}
