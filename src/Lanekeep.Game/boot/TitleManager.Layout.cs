namespace Lanekeep.Game;

public sealed partial class TitleManager
{
    readonly ProgressBar _loadingSlider;
    readonly Label _loadingDescLabel;
    readonly Label _versionLabel;

    public TitleManager() => this.With(new SoundManager(), new Canvas().With(
        Ui.Backdrop(UnfinishedContent.Sprite("scene_title")),
        Ui.Icon(UnfinishedContent.Sprite("img_logo"), 1040, 440).At(0, 270).Bobbing(0, 8),
        _loadingSlider = Ui.Bar(BarStyle.Gold, 900, 48).At(0, -415).Hidden(),
        _loadingDescLabel = Ui.Text(TextRole.Heading, 1200).At(0, -480),
        _versionLabel = Ui.Text(TextRole.Small).Right().At(930, -505),
        new PopupManagerForTitle(),
        new PopupEULA_vantor(),
        new PopupGDPR_vantor(),
        new PopupMsgBox(),
        new PopupMsgBoxRedButton()));
}
