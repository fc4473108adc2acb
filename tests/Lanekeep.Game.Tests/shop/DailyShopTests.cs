/*
 * Checks the daily shop: purchase limits, which gems are spent first, refusals, free offers and
 * the change of the shop day. Stock replaces the rows of the shop's table and so has to run before
 * the shop is opened. The tests then buy through the driver and compare the player's balances, the
 * button styles and the red dots, in several cases after a kill and restart.
 */
namespace Lanekeep.Game.Tests;

public sealed class DailyShopTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOfferTakesBoughtGemsFirstAndStopsAtItsLimit()
    {
        (Player.Gold, Player.Cash, Player.FreeCash) = (0, 30, 125);
        Stock(Offer("A_Gold", PurchaseType.Cash, 50, RewardType.Gold, "700") with { LimitedCount = 2 },
            Offer("B_Gold", PurchaseType.Cash, 100, RewardType.Gold, "1"));
        _game.OpenShop(ShopTabType.DailyShop);
        Assert.Equal(ButtonStyle.Gold, _game.Offer("B_Gold").purchaseButton.Style);

        // The third try is over the limit of 2 and must change nothing.
        for (var i = 0; i < 3; i++)
            _game.BuyOffer("A_Gold");
        Assert.Equal("2/2", _game.Offer("A_Gold").buyCountLabel.Text);
        Assert.Equal(ButtonStyle.Grey, _game.Offer("B_Gold").purchaseButton.Style);
        _game.PressBack();
        _game.KillAndRestart();
        // Two purchases at 50 take the 30 of Cash and then 20 + 50 of FreeCash, which leaves 125 -
        // 70 = 55. That is also why the offer at 100 went from gold to grey.
        Assert.Equal((1400, 0, 55), (Player.Gold, Player.Cash, Player.FreeCash));
    }

    [Fact]
    public void ARefusalLeadsToTheGoldShopAndTheOfferLightsUpAfterwards()
    {
        (Player.Gold, Player.Cash, Player.FreeCash) = (0, 0, 30);
        Stock(Offer("A_Recruit", PurchaseType.Gold, 3000, RewardType.CharId, "pudding") with { RewardCount = 5 });
        var collected = Player.CurrentAchieveValue.CharAccu;
        _game.OpenShop(ShopTabType.DailyShop);
        _game.BuyOffer("A_Recruit");
        // Confirming the refusal leads to the gold shop, where the next two purchases turn the 30
        // gems into exactly the 3000 gold needed.
        _game.Click("BTN_Ok");
        _game.BuyOffer("Gold1");
        _game.BuyOffer("Gold1");
        Assert.Equal((3000, 0), (Player.Gold, Player.FreeCash));
        _game.PressBack();

        // The daily shop is shown again without being reopened, so the button must have been
        // redrawn for the new balance.
        Assert.Equal(ButtonStyle.Gold, _game.Offer("A_Recruit").purchaseButton.Style);
        _game.BuyOffer("A_Recruit");
        Assert.Equal(["pudding"], _game.DismissGreetings());
        // The first of the five copies is the character itself, so Count is 4, while the
        // achievement counts all five.
        Assert.Equal((0, 4), (Player.Gold, GameData.instance.GetGDCharFromCharId("pudding").Count));
        Assert.Equal(collected + 5, Player.CurrentAchieveValue.CharAccu);
    }

    [Fact]
    public void AFreeChestIsGrantedOnceAndMovesTheRedDot()
    {
        Stock(Offer("A_Free", PurchaseType.None, 0, RewardType.RareCharChest, "2"));
        Assert.Single(_game.TakeFreeDailyOffers());
        Assert.Empty(_game.TakeFreeDailyOffers());
        Assert.Equal(2, Player.HaveChestCnt.RareCharChestCnt);
        // The free offer is gone, so the daily shop's dots go out; the chests just granted can be
        // opened, so the chest shop's dot lights up.
        Assert.False(ShopManager_Package.instance.TickerOf(ShopTabType.DailyShop).Active);
        Assert.False(MenuManager.instance.packageShopFreeTickerObj.Active);
        Assert.True(MenuManager.instance.chestShopFreeTickerObj.Active);
    }

    [Fact]
    public void ANewDateIsOneShopDayThatSurvivesACrashAndOnlyTheCycleEndForgetsPurchases()
    {
        // Starts one day before the end of the cycle with one purchase noted. The first step
        // reaches the last day and keeps the purchase; the second wraps to day 1 and forgets it.
        var lastDay = DailyShopTable.instance.GetLastDay();
        (Player.CurrentDay, Player.BuyDailyShopItemList) = (lastDay - 1, ["Day1_Free"]);
        foreach (var expected in new[] { (lastDay, 1), (1, 0) })
        {
            // Three days pass, yet the shop moves on by one day only.
            _game.Device.Advance(TimeSpan.FromDays(3));
            DailyShopManager_New.instance.CalcDay();
            // Nothing else saves between CalcDay and the kill, so the new day has to be stored by
            // CalcDay itself.
            _game.KillAndRestart();
            Assert.Equal(expected, (Player.CurrentDay, Player.BuyDailyShopItemList.Count));
        }
    }

    /// <summary>
    /// A test that needs another limit or reward count changes it afterwards with a "with"
    /// expression.
    /// </summary>
    static DailyShopInfo Offer(string id, PurchaseType currency, int price, RewardType type, string value) => new()
    {
        DailyShopId = id,
        Day = 1,
        LimitedCount = 1,
        PurchaseType = currency,
        Use = price,
        RewardType = type,
        RewardValue = value,
    };

    static void Stock(params DailyShopInfo[] offers)
    {
        DailyShopTable.instance.dailyShopList.Clear();
        DailyShopTable.instance.dailyShopList.AddRange(offers);
    }
}
