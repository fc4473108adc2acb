namespace Lanekeep.Game;

// Each of the lobby's red dots has one check, which sets it from the player's record and leaves the others alone.
public static partial class CommonData
{
    const int AdMilestoneCount = 4;

    public static void CheckCharUpgradeable() => MenuManager.instance.charUpgradeableTickerObj.Active = GameData.instance.charList
        .Exists(owned => CharRules.CanEnhance(owned, CharTable.instance.GetCharInfo(owned.CharId).Grade));

    public static void CheckDailyReward()
    {
        var user = GameData.instance.userInfo;
        MenuManager.instance.dailyRewardTickerObj.Active = DailyRewardTable.instance
            .GetDailyRewardListFromRewardSet(user.CurrentDailyRewardSet)
            .Select(day => day.DailyRewardId)
            .Any(id => user.AvailableDailyRewardItemList.Contains(id) && !user.GetDailyRewardItemList.Contains(id));
    }

    public static void CheckFreeProducts()
    {
        MenuManager.instance.chestShopFreeTickerObj.Active = ChestRules.HoldsAny();
        MenuManager.instance.packageShopFreeTickerObj.Active = DailyShopRules.HasFreeOffer();
    }

    public static void CheckAdReward()
    {
        var watched = PPManager.GetUserGotAdRewardCount();
        MenuManager.instance.adTickerObj.Active = Enumerable.Range(0, AdMilestoneCount)
            .Except(PPManager.GetUserGotAdCashRewardList())
            .Any(milestone => watched >= CommonTable.instance.AdCashBonusCount[milestone]);
    }
}
