namespace Lanekeep.Engine;

/// <summary>The window, and the letterboxed part of it that shows the canvas.</summary>
public static class Screen
{
    /// <summary>The window's size in pixels.</summary>
    public static int Width { get; private set; } = Canvas.Width;

    public static int Height { get; private set; } = Canvas.Height;

    /// <summary>Where the canvas lies, in whole window pixels from the top left.</summary>
    public static Rect Viewport { get; private set; } = new(0, 0, Canvas.Width, Canvas.Height);

    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        var window = new Vector2(Width, Height);
        var scale = Math.Min(window.X / Canvas.Width, window.Y / Canvas.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Size * scale));
        var corner = Vector2.Truncate((window - size) / 2);
        Viewport = Rect.Between(corner, corner + size);
    }

    public static Vector2 WindowToCanvas(Vector2 pixel) =>
        (pixel - Viewport.Center) / Viewport.Size * new Vector2(Canvas.Width, -Canvas.Height);

    public static Vector2 CanvasToWindow(Vector2 point) => Vector2.Transform(point, CanvasToViewport) + Viewport.Min;

    internal static Matrix3x2 CanvasToViewport =>
        Matrix3x2.CreateScale(Viewport.Width / Canvas.Width, -Viewport.Height / Canvas.Height)
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);
}
