/*
 * Checks the shared reward rules of CommonData: weighted draws, granting characters, limits on
 * drawn characters, the level cap and AutoSave. Most tests call the static methods directly and
 * read the result from GameData, which belongs to the game booted for each test. Where storage
 * matters, the game is killed and restarted before the last check.
 */
namespace Lanekeep.Game.Tests;

public sealed class CommonDataTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GameData Data => GameData.instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first entry gives 1, the second 2, and so on. An entry of 0 is never drawn, and 10 + 10
    /// leaves the rolls beyond 20, which give 0. In 2000 draws, a 1% entry is missed about twice in
    /// a billion runs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 100 }, new[] { 2 })]
    [InlineData(new[] { 1, 98, 1 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 10, 10 }, new[] { 0, 1, 2 })]
    public void APercentageDrawGivesZeroOnlyBeyondItsSum(int[] percentages, int[] outcomes) =>
        Assert.Equal(
            outcomes,
            Enumerable.Range(0, 2000).Select(_ => CommonData.GetRandomGrade(percentages, 1)).Distinct().Order());

    [Fact]
    public void ANewCharacterIsItsOwnFirstCopyAndLaterOnesReachItsEvolvedForm()
    {
        Assert.Equal(2, CommonData.GrantReward(RewardType.CharId, "eggfry", 3)?.Count);
        // Turns the owned character into its evolved form, so that no entry has the plain id any
        // more.
        Data.SetGDChar(Data.GetGDCharFromCharId("eggfry") with { CharId = "Ev_eggfry" });

        Assert.Null(CommonData.GrantReward(RewardType.CharId, "eggfry", 4));
        // The four copies went to the evolved form, 2 + 4 = 6, and no new entry was made.
        Assert.Equal([1, 6], Data.charList.Select(owned => owned.Count));
    }

    [Fact]
    public void CapsulesStayWithinTheChaptersReachedAndChestsWithinTheGrade()
    {
        var rows = CharTable.instance;
        // The draws are random, so each rule is tried 30 times.
        for (int i = 0; i < 30; i++)
        {
            Assert.InRange(rows.GetCharInfo(CommonData.CreateCharByGrade_Capsule(6, 1).Record.CharId).Chapter, 0, 1);
            Assert.Equal(6, rows.GetCharInfo(CommonData.CreateCharByGrade_ChestBox(6, 1).Record.CharId).Grade);
        }
    }

    [Fact]
    public void TheLevelCapGrowsWithEachDifficultysProgress()
    {
        var table = CommonTable.instance;
        Assert.Equal(table.InitMaxLvUp, CommonData.GetMaxLevelByStage());
        (Data.userInfo.BestStage_Easy, Data.userInfo.BestStage_Hard) = (11, 202);
        // Stage 11 counts as ten steps on Easy and stage 202 as one on Hard, each multiplied by
        // its own difficulty's gain.
        Assert.Equal(table.InitMaxLvUp + 10 * table.StageClearMaxLvUp[0] + table.StageClearMaxLvUp[1],
            CommonData.GetMaxLevelByStage());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AutoSaveAlwaysSavesLocallyAndDatesOnlyARealBackup(bool isSignedIn, bool backupWorks)
    {
        if (isSignedIn)
        {
            MyAuthManager.Instance.SignIn(_ => { });
            _game.RunUntil(MyAuthManager.Instance.IsAuthenticated);
        }

        if (!backupWorks)
        {
            _game.FailsOnError = false;
            // A folder where the backup file belongs makes writing that file fail. The resulting
            // error is expected, so the driver must not fail the test for it.
            Directory.CreateDirectory(Platform.Current.PathOf(MyCloudSaveManager.FileName));
        }

        CommonData.GrantReward(RewardType.Cash, "50", 0);
        CommonData.AutoSave();
        _game.Run(1);
        Assert.Equal(backupWorks, Data.userInfo.lastBackupDate != DateText.Never);

        _game.KillAndRestart();
        // The new player's 150 gems and the 50 granted survive in each case, while the backup date
        // is set only if the backup was really written.
        Assert.Equal((200, backupWorks), (Data.userInfo.FreeCash, Data.userInfo.lastBackupDate != DateText.Never));
    }
}
