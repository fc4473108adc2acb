/*
 * Builds the shop window and a button, red dot and shelf for each tab passed in. The shelves lie
 * on top of each other, which works because a ShopTab starts inactive and UpdateTabMenu removes
 * them all before it shows one.
 */
namespace Lanekeep.Game;

public abstract partial class ShopFrame
{
    protected const string Sheet = MyStrings.LanSheet_UIShop;
    protected const float TabY = 363;
    const float TabWidth = 290;
    const float FooterY = -424;

    public readonly Label shopNameLabel = Ui.Title();
    public readonly Image shopIconSprite = Ui.Icon("", 124);
    public readonly TextButton withrawalObj = Products.RefundButton();

    protected readonly Window window;
    readonly Label _descLabel = Ui.Text(TextRole.Small, 1100).Tinted(Palette.Muted);
    /// <summary>
    /// Keeps each tab with its own button and dot, so that selection and dots need no matching by
    /// index.
    /// </summary>
    readonly (ShopTab Tab, TabButton Button, Image Ticker)[] _tabs;

    protected ShopFrame(params ShopTab[] tabs)
    {
        _tabs = [.. tabs.Select(tab => (tab, Ui.Tab(tab.TitleKey, Sheet, TabWidth, () => OnTabClick(tab)), Ui.RedDot()))];
        window = Add(Ui.Window(1860, 980, shopNameLabel, OnCloseButtonClick).At(0, -22).With(
            shopIconSprite.At(-340, 488),
            new PopupMoney().At(560, TabY + 10),
            _descLabel.At(0, FooterY),
            withrawalObj.At(730, FooterY - 6)));
        foreach (var (i, (tab, button, ticker)) in _tabs.Index())
        {
            // Buttons step by 306: the first is at x -715, the second at -409.
            window.With(
                button.At(-715 + i * (TabWidth + 16), TabY).With(ticker.At(TabWidth / 2 - 14, 32)),
                tab.At(0, TabY - 40 - ShopTab.ShelfHeight / 2));
        }
    }

    /// <summary>
    /// Throws if this shop has no tab of that type.
    /// </summary>
    public Image TickerOf(ShopTabType type) => _tabs.First(entry => entry.Tab.Type == type).Ticker;
}
