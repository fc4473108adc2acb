namespace Lanekeep.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and scrolling of widgets.</summary>
static class PointerRouter
{
    /// <summary>Canvas pixels that a press may wander before it is a drag.</summary>
    const float DragThreshold = 14;

    static Widget? _hovered;
    static Widget? _pressed;
    static Widget? _dragged;
    static Vector2 _pressPoint;
    static double _pressedAt;
    static Vector2 _lastPoint;

    public static void Step()
    {
        var point = Input.Pointer;
        if (Input.Phase == PointerPhase.Began)
            Press(point);
        else if (point != _lastPoint)
            Move(point);
        if (Input.Phase == PointerPhase.Ended)
            Release(point);
        if (Input.Scroll != 0)
            WidgetAt(point)?.FindAbove<ScrollView>()?.OnWheel(Input.Scroll);
        _lastPoint = point;
    }

    /// <summary>Ends the press under way, without a click.</summary>
    public static void Cancel()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = null;
        if (dragged is { IsDestroyed: false })
            dragged.OnDragEnd();
        if (pressed is { IsDestroyed: false })
            pressed.OnPress(false);
    }

    static Widget? WidgetAt(Vector2 point) => SceneView.Pick(Layer.UI, point) as Widget;

    /// <summary>A press on a widget that is held goes nowhere, but it is still over a widget, so the world stays out.</summary>
    static void Press(Vector2 point)
    {
        (_pressPoint, _pressedAt) = (point, Input.PressedAt);
        _pressed = WidgetAt(point) is { } widget && !InputHold.Holds(widget) ? widget : null;
        _pressed?.OnPress(true);
    }

    static void Move(Vector2 point)
    {
        if (_dragged is not null)
        {
            if (_dragged.ActiveInHierarchy)
                _dragged.OnDrag(point - _lastPoint);
        }
        else if (_pressed is null)
        {
            Hover(WidgetAt(point));
        }
        else if (Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            _dragged = DragTarget(_pressed);
            _dragged?.OnDrag(point - _pressPoint);
        }
    }

    static void Release(Vector2 point)
    {
        // The widget may have been covered or moved away since the press, or its screen may have opened again under it
        // and not seen the press begin.
        var clicked = _pressed is not null && _dragged is null && WidgetAt(point) == _pressed ? _pressed : null;
        Cancel();
        if (clicked is { ActiveInHierarchy: true } && !InputHold.TookInputAfter(clicked, _pressedAt))
            clicked.OnClick();
    }

    static void Hover(Widget? widget)
    {
        if (widget == _hovered)
            return;
        _hovered?.OnHover(false);
        _hovered = widget;
        _hovered?.OnHover(true);
    }

    static Widget? DragTarget(Node? node) => node switch
    {
        null or { ActiveInHierarchy: false } => null,
        Widget { TakesDrags: true } widget => widget,
        _ => DragTarget(node.Parent),
    };
}
