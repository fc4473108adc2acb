/*
 * Plays the laboratory through its buttons and cards and follows a purchase into the purse, the
 * saved game, the lobby and the next battle. Figures are read from the labels a player sees, so
 * the tests compare what a card says with what then happens. MeasureInBattle enters a stage from
 * the lobby and gives up again, so an open panel has to be closed before it is called. Wealth and
 * Number turn money and label texts into plain numbers for these comparisons.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Game.Tests;

public sealed class LaboratoryTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("battle_atk_up")]
    [InlineData("battle_hp_up")]
    [InlineData("battle_mpmax_up")]
    [InlineData("battle_mpspeed_up")]
    [InlineData("spell_meteo_decrease")]
    [InlineData("camp_atk")]
    [InlineData("camp_hp")]
    [InlineData("legend_skywhale")]
    public void PurchasesChangeTheNextBattleByWhatTheirCardSaid(string buffId)
    {
        (Player.Gold, Player.FreeCash) = (10_000, 10_000);
        var isLegend = buffId.StartsWith("legend");
        // A legend's buff is sold only to an owner of that legend, so it joins the collection
        // before the first measurement.
        if (isLegend)
            _game.Owning(GD_Char.Fresh(LabBuffTable.instance.GetLabBuff(buffId).LegendCharId, count: 0));
        var before = MeasureInBattle(buffId);

        if (isLegend)
        {
            _game.OpenDeck();
            _game.Click("UNIT_TAB_LegendLab");
        }
        else
        {
            _game.Click(buffId.StartsWith("camp") ? "Camp" : "LOBBY_BTN_Laboratory");
        }
        var card = _game.LabCard(buffId);
        // The name on the card holds the promise per level: a signed whole number and perhaps a
        // percent sign. "+5%" gives the groups "+5" and "%".
        var promise = Regex.Match(card.nameLabel.Text, @"([+-]\d+)(%?)");
        var (wealth, shownBefore) = (Wealth(), Number(card.levelUpValueLabel));
        for (var i = 0; i < 3; i++)
        {
            // The price is read again before each purchase because it can rise with the level.
            wealth -= Number(card.moneyLabel);
            _game.BuyLabLevel(buffId);
        }
        var change = 3 * int.Parse(promise.Groups[1].Value);
        Assert.Equal(wealth, Wealth());
        // A buff that shortens a cooldown promises a negative number while its value label counts
        // upwards, so the size of the change is compared without its sign.
        Assert.Equal(shownBefore + Math.Abs(change), Number(card.levelUpValueLabel));
        _game.PressBack();

        // Three levels add up rather than compound: with +5% a level, 200 becomes 200 * 115 / 100
        // = 230. A promise without a percent sign is added as it stands.
        var expected = promise.Groups[2].Value == "%" ? before * (100 + change) / 100 : before + change;
        Assert.Equal(expected, MeasureInBattle(buffId), tolerance: 0.01);
    }

    [Fact]
    public void AGreyButtonSpendsNothingAndLightsUpWhenMoneyComesIn()
    {
        // One gold short of the first level's price of 300.
        Player.Gold = 299;
        _game.Click("LOBBY_BTN_Laboratory");
        var card = _game.LabCard("battle_atk_up");
        Assert.Equal(("300", ButtonStyle.Grey), (card.moneyLabel.Text, card.levelUpBtnObj.Style));
        // Pressing the grey button brings up a dialog instead of buying, and it has to be
        // cancelled before the card can be used again.
        _game.BuyLabLevel("battle_atk_up");
        _game.Click("BTN_Cancel");
        Assert.Equal((299, "Lv.0"), (Player.Gold, card.levelLabel.Text));

        Player.Gold++;
        // Changing the field alone tells no screen about it; this call makes the card that is
        // already open recolour its button.
        MoneyManager.instance.UpdateMoney();
        Assert.Equal(ButtonStyle.Gold, card.levelUpBtnObj.Style);
        _game.BuyLabLevel("battle_atk_up");
        Assert.Equal((0, "Lv. 1"), (Player.Gold, card.levelLabel.Text));
        // The purchase emptied the purse, so cards other than the one bought must turn grey too.
        Assert.Equal(ButtonStyle.Grey, _game.LabCard("battle_hp_up").levelUpBtnObj.Style);
        Assert.Equal("0", LaboratoryManager.instance.FindAll<PopupMoney>().Single().goldLabel.Text);

        // A locked spell hides its button and shows the lock instead, with its value at zero.
        var heal = (LaboratoryMenuItem)_game.LabCard("spell_heal_decrease");
        Assert.Equal((false, true, "0(s)"), (heal.levelUpBtnObj.Active, heal.lockObj.Active, heal.levelUpValueLabel.Text));
    }

    [Fact]
    public void CampLevelsAddUpToStepsWhichClosingSavesAndShowsInTheLobby()
    {
        Player.Gold = 100_000;
        _game.Click("LOBBY_BTN_Laboratory");
        _game.Click("LABBUFF_TAB_Camp");
        var panel = LaboratoryManager.instance.LaboratoryCampDescItemObj;
        _game.BuyLabLevel("camp_atk", levels: 4);
        // Attack and health levels count together. The first step comes at 5, so four levels leave
        // one to go; the fifth reaches it and leaves 15 to the next step, at 20.
        Assert.Equal(("img_camp_step_00", "1 more to level up"), (panel.campSprite.SpriteName, panel.pointLabel.Text));

        // A camp level counts as a laboratory upgrade among the day's missions.
        var missions = DailyMissionTable_P.instance.deilyMissionList;
        var target = missions.Single(row => row.MissionType == MissionType.LabBuffUpgrade).MissionClearValue;
        // The mission counter stops at its target, so the expected count is capped in the same
        // way.
        Assert.Equal(Math.Min(4, target), Player.CurrentDailyMissionValue.LabBuffUpgrade);
        _game.BuyLabLevel("camp_hp");
        Assert.Equal(("img_camp_step_01", "15 more to level up"), (panel.campSprite.SpriteName, panel.pointLabel.Text));
        // The panel already shows the new step, but the lobby's camp keeps its old look until the
        // laboratory is closed.
        Assert.Equal(3, LobbyCampDecorations());

        _game.Click("CampInfo");
        Assert.Contains("Camp health +30%", GameDriver.VisibleTexts());
        // The first press closes the camp's information, the second the laboratory itself.
        _game.PressBack();
        _game.PressBack();
        Assert.Contains("Camp Lv. 1", GameDriver.VisibleTexts());
        Assert.Equal(4, LobbyCampDecorations());

        _game.KillAndRestart();
        Assert.Equal(5, Player.CampUpgradeCount);
        // Far more upgrades than the last step needs, which must give the closing text and no
        // count of missing levels.
        Player.CampUpgradeCount = 999;
        _game.Click("Camp");
        Assert.Equal("MAX LEVEL", LaboratoryManager.instance.LaboratoryCampDescItemObj.pointLabel.Text);
    }

    [Fact]
    public void OnlyARecruitedLegendSellsItsBuffAndIsListedFirst()
    {
        var rows = LabBuffTable.instance.labBuffList;
        var legends = LabBuffTable.instance.GetLegendLabBuffInfoList();
        // The stranger is put into the table first, so finding the friend at the head of the panel
        // proves that the cards are sorted by ownership.
        var stranger = legends[0] with { LegendCharId = "pudding" };
        var friend = legends[1] with { LegendCharId = Player.Team1[0] };
        rows.RemoveAll(legends.Contains);
        rows.AddRange(stranger, friend);
        var gems = GameData.instance.GetTotalCash();
        // The panel is built only now because it must read the two replaced rows.
        var panel = MenuManager.instance.Add(new LaboratoryLegendManager(1824, 898).Ordered(UiOrder.Popup));
        panel.InitLaboratoryLegend();
        Assert.Equal([friend, stranger], panel.FindAll<LabCard>().Select(card => card.LabBuffInfo_r));

        _game.BuyLabLevel(stranger.BuffId);
        Assert.Contains("Recruit this legendary monster first.", GameDriver.VisibleTexts());
        _game.BuyLabLevel(friend.BuffId);
        Assert.Equal(friend.BuffId, Assert.Single(Player.LabLegendBuffs).LabBuff.BuffId);
        // The first level costs the row's InitUse, cut to whole gems.
        Assert.Equal(gems - (int)friend.InitUse, GameData.instance.GetTotalCash());
    }

    /// <summary>The lobby camp's decorations on show, which grow in number with its step.</summary>
    static int LobbyCampDecorations() => LobbyCharManager.instance.campSkinUtils.Children.Count(decoration => decoration.Active);

    /// <summary>
    /// Gold and gems are added up so that a price can be subtracted without knowing which currency
    /// the card takes.
    /// </summary>
    static long Wealth() => Player.Gold + GameData.instance.GetTotalCash();

    /// <summary>
    /// Takes the first run of digits and drops sign and unit, so "2(s)" gives 2. A label without
    /// digits makes the parse throw and fails the test.
    /// </summary>
    static int Number(Label label) => int.Parse(Regex.Match(label.Text, @"\d+").Value);

    double MeasureInBattle(string buffId)
    {
        // A unit has to be on the field before its stats can be read, so the fight runs until a
        // friend other than the camp appears.
        _game.EnterStage();
        _game.Fight(until: () => Soldier() is not null);
        // Stats of a unit are null when no soldier is found, which the assertion after the battle
        // turns into a failure. The last arm serves camp_hp.
        var measure = buffId switch
        {
            "battle_atk_up" or "legend_skywhale" => Soldier()?.OrgCharStat.Atk,
            "battle_hp_up" => Soldier()?.OrgCharStat.Hp,
            "battle_mpmax_up" => PuzzleUtils.GetCurrentMaxMP(0),
            "battle_mpspeed_up" => PuzzleUtils.GetMpRate(0),
            "spell_meteo_decrease" => SpellTerms.Offered(CommonTable.instance)[0].CurrentCoolTime,
            "camp_atk" => Arena.Camp(isUnit: true).CurrCharStat.Atk,
            _ => Arena.Camp(isUnit: true).CurrCharStat.Hp,
        };
        _game.GiveUp();
        return Assert.NotNull(measure);

        static CharBase? Soldier() => Arena.Battle.GetUnitFriend().Find(unit => !unit.IsCamp);
    }
}
