/*
 * Builds the curtain already shut; Draw then tweens only the cloth through Show, so the blocking
 * widget stays put while it slides.
 */
namespace Lanekeep.Game;

public sealed partial class BattleSceneWarp
{
    public readonly Label descLabel;

    readonly Node _cloth;

    /// <summary>From 0, open, to 1, shut.</summary>
    float _closed;

    public BattleSceneWarp()
    {
        this.Ordered(UiOrder.Curtain).With(
        new Widget().Sized(Canvas.Width, Canvas.Height).Blocking(),
        _cloth = Ui.Backdrop("scene_curtain").With(
            Ui.Panel(PanelStyle.Inset, 1300, 170).At(0, -240).With(descLabel = Ui.Paragraph(TextRole.Heading, 1220, 140)),
            Ui.Icon("img_spinner", 72).At(0, -400).Spinning(1))).Show(1);
        // A release leaves the flag set; Init clears it at the next closing.
        foreach (var part in FindAll<Widget>())
            part.Pressed += isDown => _isPressedWhileShut |= isDown;
    }

    /// <summary>
    /// At 0.25 the cloth sits 0.75 of a canvas height from its shut place, 0.
    /// </summary>
    void Show(float closed) => (_closed, _cloth.LocalY) = (closed, Canvas.Height * (1 - closed));
}
