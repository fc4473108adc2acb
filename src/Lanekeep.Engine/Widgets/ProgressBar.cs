namespace Lanekeep.Engine;

/// <summary>A trough with a fill that grows from the left.</summary>
public class ProgressBar : Image
{
    readonly float _inset;

    /// <param name="inset">The gap between the trough's edge and the fill.</param>
    public ProgressBar(Vector2 size, float inset)
    {
        (Size, _inset) = (size, inset);
        Fill = Add(new Image { Pivot = new Vector2(0, 0.5f) });
        Value = 0;
    }

    public Image Fill { get; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.LocalPosition = new Vector2(Bounds.X + _inset, Bounds.Center.Y);
            Fill.Size = (Size - new Vector2(2 * _inset)) * new Vector2(field, 1);
        }
    }
}
