/*
 * Checks the buying rules of the laboratory directly, without opening a screen. The tests pass
 * buff rows to LabRules and compare the answer, the price, the value and the player's purse. Row
 * reads a row from the booted game's table, and a record copy made with "with" changes terms for
 * one test only. Player and the tables are reached through static instances, so the driver must
 * have booted before a test touches them.
 */
namespace Lanekeep.Game.Tests;

public sealed class LabRulesTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOwnedBuffKeepsThePricesAndValuesOfTheRowItWasBoughtFrom()
    {
        // Both rows share one BuffId, so the second and third purchase, made with today's row,
        // still follow the terms stored by the first.
        var today = Row("battle_atk_up");
        var earlier = today with
        {
            InitUse = 10.7f,
            IncUse = 0.5f,
            LabBuffDetailsInfoList = [new() { BuffType = BuffType.Atk, InitBuffValue = 5, IncBuffValue = 0.5 }],
        };
        Player.Gold = 100;
        LabRules.LevelUp(earlier);
        LabRules.LevelUp(today);
        Assert.Equal("5.50%", LabTexts.Value(LabRules.Value(today), BuffType.Atk));
        LabRules.LevelUp(today);

        // Prices start at 10.7, grow by 0.5 a level and are cut to whole gold: 10.7, 11.2 and 11.7
        // cost 10, 11 and 11, and the fourth level would cost 12.2, so 12.
        Assert.Equal((100 - 10 - 11 - 11, 12), (Player.Gold, LabRules.Price(today)));
        Assert.Equal("6%", LabTexts.Value(LabRules.Value(today), BuffType.Atk));
        Assert.Equal(LabPurchase.Complete, LabRules.Check(today with { MaxUpgrade = 3 }));
    }

    [Theory]
    [InlineData(BuffType.HealDecrease, "2(s)")]
    [InlineData(BuffType.MeteoDecrease, "2(s)")]
    [InlineData(BuffType.CampCoolTime, "2(s)")]
    [InlineData(BuffType.FreezeDecrease, "2%")]
    [InlineData(BuffType.CharMp, "2%")]
    [InlineData(BuffType.Atk, "2%")]
    [InlineData(BuffType.CampHp, "2")]
    public void AValueCarriesTheUnitOfItsBuff(BuffType type, string shown) => Assert.Equal(shown, LabTexts.Value(2, type));

    [Theory]
    [InlineData("camp_hp", LabPurchase.TooDear)]
    [InlineData("spell_meteo_decrease", LabPurchase.TooDear)]
    [InlineData("camp_cooltime", LabPurchase.Complete)]
    [InlineData("spell_heal_enhance", LabPurchase.Locked)]
    [InlineData("legend_phoenix", LabPurchase.Locked)]
    public void ARefusalChangesNothing(string buffId, LabPurchase refusal)
    {
        var row = Row(buffId);
        if (refusal == LabPurchase.Complete)
            Arena.OwnLabBuff(row.BuffCat, buffId, row.MaxUpgrade);
        // Gold and gems get the same amount, so the currency of the row does not matter. A locked
        // row can be paid for exactly, which leaves the lock as the reason for refusal.
        Player.Gold = Player.FreeCash = LabRules.Price(row) - (refusal == LabPurchase.TooDear ? 1 : 0);
        var before = StoredJson.Write(Player);

        Assert.Equal(refusal, LabRules.LevelUp(row));
        Assert.Equal(before, StoredJson.Write(Player));
    }

    [Fact]
    public void TheMeteorOpensOnItsStageAndTheOtherSpellsAfterTheirs()
    {
        // With equal stages the comparison itself shows: the meteor opens on reaching 25, the heal
        // only from 26.
        CommonTable.instance.MeteoOpenStage = CommonTable.instance.HealOpenStage = 25;
        foreach (var (best, meteor, heal) in new[] { (24, false, false), (25, true, false), (26, true, true) })
        {
            Player.BestStage_Easy = best;
            Assert.Equal(meteor, LabRules.IsOpen(Row("spell_meteo_decrease")));
            Assert.Equal(heal, LabRules.IsOpen(Row("spell_heal_enhance")));
        }
        Assert.False(LabRules.IsOpen(Row("spell_heal_enhance") with { BuffId = "spell_unknown" }));
    }

    [Fact]
    public void AnEvolvedLegendOpensItsBuffWhichTheLastGemBuys()
    {
        var row = Row("legend_phoenix");
        // The evolved form carries the Ev_ prefix, yet it must open the row of the plain legend.
        GameData.instance.charList.Add(GD_Char.Fresh("phoenix", 0) with { CharId = "Ev_phoenix", IsEvolve = true });
        (Player.Cash, Player.FreeCash) = (5, LabRules.Price(row) - 5);

        Assert.Equal(LabPurchase.Allowed, LabRules.LevelUp(row));
        Assert.Equal(0, GameData.instance.GetTotalCash());
        Assert.Equal((1, 0), (Player.LabLegendBuffs.Single().BuffLv, Player.CampUpgradeCount));
    }

    static LabBuffInfo Row(string buffId) => LabBuffTable.instance.GetLabBuff(buffId);
}
