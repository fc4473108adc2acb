/*
 * Plays the arena offline through its screens: choosing a league, finding and keeping an opponent,
 * previewing both sides, fighting, and collecting rewards. Tests boot a fresh game, adjust player
 * data or the league table directly, and then act through clicks and waits on the GameDriver.
 * Match takes the player to a found opponent, SetBronze rewrites the league row that the reward
 * tests use, and BuffsOf reads one side's buff list. Several tests restart the game to see what
 * was saved.
 */
namespace Lanekeep.Game.Tests;

/// <summary>The Arena as it ships: no server, and the house teams as opponents.</summary>
public sealed class ArenaTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;
    static PopupPvpMach Preview => PopupPvpMach.instance;
    static PvPWinInfo Win => PvPWinInfo.instance;
    static int Gems => GameData.instance.GetTotalCash();
    /// <summary>
    /// One unit of a gold reward: a reward value of "10" pays ten times this amount, which grows
    /// with the player's best easy stage.
    /// </summary>
    static int Coin => (int)StageTable.instance.GetStageInfoSimple(Player.BestStage_Easy).EnemyRewardGold;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALeagueAdmitsATeamOfExactlyItsPowerAndNoWeakerOne()
    {
        var rows = PvPChannelTable.instance.pvpChannelList;
        // Row 1 is Silver and row 2 is Gold. With a team power of 500, Silver asks for 500 and
        // must open, while Gold asks for 501 and must refuse.
        rows[1] = rows[1] with { Power = TeamPower.GetTeamPower() };
        rows[2] = rows[2] with { Power = TeamPower.GetTeamPower() + 1 };
        _game.OpenArena().EnterLeague(PvPChannelId.Gold);
        Assert.Contains(Leagues.Text("MS_Channel_NoEnter"), GameDriver.VisibleTexts());
        _game.PressBack();

        _game.EnterLeague(PvPChannelId.Silver);
        Assert.Equal(PvPChannelId.Silver, _game.AwaitOpponent()?.pvpChannelId);
    }

    [Fact]
    public void TheRewardPagesStopAtBothEnds()
    {
        var pages = PopupPvpReward.instance;
        _game.OpenArena().Click("PvP_Channel_BTN_Reward", PopupPvpChannel.instance.channelItems[0]);
        // The popup opened on the first league, so going back must leave Bronze shown.
        _game.Click(pages.prevButton);
        Assert.Equal(PvPChannelId.Bronze, pages.ShownChannel);
        for (var i = 0; i < 7; i++)
            _game.Click(pages.nextButton);
        Assert.Equal(PvPChannelId.Challenge, pages.ShownChannel);
    }

    [Fact]
    public void AnOpponentStaysAcrossARestartUntilARematchIsPaid()
    {
        var first = Match().platformUserId;
        _game.Restart().OpenArena().EnterLeague();
        // The preview is up as soon as the league is entered, because the saved opponent spares
        // the search.
        Assert.True(Preview.Active);
        Assert.Equal(first, _game.AwaitOpponent()?.platformUserId);

        (Player.FreeCash, Player.Cash) = (CommonTable.instance.PvPUserChangeCash, 0);
        // Puts a saved opponent in another league as well, to show below that a paid rematch drops
        // it too.
        PPManager.SetPvPOtherUser(PvPChannelId.Gold, PvPSide.RecordOf(isMe: false));
        // The player holds exactly the price of one rematch, so this click leaves 0 gems.
        _game.Click("PvP_Match_BTN_Change");
        var second = _game.AwaitOpponent();
        Assert.Equal(0, Gems);
        Assert.Null(PPManager.GetPvPOtherUser(PvPChannelId.Gold));

        // With no gems left the click changes nothing, so the very same record must still be
        // shown.
        _game.Click("PvP_Match_BTN_Change");
        Assert.Same(second, _game.AwaitOpponent());
    }

    [Fact]
    public void BackingOutOfAFoundMatchCachesNothingAndReopensTheLeagues()
    {
        _game.OpenArena().EnterLeague();
        // Waits for the moment when the search reports success but the preview has not yet taken
        // over.
        _game.RunUntil(() => GameDriver.VisibleTexts().Contains(Leagues.Text("PvP_Matching_Done")));
        _game.PressBack();
        // Gives a preview that was still on its way time to appear, and it must not.
        _game.Run(3);
        Assert.True(PopupManager.instance.IsTopPopup(PopupPvpChannel.instance));
        Assert.Null(PPManager.GetPvPOtherUser(PvPChannelId.Bronze));
    }

    [Fact]
    public void ACachedOpponentThatCannotBeFoughtIsDroppedForANewSearch()
    {
        _game.OpenArena();
        // The team names pudding but the record has no character data for it, so no battle can be
        // built from it.
        PPManager.SetPvPOtherUser(PvPChannelId.Bronze, new() { platformUserId = "broken", pvpTeam = ["pudding"] });
        _game.EnterLeague();
        Assert.Null(PPManager.GetPvPOtherUser(PvPChannelId.Bronze));
        Assert.StartsWith("[CPU]", _game.AwaitOpponent()?.userName);
    }

    [Fact]
    public void ThePreviewShowsTheCampsThatWillFightAndFollowsAChangeOfTeam()
    {
        Player.LabCampBuffs.Add(new() { LabBuff = LabBuffTable.instance.GetLabBuff("camp_hp"), BuffLv = 7 });
        // Saving a Gold house team as the Bronze opponent makes the next match use it instead of
        // searching.
        PPManager.SetPvPOtherUser(PvPChannelId.Bronze, HouseTeamTests.Of(PvPChannelId.Gold)[0]);
        Match();
        _game.Click("STAGE_BTN_Deck", Preview);
        // The deck screen was opened from the preview, so going back returns there and must
        // refresh the cards and the power.
        _game.WithDeck(level: 30, "pudding", "acornshot").PressBack();
        Assert.Equal(["pudding", "acornshot"], Preview.mySide.Cards.Select(card => card.GD_Char.objectId));
        Assert.Equal($"{TeamPower.GetTeamPower()}", Preview.mySide.teamPowerLabel.Text);

        _game.FightOpponent();
        // The preview's hit points must equal those of the camps really placed in the battle, cut
        // to whole numbers. This catches the preview and the battle working them out differently.
        Assert.Equal(Preview.mySide.campHpLabel.Text, $"{(int?)BattleManager.instance.GetMyCamp(isUnit: true)?.CurrCharStat.Hp}");
        Assert.Equal(Preview.otherSide.campHpLabel.Text, $"{(int?)BattleManager.instance.GetEnemyCamp()?.CurrCharStat.Hp}");
        // Starting the fight uses up the saved opponent.
        Assert.Null(PPManager.GetPvPOtherUser(PvPChannelId.Bronze));
    }

    [Fact]
    public void TheBuffListShowsEachSidesLevelsAndOnlyItsOwnLegends()
    {
        var opponent = Match();
        var attack = LabBuffTable.instance.GetLabBuff("battle_atk_up");
        var effect = attack.LabBuffDetailsInfoList[0];
        // Changes the record after the match was made; the list opened below reads it afresh.
        opponent.labBattleBuffs = [new() { LabBuff = attack, BuffLv = 3 }];
        opponent.labLegendBuffs = [new() { LabBuff = LabBuffTable.instance.GetLabBuff("legend_reaper"), BuffLv = 1 }];

        var (mine, theirs) = (BuffsOf(Preview.mySide), BuffsOf(Preview.otherSide));
        // Both sides list the same common buffs in the same order, and the opponent's legend is
        // added to its own list alone.
        Assert.Equal(mine.Keys.Append("legend_reaper"), theirs.Keys);
        Assert.Equal("0%", mine[attack.BuffId]);
        // Level 1 gives the initial value and each further level adds one step, so level 3 is the
        // initial value plus two steps. With 5 and a step of 2 that would be 9.
        Assert.Equal(effect.InitBuffValue + 2 * effect.IncBuffValue, double.Parse(theirs[attack.BuffId].TrimEnd('%')), 2);
    }

    /// <summary>
    /// The odds are percentages for gold, gems and an epic chest in that order. One of them is 100,
    /// which takes chance out of the capsule.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 100, 0, 0)]
    [InlineData(RewardType.Cash, 0, 100, 0)]
    [InlineData(RewardType.EpicCharChest, 0, 0, 100)]
    public void AThreeStarWinPaysEverythingAtOnceAndHidesTheCapsuleUntilItIsOpened(RewardType prize, params int[] odds)
    {
        // Equal minimum and maximum amounts fix the prize at 777 gold or 33 gems. The third entry
        // of WinRewardList is the one paid for three stars, here 4 gems.
        SetBronze(row => row with
        {
            NormalReward = new(RewardType.Gold, "10", 0),
            WinRewardList = [default, default, new(RewardType.Cash, "4", 0)],
            CapsuleRewardOpenRate = odds,
            MinPowerHighCapsuleGetGlod = 777,
            MaxPowerHighCapsuleGetGlod = 777,
            MinPowerHighCapsuleGetCash = 33,
            MaxPowerHighCapsuleGetCash = 33,
            PowerHighCapsuleGetChest = [0, 0, 100, 0],
        });
        _game.WithDeck(level: 100, "bramblequeen");
        Match();
        _game.FightOpponent();
        // What the player should own after the win but before the capsule: 10 units of gold and 4
        // gems more.
        var (gold, gems) = (Player.Gold + 10 * Coin, Gems + 4);
        _game.Win();

        // The total on screen must leave out the capsule's gems, or it would give the prize away.
        Assert.Contains($"{gems}", GameDriver.VisibleTexts());
        _game.Click("PvP_Result_BTN_Capsule");
        // Back closes the opened capsule only; the win screen beneath must remain.
        _game.PressBack();
        Assert.True(Win.winInfoObj.ActiveInHierarchy);
        Assert.Equal(prize, Win.Capsule?.RewardType);
        // Dividing by 100 turns the odds into 1 or 0, so just the drawn prize is added: with odds
        // 100, 0, 0 that is 777 gold, no gems and no chest.
        Assert.Equal(
            (gold + 777 * odds[0] / 100, gems + 33 * odds[1] / 100, odds[2] / 100),
            (Player.Gold, Gems, Player.HaveChestCnt.EpicCharChestCnt));
    }

    [Fact]
    public void ASlowWinHasNoCapsuleAndLeadsStraightIntoTheNextBattle()
    {
        SetBronze(row => row with { WinRewardList = [new(RewardType.CharId, "reaper", 3), default, default] });
        var first = Match();
        _game.FightOpponent();
        // Going just past StarTime[1] makes the win slow enough to be paid from the first entry of
        // WinRewardList.
        PuzzleManager.instance.Clock.Advance(CommonTable.instance.StarTime[1] + 1, 1);
        _game.Win();
        Assert.Null(Win.Capsule);
        Assert.Equal(2, GameData.instance.GetGDCharFromCharId("reaper").Count);

        _game.Click("PvP_Result_BTN_Next");
        Assert.NotEqual(first.platformUserId, _game.AwaitOpponent()?.platformUserId);
        _game.FightOpponent();
        // The next battle must start with the win screen closed, outside the menu and with the
        // puzzle fully visible.
        Assert.Equal((false, false, 1), (Win.Active, MenuManager.instance.IsMenu, PuzzleManager.instance.Alpha));
    }

    [Fact]
    public void ALossPaysTheBaseRewardAndOneVideo()
    {
        Match();
        _game.FightOpponent();
        var (gold, gems) = (Player.Gold, Gems);
        // Nobody plays, so the battle runs on to a defeat by itself.
        _game.AwaitResult();
        Assert.True(PvPLoseInfo.instance.Active);
        // The second press must pay nothing. Seven seconds are enough for a video to finish.
        for (var press = 0; press < 2; press++)
        {
            _game.Click("AdBonus");
            _game.Run(7);
        }

        _game.KillAndRestart();
        Assert.Equal(gold + int.Parse(Leagues.Current.NormalReward.RewardValue) * Coin, Player.Gold);
        // Gems grow by one video reward despite two presses, and the loss leaves the arena points
        // at 0.
        Assert.Equal((gems + CommonTable.instance.AdStageRepeatCashGet, 0), (Gems, PPManager.GetUserPvPPoint()));
    }

    [Fact]
    public void EscapeOverAResultClosesTheTopPopupAndThenLeadsToTheLeagues()
    {
        Match();
        _game.FightOpponent();
        _game.Lose();
        _game.Click("PvP_Result_BTN_Next");
        // Closes what Next opened and leaves the result itself as the root popup.
        _game.PressBack();
        Assert.True(PopupManager.instance.IsRootPopup());

        _game.Click("PvP_Result_BTN_Next");
        _game.AwaitOpponent();
        // Called for its effect, not its value: it opens the buff list over the preview and backs
        // out, which must close only that list.
        BuffsOf(Preview.otherSide);
        Assert.Equal((false, true, true), (PopupPvpDetail.instance.Active, Preview.Active, PvPLoseInfo.instance.Active));

        _game.PressBack();
        // Leaving the battle goes through a scene change, which has to end before the menu can be
        // checked.
        _game.RunUntil(() => !BattleSceneWarp.instance.Active);
        Assert.Equal((true, null), (MenuManager.instance.IsMenu, PvPResultScreen.Shown));
        // Works without OpenArena because backing out already led to the league list.
        _game.EnterLeague();
        Assert.True(Preview.Active);
    }

    static void SetBronze(Func<PvPChannelInfo, PvPChannelInfo> change) =>
        PvPChannelTable.instance.pvpChannelList[0] = change(Leagues.RowOf(PvPChannelId.Bronze));

    /// <summary>
    /// Opens the arena and enters the default league. IsType also fails on null, so callers can use
    /// the record without a check.
    /// </summary>
    FirebaseUserInfo Match()
    {
        _game.OpenArena().EnterLeague();
        return Assert.IsType<FirebaseUserInfo>(_game.AwaitOpponent());
    }

    /// <summary>
    /// Reads one side's buffs by name from the detail popup and closes it again, so that the other
    /// side can be read next. Needs the preview on top, and row names must be unique or
    /// ToDictionary throws.
    /// </summary>
    Dictionary<string, string> BuffsOf(PvPSide side)
    {
        _game.Click("PvP_Match_BTN_Buffs", side);
        var values = PopupPvpDetail.instance.Rows.ToDictionary(row => row.Name, row => row.valueLabel.Text);
        _game.PressBack();
        return values;
    }
}
