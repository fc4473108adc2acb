namespace Lanekeep.Headless;

/// <summary>Ways through the shops. All but <c>Offer</c>, <c>BuyOffer</c> and <c>RevealChest</c> start in the lobby.</summary>
public static class ShopRoutes
{
    extension(GameDriver game)
    {
        /// <summary>Leaves the shop open; the back key closes it.</summary>
        public void OpenShop(ShopTabType tab)
        {
            game.Click(tab switch
            {
                ShopTabType.CashShop => "CashPlus",
                ShopTabType.GoldShop => "GoldPlus",
                ShopTabType.ChestShop => "LOBBY_BTN_Chest",
                _ => "LOBBY_BTN_Shop",
            });
            if (tab == ShopTabType.PackageShop)
                game.Click(MyUIStrings.SHOP_TAB_PackageShop);
        }

        /// <summary>The card of an open shop, by its row's id.</summary>
        public OfferCard Offer(string offerId) =>
            Scenes.Root.FindAll<OfferCard>().FirstOrDefault(card => card.ActiveInHierarchy && card.Name == offerId)
            ?? throw new PlayException($"No shop offers \"{offerId}\".");

        public void BuyOffer(string offerId) => game.Click(game.Offer(offerId).purchaseButton);

        /// <summary>Turns up every character of the chest that was just opened, and stops at the choice of another.</summary>
        public void RevealChest()
        {
            for (game.DismissGreetings(); GetChestChars.instance.skipBtnObj.Active; game.DismissGreetings())
                game.Click(GetChestChars.instance.skipBtnObj);
        }

        /// <summary>Buys each wanted offer of the day as often as its limit and the player's money allow.</summary>
        /// <returns>One entry for each purchase.</returns>
        public List<DailyShopInfo> BuyDailyOffers(Predicate<DailyShopInfo> isWanted)
        {
            List<DailyShopInfo> bought = [];
            game.OpenShop(ShopTabType.DailyShop);
            foreach (var offer in DailyShopRules.TodaysOffers().FindAll(isWanted))
            {
                for (var i = 0; i < offer.LimitedCount && DailyShopRules.Check(offer) == DailyPurchase.Bought; i++)
                {
                    game.BuyOffer(offer.DailyShopId);
                    game.DismissGreetings();
                    bought.Add(offer);
                }
            }
            game.PressBack();
            return bought;
        }

        public List<DailyShopInfo> TakeFreeDailyOffers() => game.BuyDailyOffers(DailyShopRules.IsFreeToTake);

        /// <summary>Opens chests of one kind: the held ones first, then bought ones.</summary>
        public void OpenChests(RewardType kind, int count = 1)
        {
            game.OpenShop(ShopTabType.ChestShop);
            for (var i = 0; i < count; i++)
            {
                game.BuyOffer($"{kind}");
                game.RevealChest();
                game.Click("BTN_Ok", GetChestChars.instance);
            }
            game.PressBack();
        }

        public void OpenHeldChests()
        {
            foreach (var kind in ChestRules.Chests().Select(chest => chest.Kind).Where(kind => ChestRules.HeldCount(kind) > 0))
                game.OpenChests(kind, ChestRules.HeldCount(kind));
        }
    }
}
