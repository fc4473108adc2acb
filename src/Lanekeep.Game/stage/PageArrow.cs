namespace Lanekeep.Game;

/// <summary>Turns to the chapter or stage before or after. At the end of the way it is grey, and still fires.</summary>
public sealed class PageArrow : Button
{
    public readonly Image notice;
    readonly Image _arrow;

    public PageArrow(bool pointsLeft, Action onClick) => this.Sized(110, 140).WhenClicked(onClick).With(
        _arrow = Ui.Icon("btn_page_arrow_n", 100, 130).Set(arrow => arrow.LocalScale = new Vector2(pointsLeft ? -1 : 1, 1)),
        notice = Ui.RedDot().At(0, 62));

    public bool LeadsOn
    {
        get;
        set => (field, _arrow.SpriteName) = (value, MySprites.PageArrow(value));
    }
}
