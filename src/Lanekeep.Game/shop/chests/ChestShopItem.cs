/*
 * Shows one chest offer as a card and opens the chest when its button is pressed. ChestShopManager
 * hands the card its ChestShopInfo first, because SetBuyButton and Buy both read it. Buy lets
 * ChestRules.Open decide, then calls UpdateMoney, after which an open shop redraws its cards, so
 * Buy does not redraw its own button.
 */
namespace Lanekeep.Game;

public sealed class ChestShopItem : OfferCard
{
    readonly HelpIconItem _chestSprite = new(HelpNoticeType.None, 259, isStat: false) { Size = new(259, 238) };
    readonly Label _goldValueLabel = Ui.Text(TextRole.Small, 280);
    readonly Grid _charTickets = CharTicket.Cells(180, 82);
    readonly Image _heldTicker = Ui.RedDot();

    public ChestShopItem()
        : base(Wide, standY: 142)
    {
        stand.Add(_chestSprite.Scaled(0.92f));
        this.With(
            Ui.Panel(PanelStyle.Inset, Wide - 44, 240).At(0, -90).With(
                Ui.Row(8, Ui.Icon("ico_gold", 48), _goldValueLabel).At(0, 84),
                _charTickets.At(0, -26)),
            Ui.PictureButton("ico_info", 68, 68, OnShowChestBoxInfo).Named("Contents").At(156, 72),
            _heldTicker.At(180, -224));
    }

    public ChestShopInfo ChestShopInfo { get; private set; }

    public void SetChestShopItem(ChestShopInfo info)
    {
        ChestShopInfo = info;
        nameLabel.Text = ShopName(info.ChestShopId);
        (_chestSprite.SpriteName, _chestSprite.type) = (info.Picture, HelpIconItem.OfChest(info.BoxType));
        _goldValueLabel.Text = $"{info.MinRewardGold} ~ {info.MaxRewardGold}";
        // The box type's number is shifted by two to pick a grade's card colour: a type numbered 2
        // gets the colour of grade 4.
        Grade = (int)info.BoxType + 2;
        CharTicket.Fill(_charTickets, info, (cell, slot) => cell.SetCharTicket(slot));
    }

    public override void SetBuyButton()
    {
        var chest = ChestShopInfo;
        var held = ChestRules.HeldCount(chest.Kind);
        _heldTicker.Active = held > 0;
        // Held chests come before the price: with three held the button reads x3 and stays gold,
        // whatever money the player has.
        if (held > 0)
            ShowButton(MySprites.SmallChest((int)chest.BoxType), $"x{held}", ButtonStyle.Gold);
        else
            ShowPrice(chest.PurchaseType, chest.Use, ChestRules.CanOpen(chest), ButtonStyle.Gold);
    }

    public override void Buy()
    {
        var chest = ChestShopInfo;
        // A null result means that nothing was opened, so the popup about money is all that
        // follows.
        if (ChestRules.Open(chest) is not { } loot)
        {
            CommonData.ShowPopupNotEnoughMoney(chest.PurchaseType);
            return;
        }
        MoneyManager.instance.UpdateMoney();
        if (!loot.WasHeld && chest.PurchaseType == PurchaseType.Cash)
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, $"{chest.Use}");
        SoundManager.instance.PlayUISFX(UISoundType.sfx_reward_get);
        CommonData.AutoSave();

        // Taken after UpdateMoney, so that the result popup offers the next chest with the
        // button's current count or price.
        var (priceIcon, priceText) = (purchaseButton.Icon.SpriteName, purchaseButton.Label.Text);
        var opened = new OpenedChest(chest.Kind, loot.Gold, loot.Draws, priceIcon, priceText, ChestRules.CanOpen(chest));
        PopupManager.instance.ShowGetChestChars(opened, wantsAnother =>
        {
            // Another chest goes through the whole of Buy again, including its refusal.
            if (wantsAnother)
                Buy();
        });
    }

    public void OnShowChestBoxInfo() => PopupManager.instance.ExplainChest(ChestShopInfo.BoxType);
}
