/*
 * Checks the chapter map and the panel opened from it: which difficulties and stages are open, how
 * star rewards are claimed and flagged, how new enemies are noted, and how team strength is
 * judged. The tests write progress straight into the shared user data, and those that need the map
 * open it afterwards. Picking on the map sets the player's stage at once, while the panel's arrows
 * browse without touching it until a battle starts.
 */
namespace Lanekeep.Game.Tests;

public sealed class ChapterMapTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;
    static StageInfoManager Map => StageInfoManager.instance;
    static StageCharInfoManager Panel => StageCharInfoManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADifficultyOpensPastItsThresholdAndRemembersItsStage()
    {
        (Player.BestStage_Easy, Player.BestStage_Hard, Player.CurrStage_Hard) =
            (CommonTable.instance.StageDifficultyOpen[0], 205, 203);
        // A best stage equal to the threshold is still too low; one more opens Hard. Hard stages
        // start at 201, so the panel's back arrow stops there instead of falling to stage 200.
        _game.OpenMap();
        _game.Click("STAGE_TAB_Hard");
        Assert.Equal(DifficultyType.Easy, Map.CurrDifficultyType);
        Assert.Contains(GameDriver.VisibleTexts(), text => text.Contains("to open Hard"));
        _game.PressBack();

        Player.BestStage_Easy++;
        _game.OpenMap();
        _game.Click("STAGE_TAB_Hard");
        Assert.Equal(203, Player.CurrStage);
        Assert.Throws<PlayException>(() => _game.PickStage(206));
        _game.PickStage(201);
        Assert.Equal((201, 1), (Player.CurrStage_Hard, Player.CurrStage_Easy));

        _game.Click(Map.readyButton);
        _game.Click(Panel.prevButton);
        Assert.Equal(201, Panel.StageInfo.StageNum);
    }

    [Fact]
    public void ALockedStageShakesItsHeadAndStaysUnselected()
    {
        Player.BestStage_Easy = Player.CurrStage_Easy = 3;
        _game.OpenMap();
        var locked = Map.FindAll<ChapterItem>().Single(item => item.StageInfo.StageNum == 5).button;
        _game.Click(locked);
        // Fifteen single steps cover the whole shake: the furthest sample must lie between 8 and
        // 20, and the last must be exactly 0, so the button ends where it began.
        var sway = Enumerable.Range(0, 15).Select(_ =>
        {
            _game.Step(1);
            return Math.Abs(locked.LocalX);
        }).ToList();
        Assert.InRange(sway.Max(), 8, 20);
        Assert.Equal((0, 3), (sway[^1], Player.CurrStage));
    }

    [Fact]
    public void HellOpensByTheBestHardStageAlone()
    {
        (Player.BestStage_Easy, Player.BestStage_Hard) = (200, CommonTable.instance.StageDifficultyOpen[1]);
        Assert.True(Player.IsLocked(DifficultyType.Hell));
        Player.BestStage_Hard++;
        Assert.False(Player.IsLocked(DifficultyType.Hell));
    }

    [Fact]
    public void ThePanelsArrowsStopAtTheBestStageAndCountOnlyOnceTheBattleStarts()
    {
        Player.BestStage_Easy = Player.CurrStage_Easy = 3;
        _game.OpenMap();
        _game.Click(Map.readyButton);
        _game.Click(Panel.nextButton);
        _game.Click(Panel.prevButton);
        Assert.Equal((2, 3), (Panel.StageInfo.StageNum, Player.CurrStage));
        _game.StartFromPanel();
        Assert.Equal((2, 3), (Player.CurrStage, Player.CurrStage_Easy));
        Assert.True(PopupManager.instance.IsRootPopup());
    }

    [Fact]
    public void StarRewardsPayOnceAndEarlierChaptersTakeTheBadge()
    {
        // Chapters 1 and 3 have rewards waiting and chapter 2 has none. Seen from chapter 2, the
        // badge sits on the back arrow while chapter 1 waits, and moves to the next arrow once
        // that is claimed.
        foreach (var stage in Enumerable.Range(1, 20).Concat(Enumerable.Range(41, 7)))
            StageProgress.RecordStars(Player, StageTable.instance.GetStageInfoSimple(stage), stars: 3);
        var rewards = ChapterRewardTable.instance.GetChapterRewardInfoByChapter(1, DifficultyType.Easy);
        int Copies() => GameData.instance.GetGDCharFromCharId(rewards[2].RewardValue).Count;
        var expected = (Player.FreeCash + int.Parse(rewards[1].RewardValue), Copies() + rewards[2].RewardCount);

        _game.OpenMap();
        _game.Click(Map.nextButton);
        Assert.Equal((true, false), (Map.prevButton.notice.Active, Map.nextButton.notice.Active));
        _game.ClaimStarRewards();
        Assert.Empty(Player.GetChapterRewardList);

        _game.Click(Map.prevButton);
        _game.ClaimStarRewards();
        // Called directly, past the button, a second claim must still pay nothing.
        Map.starRewards[1].GetStarReward();
        Assert.Equal(expected, (Player.FreeCash, Copies()));
        Assert.Equal(3, Player.GetChapterRewardList.Count);
        _game.Click(Map.nextButton);
        Assert.Equal((false, true), (Map.prevButton.notice.Active, Map.nextButton.notice.Active));
    }

    [Fact]
    public void AnEnemyStaysNewUntilItIsLookedAtAndIsRegisteredOnce()
    {
        // The emptied list fills again because the player's own NewEnemyList still holds the
        // enemies; clearing that, further down, stands for having looked at them.
        Map.SetNewStageEnemyList();
        Map.NewStageEnemyList.Clear();
        Map.SetNewStageEnemyList();
        Assert.NotEmpty(Map.NewStageEnemyList);
        Assert.Distinct(Player.RegistNewEnemyList);

        Player.NewEnemyList.Clear();
        Map.NewStageEnemyList.Clear();
        Map.SetNewStageEnemyList();
        Assert.Empty(Map.NewStageEnemyList);
    }

    [Fact]
    public void TheBossRaisesTheEnemiesMeanAndAFifthEitherWayIsAnEvenMatch()
    {
        var stage = StageTable.instance.GetStageInfoSimple(10);
        var waves = stage.EnemySpawnInfoList
            .Select(wave => StagePower.OfEnemy(stage, StagePower.Record(wave.E_CharId, wave.E_Lv)))
            .ToList();
        var boss = StagePower.OfBoss(stage, Assert.NotNull(StagePower.BossOf(stage)));
        // The boss adds to the sum but not to the divisor. With waves of 100 and 200 and a boss of
        // 90 the mean is 390 / 2 = 195, not 390 / 3 = 130.
        Assert.Equal((waves.Sum() + boss) / waves.Count, StagePower.GetStageEnemyTeamPower(stage));

        // The limits themselves are still even: against 1000, 800 and 1200 share a colour, and 799
        // and 1201 fall outside.
        int[] enemies = [799, 800, 1200, 1201];
        string[] colors = ["7EFF00FF", "FFE612FF", "FFE612FF", "FF3A3AFF"];
        Assert.Equal(colors.Select(MySprites.HexToColor), enemies.Select(enemy => StagePower.Verdict(1000, enemy)));
    }
}
