/*
 * Checks the purchases that strengthen a character: levels, enhancement, evolution and
 * transcendence. Open() gives the player a record and a balance and brings up the popup, Press()
 * makes a purchase through its button, and Wealth() takes the balance before and after. The tests
 * cover the price, the stats carried into battle, the reasons for refusals, and what is left at
 * the caps and after a restart.
 */
namespace Lanekeep.Game.Tests;

public sealed class UpgradeTests : CharacterPlay
{
    /// <summary>
    /// Far above the prices used here, so a refusal with this balance must have another cause than
    /// money.
    /// </summary>
    const int Plenty = 100_000;

    [Theory]
    [InlineData("level")]
    [InlineData("enhance")]
    [InlineData("evolve")]
    [InlineData("transcend")]
    public void APurchaseCostsWhatItsButtonSaysAndTheNextBattleHasTheStatsShown(string purchase)
    {
        // One record fits all four purchases: level 4 leaves room for one more level, the
        // enhancement just meets the first transcendence, and there are copies to spend.
        var record = Fresh(Spearman) with { Level = 4, Enhance = UpgradeCosts.TranscendEnhanceByTransend(0, 1), Count = 20 };
        Open(purchase == "transcend" ? UpgradeRules.Evolved(record) : record, gold: Plenty, gems: Plenty);
        var (statBefore, before) = (Detail.CharStat_r, Wealth());
        // Prices are read before the purchase, because the labels then move on to the next step.
        // The count label reads owned/needed, so the part after the slash is the price in copies.
        var (gold, copies) = (int.Parse(Detail.levelUpGoldLabel.Text), int.Parse(Detail.countLabel.Text.Split('/')[1]));

        Press(purchase);
        // The last finished row is the one just bought: the first after evolving, the second after
        // transcending, where the first was finished beforehand. Levels and enhancements finish no
        // row, so their price is in gold or in copies.
        var row = CharUpgrade.instance.Rows.LastOrDefault(row => row.upgradeEndObj.Active);
        var price = row is not null ? (0, int.Parse(row.valueLabel.Text), 0)
            : purchase == "level" ? (gold, 0, 0) : (0, 0, copies);
        var wealth = Wealth();
        Assert.Equal(price, (before.Gold - wealth.Gold, before.Gems - wealth.Gems, before.Copies - wealth.Copies));
        Assert.True(Detail.CharStat_r.Atk > statBefore.Atk && Detail.CharStat_r.Hp > statBefore.Hp);
        if (row is not null)
            Assert.EndsWith($" {Detail.maxLvLabel.Text}", row.levelMaxUpLabel.Text);

        var table = Detail.statTable;
        string[] shown = [table[BuffType.Atk], table[BuffType.Hp], table[BuffType.PhyDef], table[BuffType.MagDef]];
        var summonCost = Game.DeckScreenCard(Spearman).NeedMp;
        Game.DismissPopups();
        Game.EnterStage();
        Game.Fight(until: () => Summoned() is not null);
        var stat = Assert.IsType<CharBase>(Summoned()).CurrCharStat;
        // The popup shows formatted text, so the battle's numbers pass through the same formatter
        // before they are compared.
        Assert.Equal(shown, new[] { stat.Atk, stat.Hp, stat.PhyDef, stat.MagDef }.Select(NumUtils.NumToString));
        Assert.Equal(summonCost, PuzzleManager.instance.ListRecallCaracterItem[0].NeedMp);

        // Matching on AnimCharId finds the unit in its evolved form as well, where CharId carries
        // a prefix.
        static CharBase? Summoned() => BattleManager.instance.GetUnitFriend().Find(unit => unit.AnimCharId == Spearman);
    }

    /// <summary>
    /// The order of checks matters: evolving with no enhancement and 39 gems reports the gems,
    /// while 4 enhancements with plenty of gems report the enhancement. Evolving twice is refused
    /// without a message.
    /// </summary>
    [Theory]
    [InlineData("level", 5, 0, false, 0, "MaxLvUpNotEnough")]
    [InlineData("level", 1, 0, false, 39, MyUIStrings.MS_GOTOSTORE_GOLD)]
    [InlineData("enhance", 1, 0, false, Plenty, "CharNotEnough")]
    [InlineData("evolve", 1, 0, false, 39, MyUIStrings.MS_GOTOSTORE_GEM)]
    [InlineData("evolve", 1, 4, false, Plenty, "EnhanceNotEnough")]
    [InlineData("evolve", 1, 50, true, Plenty, null)]
    [InlineData("transcend", 1, 50, true, 59, MyUIStrings.MS_GOTOSTORE_GEM)]
    [InlineData("transcend", 1, 50, false, Plenty, "EnhanceNotEnough")]
    [InlineData("transcend", 1, 14, true, Plenty, "EnhanceNotEnough")]
    [InlineData("transcend twice", 1, 50, true, Plenty, "TrancendNotEnough")]
    public void ARefusalSaysWhyAndSpendsNothing(string purchase, int level, int enhance, bool evolved, int money, string? reason)
    {
        var record = Fresh(Spearman) with { Level = level, Enhance = enhance, Count = 1 };
        Open(evolved ? UpgradeRules.Evolved(record) : record, gold: money, gems: money);
        var before = (Wealth(), Owned(Spearman));

        Press(purchase);
        Assert.Equal(before, (Wealth(), Owned(Spearman)));
        // A refusal appears either in a message box or in the ticker, and each takes its text from
        // a different sheet.
        if (reason is not null)
            AssertShown(reason, PopupMsgBox.instance.Active ? MyStrings.LanSheet_UICommon : MyStrings.LanSheet_NoticeTicker);
    }

    [Fact]
    public void ExactlyEnoughCarriesACharacterThroughEveryStepAndTheResultIsSaved()
    {
        var enhance = UpgradeCosts.TranscendEnhanceByTransend(2, grade: 1);
        var gold = UpgradeCosts.LevelUpGoldByGrade(1, lv: 1) + UpgradeCosts.LevelUpGoldByGrade(1, lv: 2);
        var gems = UpgradeCosts.EvolveCachByGrade(1) + CommonTable.instance.TranscendCashGrade1.Sum();
        var copies = CharRules.EnhanceCountByGrade(enhance - 1, grade: 1);
        // Starts one enhancement short of what the last transcendence needs, with the exact copies
        // for that step.
        Open(Fresh(Spearman) with { Enhance = enhance - 1, Count = copies }, gold, gems - 3);
        // Must follow Open(), which sets Cash to zero. The last 3 gems lie here, so paying for
        // everything has to draw on both kinds.
        User.Cash = 3;
        Press("level");
        Press("level");
        Press("enhance");
        Assert.True(Info.upgradeableTicker.Active);
        // The first row evolves and the other three transcend, which gives the Transcend value of
        // 3 checked after the restart.
        for (var row = 0; row < 4; row++)
            Game.PressUpgradeRow(row);

        Assert.False(Info.upgradeableTicker.Active);
        Assert.Equal(UpgradeResult.AtMaximum, UpgradeRules.Transcend(Spearman));
        Game.DismissPopups();
        Game.KillAndRestart();
        var saved = Owned(Spearman);
        Assert.Equal(("Ev_" + Spearman, 3, enhance, 3), (saved.CharId, saved.Level, saved.Enhance, saved.Transcend));
        Assert.Equal((0, 0, 0), Wealth());
    }

    [Fact]
    public void AtTheStageCapTheLevelButtonIsGreyAndItsPressStillSaysWhy()
    {
        var cap = CommonData.GetMaxLevelByStage();
        Open(Fresh(Spearman) with { Level = cap - 1 }, gold: Plenty, gems: 0);
        Assert.Equal(ButtonStyle.Green, Detail.levelUpBtnObj.Style);
        Press("level");
        // At the cap the button turns grey but remains pressable, so that a press can explain the
        // refusal; the level must not move.
        Assert.Equal((true, ButtonStyle.Grey), (Detail.levelUpBtnObj.Active, Detail.levelUpBtnObj.Style));
        Press("level");
        Assert.Equal(cap, Owned(Spearman).Level);
        AssertShown("MaxLvUpNotEnough", MyStrings.LanSheet_NoticeTicker);
    }

    [Fact]
    public void AtTheCapsTheButtonsGoAndTheRulesRefuse()
    {
        // Lifts the stage's limit out of the way, so that level 100 is stopped by the overall
        // maximum. The 99 copies likewise rule out a shortage as the reason.
        User.BestStage_Easy = 200;
        Open(Fresh(Spearman) with { Level = 100, Enhance = 50, Count = 99 }, gold: Plenty, gems: 0);

        Assert.False(Detail.levelUpBtnObj.Active || Detail.enhanceBtnObj.Active);
        Assert.Equal(UpgradeResult.AtMaximum, UpgradeRules.LevelUp(Spearman));
        Assert.Equal(UpgradeResult.AtMaximum, UpgradeRules.Enhance(Spearman));
        Assert.Equal(UpgradeResult.NotOwned, UpgradeRules.LevelUp("reaper"));
        Assert.Equal((Plenty, 0, 99), Wealth());
    }

    /// <summary>
    /// Gems are the total of Cash and FreeCash, so a payment counts whichever of the two it came
    /// from.
    /// </summary>
    static (long Gold, int Gems, int Copies) Wealth() => (User.Gold, GameData.instance.GetTotalCash(), Owned(Spearman).Count);

    void Open(GD_Char record, int gold, int gems)
    {
        (User.Gold, User.Cash, User.FreeCash) = (gold, 0, gems);
        // The record is put into the collection before the screen opens, so the cards and the
        // popup are built from it.
        Game.Owning(record).OpenDeck();
        Game.OpenChar(Spearman);
    }

    /// <summary>
    /// Any other name, such as "transcend twice", presses the third row, which skips the first
    /// transcendence.
    /// </summary>
    void Press(string purchase)
    {
        if (purchase is "level" or "enhance")
            Game.Click(purchase == "level" ? Detail.levelUpBtnObj : Detail.enhanceBtnObj);
        else
            Game.PressUpgradeRow(purchase switch { "evolve" => 0, "transcend" => 1, _ => 2 });
    }
}
