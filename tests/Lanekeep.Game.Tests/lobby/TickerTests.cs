/*
 * Checks the small marks in the lobby that tell a player something is waiting: an enhancement, a
 * free chest or offer, or a reward. Each check goes through IsLit, which makes one change, sets
 * the menu up again and reads the mark. Changes stay in place between calls of one test, so a
 * later check builds on the earlier ones and their order matters.
 */
namespace Lanekeep.Game.Tests;

public sealed class TickerTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;
    static MenuManager Lobby => MenuManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDeckIsMarkedWhileACharacterCanBeEnhanced()
    {
        var owned = GameData.instance.charList[0];
        var grade = CharTable.instance.GetCharInfo(owned.CharId).Grade;
        var need = CharRules.EnhanceCountByGrade(owned.Enhance, grade);
        var dot = Lobby.charUpgradeableTickerObj;
        // One copy short, then exactly enough: the mark needs Count to reach the cost of the next
        // level.
        Assert.False(IsLit(dot, () => GameData.instance.SetGDChar(owned with { Count = need - 1 })));
        Assert.True(IsLit(dot, () => GameData.instance.SetGDChar(owned with { Count = need })));
        // Plenty of copies do not help a character at the highest level of its grade.
        var capped = owned with { Count = 9999, Enhance = CharRules.MaxEnhanceByGrade(grade) };
        Assert.False(IsLit(dot, () => GameData.instance.SetGDChar(capped)));
    }

    [Fact]
    public void TheShopsAreMarkedWhileTheyHoldSomethingFree()
    {
        Assert.False(IsLit(Lobby.chestShopFreeTickerObj, () => Player.HaveChestCnt = new() { RareMasteryChestCnt = 1 }));
        Assert.True(IsLit(Lobby.chestShopFreeTickerObj, () => Player.HaveChestCnt.EpicCharChestCnt = 1));

        var offers = DailyShopTable.instance.dailyShopList;
        // Free offers already in the table would light the mark by themselves, so they go before
        // the test adds its own.
        offers.RemoveAll(offer => offer.PurchaseType == PurchaseType.None);
        offers.Add(new DailyShopInfo { DailyShopId = "free_gift", Day = Player.CurrentDay, LimitedCount = 2 });
        // The offer may be taken twice: after one entry one is left and the mark stays, after the
        // second it goes out.
        Assert.True(IsLit(Lobby.packageShopFreeTickerObj, () => Player.BuyDailyShopItemList.Add("free_gift")));
        Assert.False(IsLit(Lobby.packageShopFreeTickerObj, () => Player.BuyDailyShopItemList.Add("free_gift")));
    }

    [Fact]
    public void RewardsAreMarkedUntilTheyAreClaimed()
    {
        var today = DailyRewardTable.instance.GetDailyRewardListFromRewardSet(Player.CurrentDailyRewardSet)[0].DailyRewardId;
        Assert.True(IsLit(Lobby.dailyRewardTickerObj, () => Player.AvailableDailyRewardItemList = [today]));
        Assert.False(IsLit(Lobby.dailyRewardTickerObj, () => Player.GetDailyRewardItemList.Add(today)));

        // The count just reaches the first bonus, at index 0, which is then recorded as claimed.
        Assert.True(IsLit(Lobby.adTickerObj, () => PPManager.SetUserGotAdRewardCount(CommonTable.instance.AdCashBonusCount[0])));
        Assert.False(IsLit(Lobby.adTickerObj, () => PPManager.SetUserGotAdCashRewardList([0])));
    }

    static bool IsLit(Node dot, Action change)
    {
        change();
        Lobby.InitMenu();
        return dot.Active;
    }
}
