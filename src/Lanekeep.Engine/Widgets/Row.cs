namespace Lanekeep.Engine;

/// <summary>
/// Keeps its active widgets side by side, as wide as what they show: an icon stays next to its changing number.
/// </summary>
public sealed class Row(float gap) : Widget
{
    /// <summary>The row scales down to stay within this.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Runs by itself before each drawing; call it only to read the row's size at once.</summary>
    public void Reposition()
    {
        var size = new Vector2(-gap, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Shown(i) is { } content)
                size = new Vector2(size.X + content.Width + gap, Math.Max(size.Y, content.Height));
        }
        Size = Vector2.Max(size, Vector2.Zero);
        DrawScale = Math.Min(1, MaxWidth / Math.Max(Width, 1));
        var x = Bounds.X;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Shown(i) is not { } content)
                continue;
            Children[i].LocalX = x - content.X;
            x += content.Width + gap;
        }
    }

    protected internal override void Arrange() => Reposition();

    Rect? Shown(int index) =>
        Children[index] is Widget { Active: true } child && child.ContentBounds is { Width: > 0 } content
            ? content.Transform(Matrix3x2.CreateScale(child.LocalScale))
            : null;
}
