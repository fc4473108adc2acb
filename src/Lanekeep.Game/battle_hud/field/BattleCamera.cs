namespace Lanekeep.Game;

/// <summary>
/// Carries the view along the field: dragged by the player, moved by the script, and always kept inside the field.
/// </summary>
public sealed class BattleCamera : Node, IUnique
{
    /// <summary>How far the view may pass the field's ends.</summary>
    const float Margin = 10;

    /// <summary>A scripted move aims this far inside an end of the field.</summary>
    const float CampViewInset = 30;
    const float SlowMotion = 0.3f;

    readonly Camera _view = new();
    readonly MyCameraShake _shake = new();
    readonly BattleFollowCamera _follow;
    BattleType _boundsType = BattleType.Stage;
    (float Pointer, float Camera)? _dragAnchor;

    public BattleCamera()
    {
        _follow = Add(new BattleFollowCamera(this));

        // The shake sits between the carrier and the lens, where the clamp cannot undo it.
        Add(_shake.With(_view.With(new BattleFadeInOut())));
        LocalY = RestingY;
    }

    /// <summary>The first battle has set the limits.</summary>
    public bool isReady { get; private set; }

    public float CornerMinX { get; private set; }

    public float CornerMaxX { get; private set; }

    public float HalfWidth => _view.HalfWidth;

    static float LeftEnd => BattleBg.instance.bottomLeftTr.Position.X;

    static float RightEnd => BattleBg.instance.topRightTr.Position.X;

    float RestingY => 35 + (_view.OrthographicSize - 35) * 0.34f;

    public void UpdateCameraOrthoBounds(BattleType battleType, bool isForce)
    {
        if (isForce || (battleType != _boundsType && !BattleManager.instance.IsBattleDone))
        {
            (CornerMinX, CornerMaxX) = (LeftEnd - Margin, RightEnd + Margin);
            (_boundsType, isReady) = (battleType, true);
            Clamp();
        }
    }

    /// <summary>Back to the player's camp.</summary>
    public void ResetCameraPos()
    {
        this.KillTweens();
        _dragAnchor = null;
        LocalX = LeftEnd;
        Clamp();
    }

    /// <summary>
    /// The nearest x at which a view of this half width shows only the field; its centre when the field is narrower.
    /// </summary>
    public float Limit(float x, float halfWidth) => halfWidth > (CornerMaxX - CornerMinX) / 2
        ? BattleManager.instance.BattleCenterXPos
        : Math.Min(Math.Max(x, CornerMinX + halfWidth), CornerMaxX - halfWidth);

    public Routine _CameraMoveToEnemyCamp()
    {
        yield return Wait.Seconds(1.3f);
        this.TweenX(RightEnd - CampViewInset, 1);
    }

    public Routine _CameraBattleClear() => _WatchCampFall(RightEnd - CampViewInset);

    public Routine _CameraBattleFail() => _WatchCampFall(LeftEnd + CampViewInset);

    protected override void OnUpdate()
    {
        if (!Input.IsDown)
            _dragAnchor = null;
        else if (isReady && !BattleManager.instance.IsBattleDone && !_shake.IsShaking)
            Drag();
    }

    protected override void OnLateUpdate()
    {
        if (isReady && !(_shake.IsShaking && BattleManager.instance.IsBattleDone))
            Clamp();
    }

    void Drag()
    {
        if (Input.IsOverWidget)
            return;
        var (pointer, camera) = _dragAnchor ??= (Input.Pointer.X, LocalX);
        if (Input.Phase == PointerPhase.Moved)
            LocalX = camera - (Input.Pointer.X - pointer) * _view.OrthographicSize / Canvas.PixelsPerUnit;
    }

    void Clamp() => LocalPosition = new Vector2(Limit(LocalX, HalfWidth), RestingY);

    Routine _WatchCampFall(float x)
    {
        _follow.IsStopCameraFollow = true;
        Time.Scale = SlowMotion;
        this.TweenX(x, 0.5f);
        yield return Wait.Seconds(1.5f);
        Time.Scale = 1;
        _follow.IsStopCameraFollow = false;
    }
}
