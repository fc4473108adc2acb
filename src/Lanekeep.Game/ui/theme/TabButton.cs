/*
 * Draws a tab whose Selected setter changes sprite and label colour together; selecting on a click
 * is left to a subclass or to the caller.
 */
namespace Lanekeep.Game;

public class TabButton : Button
{
    public const float TabHeight = 84;

    internal TabButton(Label label, float width)
    {
        Size = new Vector2(width, TabHeight);
        Label = Add(label);
        // Runs the setter to give the tab its first look, so Label must be set before it.
        Selected = false;
    }

    public Label Label { get; }

    public bool Selected
    {
        get;
        set => (field, SpriteName, Label.Color) = (value, value ? "tab_on" : "tab_off", value ? Palette.Text : Palette.Muted);
    }
}
