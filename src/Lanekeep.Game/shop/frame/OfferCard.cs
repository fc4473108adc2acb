namespace Lanekeep.Game;

/// <summary>What every shop's offer has: a name, a picture and a button with its price.</summary>
public abstract partial class OfferCard : Node
{
    /// <summary>Redraws what depends on the player: the price's look and the bought count.</summary>
    public abstract void SetBuyButton();

    /// <summary>The button also fires while it is grey; the purchase itself refuses.</summary>
    public abstract void Buy();

    protected static string ShopName(string key) => Language.Get(key, MyStrings.LanSheet_ShopName);

    /// <summary>Tells what was gained, after the gems that it cost.</summary>
    protected static void Announce(PurchaseType currency, int price, RewardType type, string value, int count = 0)
    {
        var notices = SimpleNotice.instance;
        if (currency == PurchaseType.Cash)
        {
            notices.AddSimpleNotice(NoticeTickerType.CashUse, $"{price}");
            notices.DelayedAddSimpleNoticeWithRewardType(type, value, $"{count}");
        }
        else
        {
            notices.AddSimpleNoticeWithRewardType(type, value, $"{count}");
        }
    }

    protected static void RefuseAsSoldOut() => SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.PurchaseLimit);

    protected void ShowPrice(PurchaseType currency, int price, bool canBuy, ButtonStyle style = ButtonStyle.Green)
    {
        var (icon, text) = currency switch
        {
            PurchaseType.None => ("", Language.Get(MyUIStrings.SHOP_PACKAGE_LBL_Free, Sheet)),
            PurchaseType.IAP => ("", Language.Get(Products.BuyKey, Sheet)),
            _ => (MySprites.Currency(currency, canBuy), $"{price}"),
        };
        ShowButton(icon, text, canBuy ? style : ButtonStyle.Grey);
    }

    protected void ShowButton(string icon, string text, ButtonStyle style) =>
        (purchaseButton.WithIcon(icon).Label.Text, purchaseButton.Style) = (text, style);

    protected void ShowBoughtCount(int bought, int limit)
    {
        buyCountLabel.Text = $"{bought}/{limit}";
        _soldOut.Active = bought >= limit;
        _rays.Active = bought < limit;
    }
}
