namespace Lanekeep.Game;

/// <summary>The theme's glossy button. It carries a text, an icon, or both, as a price does.</summary>
public sealed class TextButton : Button
{
    /// <summary>Lifts the content off the button's darker lip.</summary>
    const float Lift = 5;

    internal TextButton(ButtonStyle style, float width, float height)
    {
        Size = new Vector2(width, height);
        Style = style;
        Icon = Ui.Icon("", height * 0.62f).Hidden();
        Label = Ui.Text(height >= 130 ? TextRole.Title : height >= 92 ? TextRole.Heading : TextRole.Body);
        Add(Ui.Row(10, Icon, Label).At(0, Lift)).MaxWidth = width - Math.Min(36, width / 4);
    }

    public Label Label { get; }
    public Image Icon { get; }

    public ButtonStyle Style
    {
        get;
        set => (field, SpriteName) = (value, Ui.SpriteOf("btn", value));
    }

    /// <summary>Also names the button after the key, by which a playtest finds it in any language.</summary>
    public TextButton Captioned(string key, string sheet)
    {
        (Name, Label.Text) = (key, Language.Get(key, sheet));
        return this;
    }

    /// <summary>An empty name takes the icon away.</summary>
    public TextButton WithIcon(string sprite)
    {
        (Icon.SpriteName, Icon.Active) = (sprite, sprite.Length > 0);
        return this;
    }
}
