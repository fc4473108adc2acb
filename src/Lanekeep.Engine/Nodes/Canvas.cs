namespace Lanekeep.Engine;

/// <summary>The root of a scene's UI. Its children are placed in canvas pixels: centre origin, y up.</summary>
public sealed class Canvas : Node
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>Canvas pixels in one UI world unit.</summary>
    public const float PixelsPerUnit = Height / 2f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = Rect.Around(Vector2.Zero, Size);

    public Canvas()
    {
        Layer = Engine.Layer.UI;
        LocalScale = new Vector2(1 / PixelsPerUnit);
    }
}
