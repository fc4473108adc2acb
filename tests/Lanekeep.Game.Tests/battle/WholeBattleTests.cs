/*
 * Plays whole battles through GameDriver, from boot to result, and checks what they leave in the
 * save, the result screens and the statistics. Boot comes first, then a stage or a PvP match is
 * entered, and the battle is fought, won outright or left to run. BattleManager and GameData are
 * reached through static instances, so each test boots its own driver and disposes it at the end.
 * Results need some time to appear, which is why several tests run on for some seconds before they
 * look.
 */
namespace Lanekeep.Game.Tests;

public sealed class WholeBattleTests
{
    static BattleManager Battle => BattleManager.instance;

    static GD_UserInfo User => GameData.instance.userInfo;

    [Fact]
    public void A_new_player_clears_the_first_stage_by_summoning()
    {
        using var game = new GameDriver().Boot().EnterStage(1);
        // Taken before the fight, to be compared with what is there after it.
        var (gold, row) = (User.Gold, CharTable.instance.GetCharInfo("skelspearman"));

        game.Fight();
        game.Run(3);

        Assert.True(StageClearInfo.instance is { Active: true, IsFirstClearStage: true });
        Assert.Equal((2, 2, 2), (User.CurrStage, User.CurrStage_Easy, User.BestStage_Easy));
        Assert.InRange(Assert.Single(User.ClearStageInfoList).Star, 1, 3);
        // The stage's gold must be part of what the user gained, but need not be all of it.
        Assert.InRange(PuzzleManager.instance.RealGetStageGoldValue, 1, User.Gold - gold);
        Assert.False(Tasks.IsRunning(BattleManager.SpawnTag));
        Assert.Equal(row, CharTable.instance.GetCharInfo("skelspearman"));
        Assert.False(CharTable.instance.GetCharInfo("camp").MajorCharID == User.UserId);
    }

    [Fact]
    public void An_undefended_camp_falls_and_changes_no_progress()
    {
        using var game = new GameDriver().Boot().EnterStage(19);

        // Nobody calls Fight, so no one is summoned and the enemy decides the battle.
        game.AwaitResult();

        Assert.Null(Battle.GetMyCamp(isUnit: true));
        Assert.True(StageFirstFailInfo.instance.Active);
        // The user stays on the stage that was entered, and the best stage does not move.
        Assert.Equal((19, 1), (User.CurrStage, User.BestStage_Easy));
        Assert.Empty(User.ClearStageInfoList);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_and_another_seed_another()
    {
        // Each play boots and disposes its own game before the next begins, so only the seed can
        // carry over.
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static List<string> Play(int seed)
        {
            using var game = new GameDriver { Seed = seed }.Boot().WithDeck(3, "skelspearman", "acornshot").EnterStage(3);
            var trace = new List<string>();
            game.Fight(until: () =>
            {
                // The check for the end doubles as a recorder: each time it is asked, it notes
                // every unit's place and health and the user's gold, the last time included. Lists
                // from two plays match only if the units also come in the same order.
                trace.AddRange(Battle.GetUnitFriend().Concat(Battle.GetUnitEnemy())
                    .Select(unit => $"{unit.CharInfo.CharId} {unit.Position} {unit.CurrCharStat.Hp} {User.Gold}"));
                return Battle.IsBattleDone;
            });
            return trace;
        }
    }

    [Fact]
    public void When_both_camps_fall_there_is_one_result()
    {
        using var game = new GameDriver().Boot().EnterStage(1);
        // The player's camp falls first and Win then ends the battle from the other side, so both
        // results have a cause.
        Battle.GetMyCamp(isUnit: true)?.SetDie();

        game.Win();
        game.Run(8);

        // Two flags that differ mean that exactly one screen is up. The stage below must agree
        // with whichever it is.
        Assert.NotEqual(StageClearInfo.instance.Active, StageFirstFailInfo.instance.Active);
        Assert.Equal(StageClearInfo.instance.Active ? 2 : 1, User.CurrStage);
    }

    [Fact]
    public void A_load_starts_from_an_empty_field_whatever_the_save_holds()
    {
        using var game = new GameDriver().Boot().EnterStage(2);
        // More than one enemy means that someone besides the camp is on the field, so the reload
        // has something to clear.
        game.Fight(until: () => Battle.GetUnitEnemy().Count > 1);
        // No stage 0 exists to load and neither team name is a character; the load must raise the
        // stage to 1 and pass over the names.
        User.CurrStage = 0;
        User.Team1.AddRange(["None", "nobody"]);

        Battle.StartBattle(BattleType.Stage);
        game.RunUntil(() => Battle.IsPuzzleReady);

        Assert.Equal(1, User.CurrStage);
        // Only the two camps may be left from the pool, with nothing of the battle that was under
        // way.
        Assert.Equal(
            ["camp", "E_camp_meadow"], Pool_Char.instance.Spawned.OfType<CharBase>().Select(unit => unit.CharInfo.CharId));
    }

    [Fact]
    public void A_stored_stage_beyond_the_table_is_clamped_at_start_up()
    {
        using var game = new GameDriver().Boot();
        User.CurrStage = 9999;

        game.Restart();

        Assert.Equal(CommonTable.instance.MaxStage, User.CurrStage);
    }

    [Fact]
    public void A_PvP_win_adds_the_channels_points_and_keeps_its_own_statistics()
    {
        // The team's first name has no entry in the character list and must be skipped, not stop
        // the others from coming.
        var opponent = new FirebaseUserInfo
        {
            platformUserId = "rival",
            pvpTeam = ["missing", "skelspearman"],
            charList = [new GD_Char { objectId = "skelspearman", CharId = "skelspearman", Level = 1, Enhance = 3 }],
        };
        using var game = new GameDriver().Boot().EnterPvP(opponent);
        game.Fight(until: () => Battle.GetUnitEnemy().Count > 1);
        Assert.All(Battle.GetUnitEnemy(), unit => Assert.Equal("rival", unit.userID));
        // The camp is first in the list, so index 1 is the first character sent, with the
        // enhancement from the opponent's own list.
        Assert.Equal(3, Battle.GetUnitEnemy()[1].GDChar.Enhance);

        game.Win();
        Battle.ClearField();
        Battle.SaveAllBattleStas();

        Assert.True(PvPWinInfo.instance.Active);
        // The total equals one Bronze win, as a new user starts without points.
        Assert.Equal(PvPChannelTable.instance.GetPvPChannelInfo(PvPChannelId.Bronze).PvPPoint, PPManager.GetUserPvPPoint());
        Assert.Equal(1, User.CurrStage);
        Assert.True(PPManager.GetPvPBattleStas().Single(info => info.objectId == "skelspearman").moveDist > 0);
        // The match's statistics go to the PvP store alone.
        Assert.Empty(PPManager.GetStageBattleStas());
    }

    [Fact]
    public void PvP_without_an_opponent_returns_to_the_lobby()
    {
        using var game = new GameDriver().Boot();
        // Cleared first, so that finding the menu open at the end shows that the battle sent the
        // player back.
        MenuManager.instance.IsMenu = false;
        BattleSceneWarp.instance.Init();

        Battle.StartBattle(BattleType.PvP);
        game.Run(3);

        Assert.False(Battle.isReady);
        Assert.True(MenuManager.instance.IsMenu);
    }
}
