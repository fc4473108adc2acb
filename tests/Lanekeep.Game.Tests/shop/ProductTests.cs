/*
 * Drives purchases through the shop, the store's dialog and the message that follows, and checks
 * what the player then owns, in several cases after a kill to prove that it was saved. Pay answers
 * the store's dialog and the success message; Acknowledge waits for a given message before
 * pressing its OK, so a test stops there if the wrong message comes. The player starts each test
 * with no gold or gems, which lets the amounts be compared as they stand.
 */
namespace Lanekeep.Game.Tests;

public sealed class ProductTests : IDisposable
{
    const string Starter = "normal_monster_package";
    const string RefundPage = "https://maker.example/refunds";

    readonly GameDriver _game = new GameDriver { Settings = Settings.Shipped with { RefundPage = RefundPage } }.Boot();

    public ProductTests() => (Player.Gold, Player.Cash, Player.FreeCash) = (0, 0, 0);

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGemPackIsGrantedOnlyWhenConfirmedAndIsSavedAtOnce()
    {
        // Offline, cancelled and confirmed attempts run in turn on the same pack. One grant is
        // 550, so a grant from either failed attempt would show as more at the end; the kill
        // straight after paying proves that the purchase is saved without waiting for a later
        // save.
        _game.OpenShop(ShopTabType.CashShop);
        _game.Device.IsNetworkReachable = false;
        _game.BuyOffer("Cash2");
        Acknowledge(MyUIStrings.MS_DESC_INTERNET_NEED, MyStrings.LanSheet_UICommon);

        _game.Device.IsNetworkReachable = true;
        _game.BuyOffer("Cash2");
        _game.Click("STORE_Cancel");
        Acknowledge(MyUIStrings.MS_SHOP_IAP_UserCancel);

        _game.BuyOffer("Cash2");
        Pay();
        _game.KillAndRestart();
        Assert.Equal((550, 0), (Player.Cash, Player.FreeCash));
    }

    [Fact]
    public void ASignedInPurchaseReachesTheSavedGameWhoseDateTheSettingsShow()
    {
        MyAuthManager.Instance.SignIn(_ => { });
        _game.OpenShop(ShopTabType.CashShop);
        _game.BuyOffer("Cash2");
        Pay();
        _game.PressBack();

        // The file must carry the same backup date as the player in memory, so the date has to be
        // set before the game is written out.
        var backup = StoredJson.Read<UserGameData>(File.ReadAllText(Platform.Current.PathOf(MyCloudSaveManager.FileName)));
        Assert.Equal((550, Player.lastBackupDate), (backup.userInfo.Cash, backup.userInfo.lastBackupDate));
        _game.Click("Settings");
        Assert.Contains(GameDriver.VisibleTexts(), text => text.Contains($"{_game.Device.Now:yyyy-MM-dd}"));
    }

    [Fact]
    public void TheRefundPageIsOfferedOnlyInKoreanAndOnlyBesideTheStoresGoods()
    {
        _game.OpenShop(ShopTabType.CashShop);
        Assert.False(ShopManager_Money.instance.withrawalObj.Active);

        PPManager.SetOptionLanguage("KO");
        _game.KillAndRestart();
        _game.OpenShop(ShopTabType.GoldShop);
        Assert.False(ShopManager_Money.instance.withrawalObj.Active);
        _game.Click(MyUIStrings.SHOP_CASH_TITLE);
        _game.Click(ShopManager_Money.instance.withrawalObj);
        Assert.Equal([RefundPage], _game.Device.OpenedLinks);
    }

    [Theory]
    [InlineData("gems_unknown")]
    [InlineData("package_event_unknown")]
    public void AnUnknownProductGrantsNothingAndLiftsTheOverlay(string productId)
    {
        Products.Buy(productId, "Nothing", () => Assert.Fail("It counted as bought."));
        // The store agrees to the payment here, so the refusal has to come from the game's own
        // handling of the product id.
        _game.Click("STORE_Confirm");
        Acknowledge(MyUIStrings.MS_SHOP_IAP_UserCancel);
        Assert.Equal((0, false), (Player.Cash, PPManager.GetUserIsGotEeventPackageShop()));
    }

    [Fact]
    public void APackageIsRefusedAtItsLimitUntilTheMonthChanges()
    {
        DailyShopTable.instance.dailyShopList.Clear();
        _game.OpenShop(ShopTabType.PackageShop);
        Assert.Equal(4, PackageShopManager_New.instance.Cards.Count());
        _game.BuyOffer(Starter);
        Pay();
        Assert.Equal((300, 10000, 3), (Player.Cash, Player.Gold, Player.HaveChestCnt.NormalCharChestCnt));
        Assert.Equal("1/1", _game.Offer(Starter).buyCountLabel.Text);
        _game.BuyOffer(Starter);
        // With the limit reached, the click must not start a purchase and leave the overlay up.
        Assert.False(PopupManager.instance.IsLoadingShown);

        // Only the month's number counts: the same month a year on keeps the limits.
        _game.Device.Advance(TimeSpan.FromDays(365));
        _game.Click(MyUIStrings.SHOP_TAB_DailyShop);
        _game.Click(MyUIStrings.SHOP_TAB_PackageShop);
        Assert.Equal("1/1", _game.Offer(Starter).buyCountLabel.Text);

        // No month is longer than 31 days, so this lands in another month whatever the date.
        _game.Device.Advance(TimeSpan.FromDays(31));
        _game.Click(MyUIStrings.SHOP_TAB_DailyShop);
        _game.Click(MyUIStrings.SHOP_TAB_PackageShop);
        Assert.Equal("0/1", _game.Offer(Starter).buyCountLabel.Text);
        _game.KillAndRestart();
        Assert.Empty(Player.BuyPackageShopItemList);
    }

    [Fact]
    public void TheEventPackageIsSoldOnce()
    {
        Player.BestStage_Easy = 20;
        // The best stage is written straight into the player, so the lobby has to refresh its
        // buttons before the event button can be clicked.
        MenuManager.instance.RefreshButtons();
        _game.Click("LOBBY_BTN_Event");
        Assert.False(MenuManager.instance.eventPackageTickerObj.Active);
        _game.Click(Products.BuyKey);
        Pay();
        Assert.True(PopupManager.instance.IsRootPopup());
        Assert.True(MenuManager.instance.chestShopFreeTickerObj.Active);
        Assert.False(MenuManager.instance.eventPackageButtonObj.Active);

        _game.KillAndRestart();
        Assert.Equal((800, 1), (Player.Cash, Player.HaveChestCnt.LegendCharChestCnt));
        Assert.False(MenuManager.instance.eventPackageButtonObj.Active);
    }

    [Fact]
    public void TheEventPackageShowsGemsAsAnAmountAndEveryOtherRewardAsACount()
    {
        var rows = PackageShopTable.instance.packageShopList;
        var at = rows.IndexOf(PackageShopTable.instance.GetEventPackageShopInfo());
        // The changed copy goes back into the list before the popup opens, since the popup takes
        // its rewards from the table.
        rows[at] = rows[at] with { RewardList = [new(RewardType.Cash, 800), new(RewardType.Gold, 500), new(RewardType.LegendCharChest, 1)] };
        PopupManager.instance.ShowPopupEventPackageShop(_ => { });
        var cells = PopupEventPackageShop.instance.FindAll<RewardIcon>().Select(cell => cell.valueLabel.Text);
        Assert.Equal(["800", "x500", "x1"], cells);
    }

    [Fact]
    public void AMarketWithoutAnEventPackageOpensNothing()
    {
        PackageShopTable.instance.packageShopList.RemoveAll(row => row.IsEvent == 1);
        // Null means that no answer has come. The caller must hear false even though no popup
        // opens, or it would be left waiting.
        bool? answer = null;
        PopupManager.instance.ShowPopupEventPackageShop(result => answer = result);
        Assert.Equal((false, true), (answer, PopupManager.instance.IsRootPopup()));
    }

    void Pay()
    {
        _game.Click("STORE_Confirm");
        Acknowledge(MyUIStrings.MS_SHOP_IAP_Success);
    }

    void Acknowledge(string key, string sheet = MyStrings.LanSheet_UIShop)
    {
        _game.RunUntil(() => GameDriver.VisibleTexts().Contains(Language.Get(key, sheet)));
        _game.Click("BTN_Ok");
    }
}
