/*
 * Checks how drawn characters and money are shown: what capsules may hold, how an opened chest
 * steps through its draws, and where a character's sources are listed. The chest's draws are
 * granted before its popup opens, which then shows the copies and greets a character that is new.
 * The chest answers through a callback, which tells the test whether and how it was closed.
 */
namespace Lanekeep.Game.Tests;

public sealed class RevealTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GetChestChars Chest => GetChestChars.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CapsulesHoldNoLegendBeforeOneIsUnlockedAndNeverTheirMaximum()
    {
        var common = CommonTable.instance;
        var grades = Enumerable.Range(0, 500).Select(_ => CapsuleDraws.CharGrade(CapsuleType_P.URare));
        Assert.Equal([1, 3, 4, 5], grades.Distinct().Order());

        // The upper bound is exclusive, so the largest gain is the table's maximum less 1;
        // argument 2 reads index 1. The list is kept because Min and Max must look at the same 500
        // draws, and those must reach both ends of the range.
        var gems = Enumerable.Range(0, 500).Select(_ => CapsuleDraws.Money(DifficultyType.Hard, RewardType.Cash, 2)).ToList();
        Assert.Equal((common.MinStageHardCapsuleGetCash[1], common.MaxStageHardCapsuleGetCash[1] - 1), (gems.Min(), gems.Max()));
        Assert.Equal(0, CapsuleDraws.Money(DifficultyType.Hard, RewardType.Gold, 5));
    }

    [Fact]
    public void AChestGreetsATwiceDrawnNewcomerOnceAndShowsEveryCopy()
    {
        var pudding = CharTable.instance.GetCharInfo("pudding");
        // The first grant makes pudding new, the second finds it owned; both draws belong to one
        // chest.
        var draws = new[] { CommonData.GrantChar(pudding, 3), CommonData.GrantChar(pudding, 2) };
        bool? buysAgain = null;
        PopupManager.instance.ShowGetChestChars(
            new OpenedChest(RewardType.NormalCharChest, 10, draws, "", "", IsEnoughMoney: false),
            answer => buysAgain = answer);

        Assert.Equal(["pudding"], _game.DismissGreetings());
        Assert.Equal("x3", Chest.countLabel.Text);
        _game.Click(Chest.skipBtnObj);
        Assert.Empty(_game.DismissGreetings());
        Assert.Equal("x2", Chest.countLabel.Text);

        _game.Click(Chest.skipBtnObj);
        _game.Click(Chest.rePurchaseButton);
        // Without enough money the repeat button gives no answer and leaves the chest open; the
        // back key then answers false.
        Assert.Null(buysAgain);
        _game.PressBack();
        Assert.False(buysAgain);
    }

    /// <summary>
    /// Neighbours stand 224 apart, and the count sets just the first place: four cells start at
    /// -334 and follow at -110, 114 and 338. Even rows are not quite centred: two have their middle
    /// at -2, four at 2.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { -114, 110 })]
    [InlineData(3, new float[] { -224, 0, 224 })]
    [InlineData(4, new float[] { -334, -110, 114, 338 })]
    public void AChestsCellsStandAStepApartFromTheirFirstPlace(int count, float[] xs)
    {
        var pudding = CharTable.instance.GetCharInfo("pudding");
        var draws = Enumerable.Range(0, count).Select(_ => CommonData.GrantChar(pudding, 1)).ToList();
        PopupManager.instance.ShowGetChestChars(new OpenedChest(RewardType.NormalCharChest, 10, draws, "", "", IsEnoughMoney: false), _ => { });
        Assert.Equal(xs, Chest.FindAll<ChestReward>().Select(cell => cell.LocalPosition.X));
    }

    [Fact]
    public void TheGreetingWorksThroughTheCallersQueueAndLetsGoOfItOnceEmpty()
    {
        List<GD_Char> queue = [GD_Char.Fresh("pudding", 0), GD_Char.Fresh("skelspearman", 0), GD_Char.Fresh("acornshot", 0)];
        PopupManager.instance.GreetNewChars(queue);
        _game.Click(PopupNewChar.instance.okButton);
        // The character being greeted stays at the head of the queue until its OK, so one click
        // leaves two, the first of them on the screen.
        Assert.Equal(["skelspearman", "acornshot"], queue.Select(record => record.CharId));
        Assert.Equal(["skelspearman", "acornshot"], _game.DismissGreetings());
        Assert.Empty(queue);

        // The emptied list is the caller's again: what it gathers next is not greeted by a later single greeting.
        queue.Add(GD_Char.Fresh("pudding", 0));
        PopupManager.instance.ShowPopupNewChar(GD_Char.Fresh("eggfry", 0), _ => { });
        Assert.Equal(["eggfry"], _game.DismissGreetings());
    }

    [Fact]
    public void AnEvolvedMonsterIsFoundWhereItsBaseFormIs()
    {
        List<string> Places(string charId)
        {
            PopupManager.instance.ShowPopupCharGetInfo(CharTable.instance.GetCharInfo(charId), _ => { });
            var places = PopupCharGetInfo.instance.FindAll<CharGetInfoItem>().Select(row => row.descLabel.Text).ToList();
            _game.Click("Close", PopupCharGetInfo.instance);
            return places;
        }

        Assert.Equal(["Capsules, from chapter 1 on", "Star reward of chapter 1 (Easy)"], Places("Ev_skelspearman"));
        Assert.Contains("Clear stage 1-1 (Easy)", Places(StageTable.instance.GetStageInfoSimple(1).SpRewardValue));
    }
}
