/*
 * Visits the shops one after another with a purse chosen to afford some offers and not others.
 * Purchases are made on the way, so each shot depends on what was bought before it.
 */
namespace Lanekeep.Playtest;

/// <summary>Every shop, with offers that are free, affordable, too dear and sold out.</summary>
sealed class ShopsScenario : Scenario
{
    /// <summary>The button to this page shows in Korean only.</summary>
    public override Settings Settings => Settings.Shipped with { RefundPage = "https://maker.example/refunds" };

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        var player = GameData.instance.userInfo;
        (player.Gold, player.FreeCash, player.BestStage_Easy) = (4000, 140, 20);
        // The fields were written directly, so the menu's buttons must be told to catch up.
        MenuManager.instance.RefreshButtons();

        game.OpenShop(ShopTabType.DailyShop);
        game.BuyOffer("Day1_Gold");
        // Buys the same offer a second time, so that the shot shows it after repeated purchases.
        game.BuyOffer("Day1_Gold");
        game.Run(3);
        shots.Take("daily");
        game.Click(MyUIStrings.SHOP_TAB_PackageShop);
        game.BuyOffer("normal_monster_package");
        game.Click("STORE_Confirm");
        game.Click("BTN_Ok");
        shots.Take("packages");
        game.PressBack();

        game.OpenShop(ShopTabType.CashShop);
        shots.Take("gems");
        game.Click(MyUIStrings.SHOP_GOLD_TITLE);
        shots.Take("gold");
        game.PressBack();

        game.Click("LOBBY_BTN_Event");
        shots.Take("event");
        game.PressBack();

        // Starts the chest shop with no rare chest in hand, whatever the earlier purchases gave.
        player.HaveChestCnt.RareCharChestCnt = 0;
        game.OpenShop(ShopTabType.ChestShop);
        shots.Take("chests");
        // The shot is taken inside the callback, while the pointer is still down, because the help
        // shows only during the hold. Single throws if the offer has no help icon or more than
        // one.
        game.Hold(game.Offer(nameof(RewardType.LegendCharChest)).FindAll<HelpIconItem>().Single(), () => shots.Take("chest-help"));
        game.Click("Contents", game.Offer(nameof(RewardType.EpicCharChest)));
        shots.Take("chest-contents");
    }
}
