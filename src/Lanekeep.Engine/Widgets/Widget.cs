namespace Lanekeep.Engine;

/// <summary>A rectangle of the UI. It takes the pointer when it has a listener or <see cref="BlocksInput"/> is set.</summary>
public class Widget : Node
{
    public Vector2 Size { get; set; }

    /// <summary>
    /// The point of the rectangle that sits at the node's position, from (0, 0) bottom left to (1, 1) top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Colours this widget alone; <see cref="Node.Alpha"/> fades its children too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Swallows the pointer even with no listener, as a popup's backdrop does.</summary>
    public bool BlocksInput { get; set; }

    public event Action? Clicked;

    /// <summary>True when the pointer goes down on the widget, false when that press ends, however it ends.</summary>
    public event Action<bool>? Pressed;

    /// <summary>The pointer's movement in canvas pixels. A widget with a listener keeps drags from the list around it.</summary>
    public event Action<Vector2>? Dragged;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Rect Bounds => new(-Pivot.X * Width, -Pivot.Y * Height, Width, Height);
    public Rect CanvasBounds => Bounds.Transform(WorldMatrix * Camera.ViewOf(EffectiveLayer));
    public bool IsClickable => Clicked is not null || Pressed is not null;

    public override Rect? HitArea => BlocksInput || IsClickable || TakesDrags ? Bounds : null;

    /// <summary>
    /// The part of <see cref="Bounds"/> that shows something, by which a <see cref="Row"/> spaces its children.
    /// </summary>
    public virtual Rect ContentBounds => Bounds;

    protected internal virtual bool TakesDrags => Dragged is not null;

    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress(bool isDown) => Pressed?.Invoke(isDown);

    protected internal virtual void OnClick() => Clicked?.Invoke();

    protected internal virtual void OnDrag(Vector2 delta) => Dragged?.Invoke(delta);

    protected internal virtual void OnDragEnd() { }
}
