namespace Lanekeep.Game;

public enum ShopTabType { PackageShop, DailyShop, ChestShop, CashShop, GoldShop }

/// <summary>One tab of a <see cref="ShopFrame"/>: a shelf of offers, which it holds only while it is shown.</summary>
public abstract class ShopTab : Node
{
    public const float ShelfWidth = 1780;
    public const float ShelfHeight = 716;
    const float Gap = 12;

    readonly ScrollView _scrollView;
    readonly Grid _grid;

    protected ShopTab(ShopTabType type, string titleKey, string icon, float cardWidth)
    {
        (Type, TitleKey, Icon, Active) = (type, titleKey, icon, false);
        _grid = Ui.Grid(cardWidth + Gap, OfferCard.CardHeight);
        _scrollView = Ui.List(Axis.Horizontal, ShelfWidth - Gap, ShelfHeight - Gap, _grid);
        Add(Ui.Panel(PanelStyle.Inset, ShelfWidth, ShelfHeight).With(_scrollView));
    }

    public ShopTabType Type { get; }
    public string TitleKey { get; }
    public string Icon { get; }

    /// <summary>Its goods go through the store, so the store's terms apply.</summary>
    public bool SellsProducts => Type is ShopTabType.CashShop or ShopTabType.PackageShop;

    /// <summary>The line below the shelf.</summary>
    public abstract string DescKey { get; }

    /// <summary>Lights the tab's red dot.</summary>
    public virtual bool HasFreeGoods => false;

    public IEnumerable<OfferCard> Cards => _grid.Children.OfType<OfferCard>();

    public void InitShop()
    {
        Active = true;
        Stock();
        UpdateBuyButtons();
        _grid.Reposition();
        _scrollView.ScrollToStart();
    }

    public void RemoveShop()
    {
        _grid.DespawnChildren();
        Active = false;
    }

    public void UpdateBuyButtons()
    {
        foreach (var card in Cards)
            card.SetBuyButton();
    }

    /// <summary>Puts the offers on the shelf, each through <see cref="AddCard"/>.</summary>
    protected abstract void Stock();

    protected T AddCard<T>(string offerId) where T : OfferCard, new() => Pool_UI.instance.Spawn<T>(_grid).Named(offerId);
}
