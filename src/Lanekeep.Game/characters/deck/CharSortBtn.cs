namespace Lanekeep.Game;

/// <summary>One key by which the collection can be ordered.</summary>
public sealed class CharSortBtn : Button
{
    public readonly SortType type;
    readonly Image arrowSprite;

    public CharSortBtn(SortType type, Action<CharSortBtn> onClick)
    {
        (this.type, Name) = (type, $"UNIT_SORT_{type}");
        this.Sized(188, 80).WhenClicked(() => onClick(this)).With(
            Ui.Caption(Name, UnitTexts.Sheet, TextRole.Small, 120).At(-20, 5),
            arrowSprite = Ui.Icon("", 36).At(62, 5));
    }

    public bool IsActive { get; private set; }

    /// <summary>The direction in use; on any other button, the one that a click would start with.</summary>
    public bool IsDescend { get; private set; }

    public void SetCharSortButtonImg(SortType chosen, bool isDescend)
    {
        IsActive = chosen == type;
        IsDescend = IsActive ? isDescend : type != SortType.Mana;
        (SpriteName, arrowSprite.SpriteName) = IsActive ? ("btn_08", "img_triangle_03") : ("btn_07_n", "img_triangle_02");
        arrowSprite.Scaled(IsActive ? 1.1f : 0.75f).Rotated(IsDescend ? 180 : 0);
    }
}
