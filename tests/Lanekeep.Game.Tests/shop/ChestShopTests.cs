/*
 * Buys and opens chests, mostly through the shop's own buttons, and checks what is spent, granted
 * and kept after a kill. Tests that need exact sums first call SimplifyChests, which overwrites
 * the chest table of the running game with fixed rewards. The others use the table as it is and
 * compare the loot with its rows.
 */
namespace Lanekeep.Game.Tests;

public sealed class ChestShopTests : IDisposable
{
    const string Common = nameof(RewardType.NormalCharChest);

    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;

    /// <summary>A character is its own first copy.</summary>
    static int Copies => GameData.instance.charList.Sum(owned => owned.Count + 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheContentsShowOneCloseButtonOverTheShop()
    {
        _game.OpenShop(ShopTabType.ChestShop);
        _game.Click("Contents", _game.Offer(Common));
        _game.Run(0.5f);
        var below = ShopManager_Chest.instance.FindAll<Window>().Single().CloseButton!;
        var above = PopupChestBoxDesc.instance.FindAll<Window>().Single().CloseButton!;
        // The upper button has to cover the centre of the lower one, or the player would see two
        // close buttons at once.
        Assert.True(above.CanvasBounds.Contains(below.CanvasBounds.Center));
    }

    [Fact]
    public void TheHeldChestGoesFirstThenOneIsBoughtThenTheMoneyRunsOut()
    {
        // Has to come before the first chest is opened, as the sums at the end rest on 70 gold and
        // four copies a chest.
        SimplifyChests();
        (Player.Gold, Player.Cash, Player.FreeCash, Player.HaveChestCnt.NormalCharChestCnt) = (0, 30, 40, 1);
        var copies = Copies;
        _game.OpenShop(ShopTabType.ChestShop);
        Assert.Equal("x1", _game.Offer(Common).purchaseButton.Label.Text);

        _game.BuyOffer(Common);
        _game.RevealChest();
        // The held chest paid for this opening, so the 30 + 40 gems are untouched.
        Assert.Equal(70, GameData.instance.GetTotalCash());
        Assert.False(ShopManager_Chest.instance.TickerOf(ShopTabType.ChestShop).Active);

        // No held chest is left, so this one costs gems. The 10 that remain are too few for
        // another, hence the grey button and the refusal below.
        _game.Click(GetChestChars.instance.rePurchaseButton);
        _game.RevealChest();
        Assert.Equal(ButtonStyle.Grey, GetChestChars.instance.rePurchaseButton.Style);
        _game.PressBack();
        _game.BuyOffer(Common);
        Assert.True(PopupMsgBox.instance.Active);

        _game.KillAndRestart();
        // Two chests were opened: 2 x 70 gold and 2 x 4 copies. The bought one cost 60 gems, the
        // 30 of Cash first and then 30 of the 40 of FreeCash. Reading this after a kill shows that
        // it was all saved.
        Assert.Equal((140, 0, 10, copies + 8), (Player.Gold, Player.Cash, Player.FreeCash, Copies));
        Assert.Equal(0, Player.HaveChestCnt.NormalCharChestCnt);
    }

    [Fact]
    public void EveryChestDrawsTheGradesAndCopiesThatItsTicketsPromise()
    {
        Player.FreeCash = 100_000;
        foreach (var chest in ChestRules.Chests())
        {
            var loot = Assert.IsType<ChestLoot>(ChestRules.Open(chest));
            Assert.InRange(loot.Gold, chest.MinRewardGold, chest.MaxRewardGold);
            // Slots with a value of zero are empty and give no draw. A slot of CharGradeFixTicket3
            // with the value 5 has to give five copies of one grade 3 character, and the draws
            // have to come in the order of the slots.
            Assert.Equal(
                chest.RewardList.Where(slot => slot.RewardValue > 0).Select(slot => ($"{slot.RewardType}", slot.RewardValue)),
                loot.Draws.Select(draw => (
                    $"CharGradeFixTicket{CharTable.instance.GetCharInfo(draw.Record.CharId).Grade}",
                    OpenedChest.CopiesOf(draw))));
        }
    }

    [Fact]
    public void AChestsCharactersStayCountedWhenTheGameIsKilledDuringTheReveal()
    {
        Player.HaveChestCnt.NormalCharChestCnt = 1;
        var copies = Copies;
        _game.OpenShop(ShopTabType.ChestShop);
        _game.BuyOffer(Common);
        // The kill comes before RevealChest, so the characters and their count must have been
        // saved when the chest was opened, not when it was shown.
        _game.KillAndRestart();
        Assert.True(Copies > copies);
        Assert.Equal(Copies - copies, Player.CurrentAchieveValue.CharAccu);
    }

    [Fact]
    public void TheRouteOpensAllHeldChestsAndSpendsNothing()
    {
        // With no gems at all, only held chests can be opened, so a route that tried to buy one
        // would get nowhere.
        SimplifyChests();
        (Player.Cash, Player.FreeCash, Player.HaveChestCnt) = (0, 0, new() { NormalCharChestCnt = 2, LegendCharChestCnt = 1 });
        _game.OpenHeldChests();
        Assert.Equal((false, 0), (ChestRules.HoldsAny(), GameData.instance.GetTotalCash()));
        Assert.True(PopupManager.instance.IsRootPopup());
    }

    /// <summary>Each chest gives 70 gold and four copies.</summary>
    static void SimplifyChests()
    {
        // The two tickets give 3 + 1 copies; the default slot has the value zero and adds nothing.
        RewardListItem[] slots = [new(RewardType.CharGradeFixTicket1, 3), new(RewardType.CharGradeFixTicket1, 1), default];
        var chests = ChestShopTable.instance.chestShopList;
        for (var i = 0; i < chests.Count; i++)
            chests[i] = chests[i] with { MinRewardGold = 70, MaxRewardGold = 70, RewardList = slots };
    }
}
