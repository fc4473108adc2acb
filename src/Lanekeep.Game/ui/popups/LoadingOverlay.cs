namespace Lanekeep.Game;

/// <summary>Covers the screen, and takes the pointer from it, while a service works.</summary>
public sealed class LoadingOverlay : Node
{
    public LoadingOverlay() => this.Ordered(UiOrder.Overlay).Hidden().With(Ui.Scrim(), Ui.Icon("img_spinner", 160).Spinning(1));
}
