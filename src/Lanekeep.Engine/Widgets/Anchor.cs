namespace Lanekeep.Engine;

/// <summary>Holds its children at a point of the widget it lies in, or of the canvas when its parent is no widget.</summary>
/// <param name="relative">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
public class Anchor(Vector2 relative) : Node
{
    public Vector2 PixelOffset { get; set; }

    protected override void OnEnable() => Arrange();

    protected internal override void Arrange()
    {
        var frame = (Parent as Widget)?.Bounds ?? Canvas.Area;
        LocalPosition = frame.Min + frame.Size * relative + PixelOffset;
    }
}
