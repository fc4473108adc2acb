namespace Lanekeep.Game;

public enum DailyPurchase { Bought, SoldOut, TooDear }

/// <summary>The daily shop without its screen. A bought count holds for the whole cycle of shop days.</summary>
public static class DailyShopRules
{
    static GD_UserInfo User => GameData.instance.userInfo;

    public static List<DailyShopInfo> TodaysOffers() => DailyShopTable.instance.GetDailyShopInfoByDay(User.CurrentDay);

    public static int BoughtCount(DailyShopInfo offer) => User.BuyDailyShopItemList.Count(id => id == offer.DailyShopId);

    public static bool IsFreeToTake(DailyShopInfo offer) =>
        offer.PurchaseType == PurchaseType.None && Check(offer) == DailyPurchase.Bought;

    public static bool HasFreeOffer() => TodaysOffers().Exists(IsFreeToTake);

    /// <summary>What <see cref="Buy"/> would answer.</summary>
    public static DailyPurchase Check(DailyShopInfo offer) =>
        BoughtCount(offer) >= offer.LimitedCount ? DailyPurchase.SoldOut
        : GameData.instance.CheckMoney(offer.PurchaseType, offer.Use) ? DailyPurchase.Bought
        : DailyPurchase.TooDear;

    /// <param name="newChar">The character bought, if the player did not have it yet.</param>
    public static DailyPurchase Buy(DailyShopInfo offer, out GD_Char? newChar)
    {
        newChar = null;
        var answer = Check(offer);
        if (answer != DailyPurchase.Bought)
            return answer;

        newChar = CommonData.GrantReward(offer.RewardType, offer.RewardValue, offer.RewardCount);
        GameData.instance.UseMoney(offer.PurchaseType, offer.Use);
        User.BuyDailyShopItemList.Add(offer.DailyShopId);
        if (offer.RewardType == RewardType.CharId)
            CommonData.CheckClearAchieve(AchieveType.CharAccu, offer.RewardCount);
        return answer;
    }
}
