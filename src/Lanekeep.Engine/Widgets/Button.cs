namespace Lanekeep.Engine;

/// <summary>An image that answers the pointer by swelling and sinking, with all that is on it. A grey one still fires.</summary>
public class Button : Image
{
    const float HoverScale = 1.035f;
    const float PressScale = 0.94f;

    bool _isHovered;

    public Button() => BlocksInput = true;

    protected internal override void OnHover(bool isOver)
    {
        _isHovered = isOver;
        Settle(isOver ? HoverScale : 1);
    }

    protected internal override void OnPress(bool isDown)
    {
        Settle(isDown ? PressScale : _isHovered ? HoverScale : 1);
        base.OnPress(isDown);
    }

    protected override void OnDisable() => (_isHovered, DrawScale) = (false, 1);

    void Settle(float scale) => DrawScale = ActiveInHierarchy ? scale : 1;
}
