namespace Lanekeep.Game;

public abstract partial class OfferCard
{
    public const float CardHeight = 680;

    /// <summary>Six of these fill a shelf.</summary>
    public const float Narrow = 280;

    /// <summary>Four of these fill a shelf.</summary>
    public const float Wide = 426;

    protected const string Sheet = MyStrings.LanSheet_UIShop;

    public readonly Label nameLabel;
    public readonly Label buyCountLabel = Ui.Text(TextRole.Small, 100);
    public readonly TextButton purchaseButton;

    /// <summary>Marks the offer that the shop recommends.</summary>
    public readonly Node hitObject;

    /// <summary>The picture of the goods, in front of the light.</summary>
    protected readonly Node stand = Ui.Group();

    readonly Image _background;
    readonly Image _rays;
    readonly Node _soldOut;

    protected OfferCard(float width, float standY)
    {
        this.With(
            _background = Ui.Card(1, width, CardHeight),
            Ui.Icon("fx_glow", width).Faded(0.55f).At(0, standY),
            _rays = Ui.Rays(Math.Min(width - 10, 330)).At(0, standY),
            stand.At(0, standY),
            Ui.Panel(PanelStyle.Pill, width - 36, 64).At(0, 286).With(nameLabel = Ui.Text(TextRole.Body, width - 64)),
            hitObject = Tag("SHOP_LBL_Hit", Palette.Gold).At(0, 228).Pulsing().Hidden(),
            _soldOut = Tag("SHOP_LBL_SoldOut", Palette.Bad).At(0, standY).Scaled(1.2f).PoppingIn(from: 2).Hidden(),
            purchaseButton = Ui.Button(ButtonStyle.Green, width - 44, 104, Buy).Named("Buy").At(0, -268));
        this.PoppingIn(from: 0.9f);
    }

    /// <summary>The card takes the colour of a character grade.</summary>
    protected int Grade { set => _background.SpriteName = Ui.CardSprite(value); }

    protected Image BoughtCounter() => Ui.Panel(PanelStyle.Pill, 124, 64).Scaled(0.85f).With(buyCountLabel);

    static Image Tag(string key, Color color) =>
        Ui.Panel(PanelStyle.Round, 200, 46).Tinted(Palette.Ink).With(Ui.Caption(key, Sheet, TextRole.Small, 176).Tinted(color));
}
