namespace Lanekeep.Engine;

/// <summary>The orthographic view of the world layer. It fills the canvas, whatever the window's shape.</summary>
public class Camera : Node, IUnique
{
    const float Aspect = (float)Canvas.Width / Canvas.Height;

    /// <summary>Half the height in view, in world units.</summary>
    public float OrthographicSize { get; set; } = 40;

    public float HalfWidth => OrthographicSize * Aspect;

    Matrix3x2 View => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Canvas.PixelsPerUnit / OrthographicSize);

    /// <summary>From a layer's world units to canvas pixels.</summary>
    public static Matrix3x2 ViewOf(Layer layer) =>
        layer == Engine.Layer.World && Camera.current is { } camera ? camera.View : Matrix3x2.CreateScale(Canvas.PixelsPerUnit);
}
