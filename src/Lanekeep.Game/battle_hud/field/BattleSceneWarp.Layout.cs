namespace Lanekeep.Game;

public sealed partial class BattleSceneWarp
{
    private const float HalfHeight = Canvas.Height / 2f;

    public readonly Label descLabel;

    private readonly Node _upper;
    private readonly Node _lower;
    private readonly Node loadingEfPivot;

    /// <summary>From 0, open, to 1, shut.</summary>
    private float _closed;

    public BattleSceneWarp()
    {
        this.Ordered(UiOrder.Curtain).With(
            new Widget().Sized(Canvas.Width, Canvas.Height).Blocking(),
            _upper = Shutter(),
            _lower = Shutter(),
            loadingEfPivot = Ui.Group(
                Ui.Rays(620).At(0, 130),
                Ui.Icon("ico_power", 210).At(0, 120).Bobbing(0, 24),
                Ui.Panel(PanelStyle.Inset, 1300, 170).At(0, -230).With(descLabel = Ui.Paragraph(TextRole.Heading, 1220, 140)),
                Ui.Icon("img_spinner", 72).At(0, -410).Spinning(1)));
        Show(1);
    }

    private static Image Shutter() => Ui.Fill(Palette.Plum, Canvas.Width, HalfHeight).With(
        Ui.Image("img_pattern", Canvas.Width, HalfHeight).Set(pattern => pattern.Mode = ImageMode.Tile));

    private void Show(float closed)
    {
        _closed = closed;
        _upper.LocalY = HalfHeight * (1.5f - closed);
        _lower.LocalY = -_upper.LocalY;
        loadingEfPivot.Alpha = Math.Clamp(closed * 4 - 3, 0, 1);
    }
}
