/*
 * Builds the countdown window around a label and a bar that ShowProgress keeps up to date. The
 * skip button uses the inherited Dismiss, which destroys the screen without calling _onWatched, so
 * skipping pays nothing.
 */
namespace Lanekeep.Game;

public sealed partial class StandInVideo
{
    readonly Label _countdown = Ui.Text(TextRole.Banner);
    readonly ProgressBar _progress = Ui.Bar(BarStyle.Gold, 860, 36);

    public StandInVideo(Action onWatched)
    {
        _onWatched = onWatched;
        AddWindow("VIDEO_Title", 1080, 860).With(
            Ui.Panel(PanelStyle.Inset, 940, 440).At(0, 120).With(
                Ui.Rays(400).At(-150, 20),
                Ui.Icon("ico_video", 220).At(-150, 20).Pulsing(),
                _countdown.Tinted(Palette.Gold).At(170, 20).Scaled(2),
                _progress.At(0, -175)),
            Ui.Paragraph(TextRole.Body, 900, 130).At(0, -185).Set(label => label.Text = Text("VIDEO_Desc")),
            Ui.Button(ButtonStyle.Blue, 460, 100, Dismiss).Captioned("VIDEO_Skip", Sheet).At(0, -325));
        // Fills the first picture before any update has run: an empty bar and the number 5.
        ShowProgress();
    }
}
