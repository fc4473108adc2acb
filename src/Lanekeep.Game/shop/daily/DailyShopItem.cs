/*
 * Shows one daily offer as a card, either a character or another reward, and sells it through
 * DailyShopRules. SetDailyShopItem must run first, since the other methods read the stored offer.
 * Buy only reports the answer it gets; the redraw comes from the shop's handler of the money
 * update.
 */
namespace Lanekeep.Game;

public sealed class DailyShopItem : OfferCard
{
    const int MoneyGrade = 4;

    public readonly RewardIcon reward = new(200, TextRole.Title);
    public readonly Image freeTickerObj = Ui.RedDot();
    readonly Label _charNameLabel = Ui.Paragraph(TextRole.Body, Narrow - 44, 84);
    DailyShopInfo _info;

    public DailyShopItem()
        : base(Narrow, standY: 100)
    {
        stand.Add(reward);
        reward.valueLabel.LocalY = -136;
        this.With(_charNameLabel.At(0, -108), BoughtCounter().At(0, -182), freeTickerObj.At(106, -224));
    }

    public void SetDailyShopItem(DailyShopInfo info)
    {
        _info = info;
        var isChar = info.RewardType == RewardType.CharId;
        // The name key uses the part of the id after the first underscore: "x_7" gives DailyItem7,
        // and an id without one gives plain DailyItem.
        nameLabel.Text = ShopName("DailyItem" + info.DailyShopId.Split('_').ElementAtOrDefault(1));
        reward.Show(info.RewardType, info.RewardValue, info.RewardCount);
        // Only a character's RewardValue is an id that CharTable can look up; other rewards take
        // the fixed MoneyGrade.
        Grade = isChar ? CharTable.instance.GetCharInfo(info.RewardValue).Grade : MoneyGrade;
        _charNameLabel.Text = isChar ? UnitTexts.Name(info.RewardValue) : "";
    }

    public override void SetBuyButton()
    {
        ShowBoughtCount(DailyShopRules.BoughtCount(_info), _info.LimitedCount);
        // Check gives the answer Buy would give, so the button turns grey both when sold out and
        // when too dear.
        ShowPrice(_info.PurchaseType, _info.Use, DailyShopRules.Check(_info) == DailyPurchase.Bought, ButtonStyle.Gold);
        freeTickerObj.Active = DailyShopRules.IsFreeToTake(_info);
    }

    public override void Buy()
    {
        switch (DailyShopRules.Buy(_info, out var newChar))
        {
            case DailyPurchase.SoldOut:
                RefuseAsSoldOut();
                break;
            case DailyPurchase.TooDear:
                CommonData.ShowPopupNotEnoughMoney(_info.PurchaseType);
                break;
            case DailyPurchase.Bought:
                if (newChar is { } newcomer)
                    PopupManager.instance.ShowPopupNewChar(newcomer with { Count = 0 }, _ => { });
                // Needed for free offers too, because this update also refreshes the bought count
                // and the red dots.
                MoneyManager.instance.UpdateMoney();
                Announce(_info.PurchaseType, _info.Use, _info.RewardType, _info.RewardValue, _info.RewardCount);
                break;
        }
    }
}
