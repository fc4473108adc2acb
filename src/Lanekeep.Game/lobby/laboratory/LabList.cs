/*
 * Shows laboratory buffs as cards in a scrolling grid and carries out their purchases. Fill hands
 * each card LabBuffLevelUp as its callback, so a click comes back here with the card that sent it.
 * LabRules.LevelUp then decides, and its answer leads either to a refreshed card and a notice or
 * to a refusal. Whenever MoneyManager raises Updated, the cards in the grid check again whether
 * they can be bought.
 */
namespace Lanekeep.Game;

/// <summary>A well of laboratory cards, in as many columns as fit. It makes the purchases that they ask for.</summary>
public sealed class LabList : Node
{
    const float Gap = 14;

    readonly ScrollView labScrollView;
    readonly Grid laboratoryMenuGrid;

    public LabList(float width, float height, float cardHeight = LabCard.CardHeight)
    {
        var cell = new Vector2(LabCard.CardWidth + Gap, cardHeight + Gap);
        // The cell already includes the gap: a width of 1200 gives (1200 - 14) / 586 = 2.02, so 2
        // columns. Math.Max keeps one column where not even one cell fits.
        laboratoryMenuGrid = Ui.Grid(cell.X, cell.Y, columns: Math.Max(1, (int)((width - Gap) / cell.X)));
        labScrollView = Ui.List(Axis.Vertical, width - Gap, height - Gap, laboratoryMenuGrid);
        Add(Ui.Panel(PanelStyle.Inset, width, height).With(labScrollView));
    }

    /// <summary>
    /// Raised after the card and the money display have been brought up to date, and before the
    /// notice.
    /// </summary>
    public event Action? Bought;

    public void Fill<T>(IEnumerable<LabBuffInfo> rows) where T : LabCard, new()
    {
        Clear();
        foreach (var row in rows)
            Pool_UI.instance.Spawn<T>(laboratoryMenuGrid).Show(row, LabBuffLevelUp);
        laboratoryMenuGrid.Reposition();
        // The list may have been left scrolled down by its former contents, so new ones start from
        // the top.
        labScrollView.ScrollToStart();
    }

    public void Clear() => laboratoryMenuGrid.DespawnChildren();

    void LabBuffLevelUp(LabCard card)
    {
        var info = card.LabBuffInfo_r;
        // Read before the purchase, because afterwards the buff stands at its next level and its
        // price may differ from what was paid.
        var price = LabRules.Price(info);
        switch (LabRules.LevelUp(info))
        {
            case LabPurchase.Allowed:
                card.ShowLevelUp();
                MoneyManager.instance.UpdateMoney();
                Bought?.Invoke();
                Announce(info.PurchaseType, price);
                break;
            case LabPurchase.TooDear:
                CommonData.ShowPopupNotEnoughMoney(info.PurchaseType);
                break;
            // Only a locked Legend buff is answered with a notice; a lock on another category
            // matches no case and changes nothing.
            case LabPurchase.Locked when info.BuffCat == BuffCat.Legend:
                SimpleNotice.instance.AddRefusal("LegendCharNeed");
                break;
        }
    }

    // Money also changes under an open list, in the shop to which a refusal leads.
    protected override void OnWake() => MoneyManager.instance.Updated += UpdateUpgradeButtons;

    void UpdateUpgradeButtons()
    {
        foreach (var card in laboratoryMenuGrid.Children.OfType<LabCard>())
            card.SetUpgradeButton();
    }

    static void Announce(PurchaseType currency, int price)
    {
        if (currency == PurchaseType.Cash)
        {
            // A purchase with Cash announces the amount spent first and the upgrade after a delay;
            // other currencies get the upgrade notice alone, at once.
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, $"{price}");
            SimpleNotice.instance.DelayedAddSimpleNotice(NoticeTickerType.LabBuffUpGrade);
        }
        else
        {
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.LabBuffUpGrade);
        }
    }
}
