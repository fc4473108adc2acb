/*
 * Checks spending, lookups and deck rules on a bare GameData, with no game started. xUnit builds
 * the class anew for each test case, so changes to _data don't carry over.
 */
namespace Lanekeep.Game.Tests;

public class GameDataTests
{
    readonly GameData _data = new();

    [Theory]
    [InlineData(PurchaseType.Cash, 20, 10, 150, 1000)]
    [InlineData(PurchaseType.Cash, 100, 0, 80, 1000)]
    [InlineData(PurchaseType.Cash, 180, 0, 0, 1000)]
    [InlineData(PurchaseType.Cash, 181, 30, 150, 1000)]
    [InlineData(PurchaseType.Gold, 1000, 30, 150, 0)]
    [InlineData(PurchaseType.Gold, 1001, 30, 150, 1000)]
    [InlineData(PurchaseType.None, 5, 30, 150, 1000)]
    public void BoughtGemsGoFirstAndNothingIsOverdrawn(PurchaseType type, int price, int bought, int earned, long gold)
    {
        // Only the bought gems are set; 150 free gems and 1000 gold are the defaults. A price of
        // 100 takes all 30 bought and 70 free, leaving 80, while 181 exceeds the total of 180 and
        // takes nothing.
        _data.userInfo.Cash = 30;
        _data.UseMoney(type, price);
        Assert.Equal((bought, earned, gold), (_data.userInfo.Cash, _data.userInfo.FreeCash, _data.userInfo.Gold));
    }

    [Fact]
    public void LookupsFindTheEvolvedFormAndHandOutCopies()
    {
        _data.charList = [new() { objectId = "a", CharId = "Ev_a" }];
        var found = _data.GetGDCharFromCharId("a");
        // Changes the copy alone; the list gets Level 9 only through SetGDChar.
        found.Level = 9;
        Assert.Equal(0, _data.charList[0].Level);

        _data.SetGDChar(found);
        // An objectId that isn't in the list is ignored, not added.
        _data.SetGDChar(found with { objectId = "b" });
        Assert.Equal(9, Assert.Single(_data.charList).Level);
        // A miss gives a blank record, not null.
        Assert.Equal("", _data.GetGDCharFromObjectId("b").objectId);
        Assert.Equal("", _data.GetLabCampBuffFromBuffId("camp_hp").LabBuff.BuffId);
    }

    [Fact]
    public void TheDeckSkipsEmptySlotsAndAClosedSecondTeam()
    {
        (_data.userInfo.Team1, _data.userInfo.Team2) = (["a", "None", "b"], ["c"]);
        Assert.Equal(["a", "b"], _data.GetCurrentTeamExceptNone());
        Assert.Equal(1, _data.GetCharIndexInCurrentTeam("b"));
        Assert.False(_data.IsCharInDeck("c"));
        _data.userInfo.OpenTeam[1] = true;
        Assert.True(_data.IsCharInDeck("c"));
    }
}
