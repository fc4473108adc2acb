namespace Lanekeep.Game;

/// <summary>The bar that rides over a unit: green for the player's side, yellow for the other, red for what is lost.</summary>
public sealed class HPBar : Node
{
    const float Width = 76;
    const float Height = 10;
    const float Outline = 4;
    const float LargeScale = 1.8f;

    static readonly Color OwnColor = Color.FromHex(MySprites.color_hpbar_unit);
    static readonly Color OpposingColor = Color.FromHex(MySprites.color_hpbar_enemy);
    static readonly Color LostColor = Color.FromHex(MySprites.color_hpbar_bg);

    readonly Node bgBar;
    readonly Image progressBar;

    public HPBar() => bgBar = Add(Ui.Panel(PanelStyle.Round, Width + 2 * Outline, Height + 2 * Outline).Tinted(Palette.Ink).With(
        Ui.Panel(PanelStyle.Round, Width, Height).Tinted(LostColor),
        progressBar = Ui.Panel(PanelStyle.Round, Width, Height)));

    public float Value => progressBar.FillAmount;

    /// <param name="isShowOnStart">Set for camps and bosses, whose bars are also larger.</param>
    /// <param name="orderLayer">The unit's own draw order.</param>
    public void Init(bool isUnit, bool isShowOnStart, int orderLayer)
    {
        progressBar.Color = isUnit ? OwnColor : OpposingColor;
        progressBar.FillAmount = 1;
        (bgBar.SortingOrder, progressBar.SortingOrder) = (orderLayer + 1, orderLayer + 2);
        bgBar.Scaled(Battlefield.Pixel * (isShowOnStart ? LargeScale : 1)).Active = isShowOnStart;
    }

    public void UpdateValue(float value)
    {
        bgBar.Active = true;
        progressBar.FillAmount = Math.Clamp(value, 0, 1);
    }

    public void Hide() => bgBar.Active = false;
}
