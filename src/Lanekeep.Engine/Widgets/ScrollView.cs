namespace Lanekeep.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A clipped window onto a larger widget, moved by drag and wheel. It keeps its content within reach by itself.
/// </summary>
public class ScrollView : Widget
{
    const float WheelStep = 130;

    /// <summary>How fast a flick dies down, per second.</summary>
    const float Friction = 9;

    float _offset;
    float _velocity;
    bool _isDragging;

    public ScrollView(Vector2 size, Axis axis, Widget content)
    {
        (Size, Axis) = (size, axis);
        Content = Add(content);
    }

    public Axis Axis { get; }
    public Widget Content { get; }

    /// <summary>Shows the position along the right or bottom edge while there is something to scroll.</summary>
    public Image? Thumb { get; init => field = value is null ? null : Add(value); }

    /// <summary>How far the content has moved from its top or left start. Setting it ends a flick.</summary>
    public float Offset
    {
        get => Math.Clamp(_offset, 0, MaxOffset);
        set => (_offset, _velocity) = (value, 0);
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Size));

    protected internal override Rect? ClipArea => Bounds;
    protected internal override bool TakesDrags => true;

    public void ScrollToStart() => Offset = 0;

    /// <summary>Brings a node of the content as near the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        var local = Content.ToLocal(item.Position);
        Offset = (Axis == Axis.Horizontal ? local.X - Content.Bounds.X : Content.Bounds.Max.Y - local.Y) - Along(Size) / 2;
        Arrange();
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        var moved = Axis == Axis.Horizontal ? -delta.X : delta.Y;
        (_isDragging, _offset) = (true, Offset + moved);
        _velocity = moved / Time.FrameLength;
    }

    protected internal override void OnDragEnd() => _isDragging = false;

    internal void OnWheel(float notches) => _velocity -= notches * WheelStep * Friction;

    protected internal override void OnLateUpdate()
    {
        var kept = MathF.Exp(-Friction * Time.UnscaledDelta * (_isDragging ? 3 : 1));
        if (!_isDragging)
            _offset = Offset + _velocity * (1 - kept) / Friction;
        _velocity = Math.Abs(_velocity) < 10 ? 0 : _velocity * kept;
        Arrange();
    }

    protected internal override void Arrange()
    {
        // A short row is centred; a short column stays at the top.
        var (view, content) = (Bounds, Content.Bounds);
        Content.LocalPosition = view.Center - content.Center + (Axis == Axis.Horizontal
            ? new Vector2(MaxOffset / 2 - Offset, 0)
            : new Vector2(0, (view.Height - content.Height) / 2 + Offset));
        if (Thumb is null)
            return;
        Thumb.Active = MaxOffset > 0;
        if (!Thumb.Active)
            return;
        var length = Along(Size) * Along(Size) / Along(Content.Size);
        var shift = (Offset / MaxOffset - 0.5f) * (Along(Size) - length);
        (Thumb.Size, Thumb.LocalPosition) = Axis == Axis.Horizontal
            ? (new Vector2(length, Thumb.Height), new Vector2(view.Center.X + shift, view.Y + Thumb.Height / 2))
            : (new Vector2(Thumb.Width, length), new Vector2(view.Max.X - Thumb.Width / 2, view.Center.Y - shift));
    }

    float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;
}
