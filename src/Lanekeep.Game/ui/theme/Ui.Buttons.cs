namespace Lanekeep.Game;

/// <summary>
/// Green goes ahead, blue is the other choice, gold is the screen's main call, red destroys, grey is unavailable.
/// </summary>
public enum ButtonStyle
{
    Green,
    Blue,
    Gold,
    Red,
    Purple,
    Grey,
}

public static partial class Ui
{
    public static TextButton Button(ButtonStyle style, float width, float height, Action onClick) =>
        new TextButton(style, width, height).WhenClicked(onClick);

    /// <summary>A square glossy button with a picture on it.</summary>
    public static TextButton IconButton(ButtonStyle style, string icon, float size, Action onClick) =>
        Button(style, size, size, onClick).WithIcon(icon);

    /// <summary>A bare picture that is a button.</summary>
    public static Button PictureButton(string sprite, float width, float height, Action onClick) =>
        new Button { SpriteName = sprite, Mode = ImageMode.Fit }.Sized(width, height).WhenClicked(onClick);

    public static Button CloseButton(Action onClick) => PictureButton("btn_close", 96, 96, onClick).Named("Close");

    public static TabButton Tab(string key, string sheet, float width, Action onClick) =>
        new TabButton(Caption(key, sheet, TextRole.Body, width - 40), width).Named(key).WhenClicked(onClick);
}
