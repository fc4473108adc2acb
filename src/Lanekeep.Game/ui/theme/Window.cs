namespace Lanekeep.Game;

/// <summary>A popup's frame, with its title plaque astride the top edge and a close button on the corner.</summary>
public sealed class Window : Image
{
    internal Window(float width, float height, Label title, Action? onClose)
    {
        (SpriteName, Size) = ("panel_window", new Vector2(width, height));
        Add(Ui.Ribbon(title, Math.Min(width - 240, 760)).At(0, height / 2 - 4));
        if (onClose is not null)
            CloseButton = Add(Ui.CloseButton(onClose).At(width / 2 - 26, height / 2 - 22));
        this.PoppingIn(from: 0.88f);
    }

    public Button? CloseButton { get; }
}
