namespace Lanekeep.Game;

/// <summary>A lobby button: a big picture that stands out of a glossy tile, its caption, and a red dot on the corner.</summary>
public class LobbyButton : Button
{
    /// <summary>The size of the buttons in the row of offers.</summary>
    public const float OfferWidth = 156, OfferHeight = 124;

    public LobbyButton(ButtonStyle style, string icon, float width, float height)
    {
        (SpriteName, Size) = (Ui.SpriteOf("btn", style), new Vector2(width, height));
        Icon = Add(Ui.Icon(icon, height * 0.88f).At(0, height * 0.24f));
        Label = Add(Ui.Text(height >= 140 ? TextRole.Body : TextRole.Small, width - 28).At(0, -height * 0.25f));
        Ticker = Add(Ui.RedDot().At(width / 2 - 12, height / 2 - 10));
    }

    public Image Icon { get; }
    public Label Label { get; }
    public Image Ticker { get; }

    /// <summary>Also names the button after the key.</summary>
    public LobbyButton Captioned(string key, string sheet)
    {
        (Name, Label.Text) = (key, Language.Get(key, sheet));
        return this;
    }
}
