namespace Lanekeep.Game;

// Each of the lobby's red dots has one check, which sets it from the player's record and leaves the others alone.
public static partial class CommonData
{
    public static void CheckCharUpgradeable() => MenuManager.instance.charUpgradeableTickerObj.Active = GameData.instance.charList
        .Exists(owned => CharRules.CanEnhance(owned, CharTable.instance.GetCharInfo(owned.CharId).Grade));

    public static void CheckDailyReward() =>
        MenuManager.instance.dailyRewardTickerObj.Active = LoginCalendar.Days.Exists(LoginCalendar.CanClaim);

    public static void CheckFreeProducts()
    {
        MenuManager.instance.chestShopFreeTickerObj.Active = ChestRules.HoldsAny();
        MenuManager.instance.packageShopFreeTickerObj.Active = DailyShopRules.HasFreeOffer();
    }

    public static void CheckAdReward() =>
        MenuManager.instance.adTickerObj.Active = Enumerable.Range(0, AdRewardItem.Count).Any(AdRewardItem.CanClaim);
}
