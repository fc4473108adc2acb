/*
 * Checks how a cleared stage is written into the user's save: its stars, the next stage, the best
 * stage of each difficulty and the spells it opens. Most tests set the user's fields and call
 * StageProgress directly, while one plays a stage through the driver to check the same booking end
 * to end. The driver boots a game for each test, and User reads the save from it.
 */
namespace Lanekeep.Game.Tests;

public sealed class StageProgressTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo User => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stage_keeps_its_best_stars()
    {
        var stage = StageTable.instance.GetStageInfoSimple(5);

        Assert.True(StageProgress.RecordStars(User, stage, 2));
        Assert.False(StageProgress.RecordStars(User, stage, 1));
        // A better or worse result changes the one entry of the stage and adds no second.
        Assert.Equal(2, Assert.Single(User.ClearStageInfoList).Star);
        StageProgress.RecordStars(User, stage, 3);
        Assert.Equal(3, Assert.Single(User.ClearStageInfoList).Star);
    }

    /// <summary>
    /// Clearing the best stage raises both marks; replaying 205 with 230 reached moves only the
    /// current stage; 400 is the last of its difficulty and goes no further.
    /// </summary>
    [Theory]
    [InlineData(205, 205, 206, 206, true)]
    [InlineData(205, 230, 206, 230, false)]
    [InlineData(400, 400, 400, 400, false)]
    public void A_clear_moves_on_within_its_difficulty(int cleared, int best, int next, int newBest, bool unlocks)
    {
        (User.CurrStage, User.BestStage_Hard) = (cleared, best);

        Assert.Equal(unlocks, StageProgress.Advance(User, DifficultyType.Hard));
        Assert.Equal((next, next, newBest), (User.CurrStage, User.CurrStage_Hard, User.BestStage_Hard));
    }

    [Fact]
    public void A_clear_is_booked_under_its_rows_difficulty_whatever_the_map_shows()
    {
        _game.EnterStage(201).Win();

        Assert.Equal((1, 202), (User.BestStage_Easy, User.BestStage_Hard));
        Assert.Equal(DifficultyType.Hard, Assert.Single(User.ClearStageInfoList).Difficulty);
    }

    [Fact]
    public void A_spell_is_granted_once_by_the_first_clear_of_its_stage()
    {
        var opens = CommonTable.instance.InvincibleOpenStage;
        // One stage short of the opening one, so the first call clears a stage that grants
        // nothing, the second grants both buffs and the third must add none.
        User.CurrStage = User.BestStage_Easy = opens - 1;
        var owned = User.LabSpellBuffs.Count;

        StageProgress.Advance(User, DifficultyType.Easy);
        Assert.Equal(owned, User.LabSpellBuffs.Count);
        StageProgress.Advance(User, DifficultyType.Easy);
        StageProgress.Advance(User, DifficultyType.Easy);

        Assert.Equal(
            ["spell_invincible_enhance", "spell_invincible_decrease"],
            User.LabSpellBuffs.Skip(owned).Select(buff => buff.LabBuff.BuffId));
    }
}
