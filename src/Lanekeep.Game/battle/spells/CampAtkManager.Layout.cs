/*
 * Builds the camp button's widgets in the constructor and keeps the parts that the charging code
 * changes later. The glow, the fire label and the burst begin hidden; the first two appear at full
 * charge, the burst at an accepted click.
 */
namespace Lanekeep.Game;

public sealed partial class CampAtkManager
{
    public const float Side = 176;

    private readonly Image _glow;
    private readonly Image _cover;
    private readonly ProgressBar _coolTimeBar;
    private readonly Label _shotLabel;
    /// <summary>
    /// Grows from 0.6 to 1.5 while fading out over 0.4 seconds; each accepted click restarts both
    /// tweens.
    /// </summary>
    private readonly Node _shotEff;

    public CampAtkManager() => this.With(
        _glow = Ui.Icon("fx_glow", Side * 1.7f).Tinted(Palette.Gold).Pulsing(1.15f).Hidden(),
        Ui.Button(ButtonStyle.Gold, Side, Side, OnCampAtkButtonClick).Named("CampAtk").With(
            Ui.Icon("ico_cannon", 112).At(0, 20),
            _cover = Ui.Image("btn_grey", Side, Side).Tinted(Palette.Scrim).Set(cover => cover.FillsUpward = true),
            _coolTimeBar = Ui.Bar(BarStyle.Gold, Side - 36, 28).At(0, -50),
            _shotLabel = Ui.Caption("CAMP_Fire", "UIStage", TextRole.Body, Side - 32).At(0, -48).Pulsing(1.12f).Hidden()),
        _shotEff = Ui.Icon("fx_rays", Side * 1.5f).Tinted(Palette.Gold).Hidden().With(
            new WidgetTween(0.4f, WidgetTween.Scale(0.6f, 1.5f)),
            new WidgetTween(0.4f, WidgetTween.Fade(1, 0))));
}
