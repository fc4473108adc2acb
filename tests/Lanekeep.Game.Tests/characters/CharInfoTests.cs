/*
 * Checks the character popup from the places that open it: the deck screen, a greeting, a reward,
 * an opponent, the pre-battle panel and a running battle. Offered() boils the popup down to the
 * controls a player could press at that moment, so most of the differences between these places
 * are compared as one string. The tests start from the lobby and the small collection that
 * CharacterPlay sets up, and use its Info and Detail shortcuts to reach the popup and its detail
 * page.
 */
namespace Lanekeep.Game.Tests;

public sealed class CharInfoTests : CharacterPlay
{
    const int BossStage = 10;

    /// <summary>
    /// The order here is the order of words in Offered(), so moving an entry breaks the expected
    /// strings. The words are what follows the last underscore: UNIT_INFO_BTN_LevelUp gives
    /// LevelUp, and NextChar stays whole.
    /// </summary>
    static readonly string[] Controls =
    [
        "UNIT_INFO_TAB_Upgrade", "UNIT_INFO_TAB_Skills", "UNIT_INFO_BTN_GetInfo", "UNIT_INFO_BTN_LevelUp",
        "UNIT_INFO_BTN_Enhance", "UNIT_INFO_BTN_Release", "UNIT_INFO_BTN_Mount", "NextChar", "BTN_Ok",
    ];

    /// <summary>The last word of the name of each control within reach, once the popup has opened.</summary>
    string Offered()
    {
        // Input is held while the popup opens, and controls read during that time could look out
        // of reach.
        Game.RunUntil(() => !InputHold.IsHolding);
        return string.Join(' ', Controls
            .Where(name => Info.FindAll<Button>().Any(button => button.Name == name && GameDriver.CanClick(button)))
            .Select(name => name.Split('_')[^1]));
    }

    static StageCharInfoManager Panel => StageCharInfoManager.instance;

    [Fact]
    public void TheDeckScreenOffersEverythingForAnOwnedCharacterAndOnlyALookAtAnyOther()
    {
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        // Mount is missing because the spearman is already in the deck; Release takes its place.
        Assert.Equal("Upgrade Skills GetInfo LevelUp Enhance Release NextChar", Offered());
        Game.PressBack();

        Game.OpenChar("reaper");
        // The reaper is not owned, so nothing that changes a character is offered, and the four
        // upgrade rows below appear without their buttons.
        Assert.Equal("Upgrade Skills GetInfo NextChar", Offered());
        Game.Click("UNIT_INFO_TAB_Upgrade");
        Assert.Equal([false, false, false, false], CharUpgrade.instance.Rows.Select(row => row.upgradeButton.Active));
        Game.Click("UNIT_INFO_TAB_Detail");
        Game.Click(Detail.getInfoButtonObj);
        Assert.True(PopupCharGetInfo.instance.Active);
    }

    [Fact]
    public void AGreetingShowsTheDetailsAloneAndComesBackAfterOk()
    {
        PopupManager.instance.GreetNewChars([Owned(Acorn)]);
        Game.Click("NEWCHAR_Detail");
        Assert.Equal("GetInfo Ok", Offered());
        // The greeting underneath has an OK button too, so the press is tied to this popup.
        Game.Click("BTN_Ok", Info);
        Game.RunUntil(() => !InputHold.IsHolding);
        Assert.True(GameDriver.CanClick(PopupNewChar.instance.okButton));
    }

    [Theory]
    [InlineData(PopupCharInfoType.DummyChar, "Upgrade Skills GetInfo")]
    [InlineData(PopupCharInfoType.PvPEnemyChar, "Upgrade Skills")]
    public void ARewardOrAnOpponentCannotBeChangedAndOnlyTheRewardHasThePlayersBuffs(PopupCharInfoType type, string offered)
    {
        // The base Hp is taken from the table alone, before any buffing character joins the deck,
        // to have something to compare with.
        var plain = TeamPower.DetailStat(Fresh(Spearman), CharTable.instance.GetCharInfo(Spearman)).Hp;
        // Picks an evolved character that raises the Hp of all allies. The deck is filled by its
        // base id, and the evolved record is then added to the collection so that the buff counts.
        var buffer = CharTable.instance.tableList.First(row => row.IsEvolve
            && row.AbilityBuffInfoList.Any(buff => buff is { BuffType: BuffType.Hp, BuffTarget: TargetType.AllyAll }));
        var bufferId = MyStrings.GetAnimCharId(buffer.CharId);
        Game.WithDeck(level: 1, Spearman, bufferId).Owning(UpgradeRules.Evolved(Fresh(bufferId)));
        BattleManager.instance.otherFirebaseUserInfo = new FirebaseUserInfo { platformUserId = "rival" };
        List<bool> answers = [];

        PopupManager.instance.ShowCharInfoManager(type, Fresh(Spearman), answers.Add);
        Game.Run(0.3f);
        Assert.Equal(offered, Offered());
        // The reward's Hp must exceed the base value, while the opponent's must not gain from the
        // player's own deck.
        Assert.Equal(type == PopupCharInfoType.DummyChar, Detail.CharStat_r.Hp > plain);
        Game.Click("UNIT_INFO_TAB_Upgrade");
        Assert.DoesNotContain(CharUpgrade.instance.Rows, row => row.upgradeButton.Active);
        Game.Click("Close", Info);
        // Closing must call back exactly once, with true.
        Assert.Equal([true], answers);
    }

    [Fact]
    public void ThePreBattlePanelShowsEnemiesAtTheStagesStrengthAndLevelsTheTeam()
    {
        User.BestStage_Easy = BossStage;
        Game.OpenMap();
        Game.PickStage(BossStage);
        Game.Click(StageInfoManager.instance.readyButton);

        var enemy = Panel.FindAll<StageEnemyItem>().First();
        Game.Click(enemy);
        // An enemy offers its skills and nothing else, and the popup must repeat the strength
        // already printed on the panel's item.
        Assert.Equal(("Skills", enemy.levelLabel.Text), (Offered(), Info.showcase.powerLabel.Text));
        Game.PressBack();

        Panel.OnShowBossCharInfo();
        Game.Run(0.3f);
        Assert.Equal(("Skills", $"{StagePower.OfBoss(Panel.StageInfo, Info.GD_Char)}"), (Offered(), Info.showcase.powerLabel.Text));
        Game.PressBack();

        var powerBefore = Panel.teamPowerLabel.Text;
        Game.Click(Panel.DeckItems.First());
        // Before a battle a member can be improved but not released, so Release is absent here.
        Assert.Equal("Upgrade Skills GetInfo LevelUp Enhance NextChar", Offered());
        Game.Click("NextChar");
        Game.Click(Detail.levelUpBtnObj);
        // The popup opened on the spearman and was paged on to the pudding, so the level goes to
        // the pudding: 1 and 2. The panel behind must then show the new strengths without being
        // reopened.
        Assert.Equal((1, 2), (Owned(Spearman).Level, Owned(Pudding).Level));
        Assert.Equal(Info.showcase.powerLabel.Text, Panel.DeckItems.Last().levelLabel.Text);
        Assert.NotEqual(powerBefore, Panel.teamPowerLabel.Text);
    }

    [Fact]
    public void TheFigureKeepsMovingOverAPausedBattle()
    {
        Game.EnterStage();
        PuzzleManager.instance.ShowEnemyInfo(PopupCharInfoType.EnemyChar, StagePower.Record("E_grub", level: 1));
        // The figure reaches its idle clip only if its animation advances while the battle stands
        // still.
        Game.RunUntil(() => Info.FindAll<SkeletonAnimation>().Single().ClipName == Clips.Idle, seconds: 3);
        Game.PressBack();
        Assert.False(Info.Active || PuzzleManager.instance.IsPause);
    }

    [Fact]
    public void PagingStaysWithinTheDeckOrTheCollection()
    {
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        // The arrows stop at the ends of the deck: back from the first member stays on it, and a
        // second step forward stays on the last.
        foreach (var (arrow, shown) in new[] { ("PrevChar", Spearman), ("NextChar", Pudding), ("NextChar", Pudding) })
        {
            Game.Click(arrow);
            Assert.Equal(shown, Detail.GD_Char_r.CharId);
        }
        Assert.Equal((true, false), (Info.PrevCharBtnObj.LeadsOn, Info.NextCharBtnObj.LeadsOn));
        Game.PressBack();

        Game.OpenChar(Acorn);
        Game.Click("NextChar");
        // From a card of the collection, paging follows the collection's own order instead. The
        // next character is not owned, hence the shorter list of controls.
        Assert.Equal((Deck.GDCharList[1].CharId, "Upgrade Skills GetInfo NextChar"), (Info.GD_Char.CharId, Offered()));
        Game.Click("UNIT_INFO_TAB_Skills");
        Game.Click("PrevChar");
        // The skill tab stays chosen when paging to another character.
        Assert.Equal((Acorn, true, true), (Info.GD_Char.CharId, CharUpgrade.instance.Active, Info.TabBtns[1].Selected));
    }

    [Fact]
    public void TheSkillTabFillsInTheSkillsValuesAndChecksTheLevelsReached()
    {
        // The level is exactly the second skill threshold, so two of the three rows below are
        // ticked and reaching a threshold counts.
        Game.Owning(UpgradeRules.Evolved(Fresh(Spearman)) with { Level = CommonTable.instance.LvSkillTriggerCharLv[1] });
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        Game.Click("UNIT_INFO_TAB_Skills");

        // No opening brace may stand before the first percentage, which shows that the placeholder
        // was replaced by a number.
        Assert.Matches(@"^[^{]+\d+%", Info.FindAll<CharActSkillItem>().Single().actSkillLabel.Text);
        Assert.Equal([true, true, false], Info.FindAll<CharLevelSkillItem>().Select(row => row.checkSprite.Active));
    }

    [Fact]
    public void EveryRowOfTheSkillTabStaysInsideItsListFromTheFirstFrame()
    {
        Game.WithEverythingGrown();
        // Loops over a copy, so changes to the collection meanwhile cannot disturb the
        // enumeration.
        foreach (var owned in GameData.instance.charList.ToList())
        {
            PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.CharInfo, owned, _ => { });
            Game.Click("UNIT_INFO_TAB_Skills");
            var list = CharLevelSkill.instance.FindAll<ScrollView>().Single();
            // Checks ten frames, including the very first, because rows that only settle into
            // place later would pass a single late check.
            for (var frame = 0; frame < 10; frame++, Game.Step())
                foreach (var row in list.Content.Children.OfType<Node>().Where(row => row.ActiveInHierarchy))
                {
                    var (view, panel) = (list.CanvasBounds, row.FindAll<Image>().First().CanvasBounds);
                    Assert.True(panel.Min.Y >= view.Min.Y && panel.Max.Y <= view.Max.Y,
                        $"{owned.CharId}, frame {frame}: a row at {panel} in a list at {view}");
                }
            Game.PressBack();
        }
    }

    [Fact]
    public void ASpeedOnTheBorderOfTwoBandsTakesTheFasterWord()
    {
        // The move speed is tested on a band's upper limit and the attack speed on a band's lower
        // one; both borders must read Fast. A speed below all bands gives an empty text.
        Assert.Equal("Fast", UnitTexts.CheckMoveSpeed(CommonTable.instance.MoveSpeedTypeMax[2]));
        Assert.Equal("Fast", UnitTexts.CheckAtkSpeed(CommonTable.instance.AtkSpeedTypeMin[2]));
        Assert.Equal("", UnitTexts.CheckMoveSpeed(-1));
    }
}
