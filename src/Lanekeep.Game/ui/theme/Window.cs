namespace Lanekeep.Game;

/// <summary>A popup's frame, with its title plaque astride the top edge and a close button on the corner.</summary>
public sealed class Window : Image
{
    internal Window(float width, float height, Label title, Action? onClose)
    {
        (SpriteName, Size) = ("panel_window", new Vector2(width, height));
        var plaqueWidth = Math.Min(width - 240, 760);
        title.Width = plaqueWidth - 150;
        Add(Ui.Panel(PanelStyle.Title, plaqueWidth, 110).At(0, height / 2 - 4).With(title.At(0, 6)));
        if (onClose is not null)
            CloseButton = Add(Ui.CloseButton(onClose).At(width / 2 - 26, height / 2 - 22));
        this.PoppingIn(from: 0.88f);
    }

    public Button? CloseButton { get; }
}
