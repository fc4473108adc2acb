namespace Lanekeep.Game;

// Each of these is added to the element it acts on, as a widget tween is.

/// <summary>Moves its element away from the screen's edges by a share of the given margins.</summary>
public abstract class EdgeInset(Edges margins) : Node
{
    protected Vector2 Offset(float share) => new(
        (int)(margins.Left * share) - (int)(margins.Right * share),
        (int)(margins.Bottom * share) - (int)(margins.Top * share));

    /// <summary>An anchor places itself, and is moved through its offset.</summary>
    protected Vector2 ElementPlace
    {
        get => Parent is Anchor anchor ? anchor.PixelOffset : Parent?.LocalPosition ?? default;
        set
        {
            if (Parent is Anchor anchor)
                anchor.PixelOffset = value;
            else
                Parent?.LocalPosition = value;
        }
    }
}

/// <summary>Insets its element while the screen is very wide, always counting from where the element first stood.</summary>
public sealed class IPhoneXLandscapeRatio(Edges margins) : EdgeInset(margins)
{
    const float Share = 0.7f;

    Vector2 _orgPlace;

    protected override void OnStart()
    {
        _orgPlace = ElementPlace;
        UpdateOffset();
        MyScreenSizeManager.instance.ScreenSizeChangeEvent += ScreenSizeChangeEvent;
    }

    protected override void OnDestroy() => MyScreenSizeManager.current?.ScreenSizeChangeEvent -= ScreenSizeChangeEvent;

    void ScreenSizeChangeEvent(int width, int height) => UpdateOffset();

    void UpdateOffset() => ElementPlace = _orgPlace + Offset(MyUtils.IsLikeIPhoneXLandscapeRatio() ? Share : 0);
}

/// <summary>Insets its element once, if the screen is very tall when it wakes.</summary>
public sealed class IPhoneXRatio(Edges margins) : EdgeInset(margins)
{
    const float Share = 0.5f;

    protected override void OnWake() => ElementPlace += Offset(MyUtils.IsLikeIPhoneXRatio() ? Share : 0);
}

/// <summary>Enlarges its widget once, if the screen is very tall when it wakes.</summary>
public sealed class TitleIPhoneXHeight(int addSize) : Node
{
    protected override void OnWake()
    {
        if (MyUtils.IsLikeIPhoneXRatio() && Parent is Widget widget)
            widget.Size += new Vector2(addSize);
    }
}

/// <summary>Centres its element when it starts.</summary>
public sealed class MyAnchorManager : Node
{
    protected override void OnStart() => Parent?.LocalPosition = Vector2.Zero;
}

/// <summary>Pins its element's sorting order when it starts.</summary>
public sealed class ChangeSortingOrder(int sortingOrder) : Node
{
    protected override void OnStart() => Parent?.SortingOrder = sortingOrder;
}
