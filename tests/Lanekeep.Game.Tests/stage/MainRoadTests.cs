/*
 * Follows one new player through a single long session in which each step starts where the last
 * one ended, so the steps cannot change places. The first battle is fought out; later ones are
 * decided by the driver's Win and Lose, and their screens are then clicked through as a player
 * would. Expected sums are taken from the player shortly before a reward is claimed, and a kill at
 * the end shows that it was all saved.
 */
namespace Lanekeep.Game.Tests;

public sealed class MainRoadTests
{
    static GD_UserInfo Player => GameData.instance.userInfo;
    static StageClearInfo Clear => StageClearInfo.instance;
    static StageInfoManager Map => StageInfoManager.instance;

    [Fact]
    public void ANewPlayerWinsLosesClaimsAStarRewardAndFindsItAllAfterARestart()
    {
        using var game = new GameDriver().Boot();

        // The first stage is fought for real, after its tutorial, and gives a new monster.
        Assert.False(Player.IsTutorial);
        game.StartStage(1);
        Assert.True(Player.IsTutorial);
        Assert.Contains("E_grub", Player.RegistNewEnemyList);
        game.Fight();
        Assert.True(Clear.Active);
        var prize = StageTable.instance.GetStageInfoSimple(1).SpRewardValue;
        Assert.Equal(prize, game.CollectRewards()[0]);
        Assert.True(GameData.instance.IsExistGDCharFromCharId(prize));

        // The first defeat consoles, and the back key leads to another try.
        game.StartNextStage();
        Assert.Equal(2, Player.CurrStage);
        game.Lose();
        var gems = Player.FreeCash + CommonTable.instance.FirstFailCash;
        game.Click(StageFirstFailInfo.instance.getButton);
        // The second click must pay nothing: the sum expects one FirstFailCash.
        game.Click(StageFirstFailInfo.instance.getButton);
        Assert.Equal(gems, Player.FreeCash);
        game.PressBack();
        game.StartFromPanel();

        // Later ones offer doubled attack, for one battle.
        game.Lose();
        game.Click("FAIL_BTN_Video");
        game.AwaitPlay();
        Assert.True(BattleManager.instance.IsUnitAtkPower2X);
        game.Lose();
        Assert.False(BattleManager.instance.IsUnitAtkPower2X);
        game.ReturnToLobby();

        // Six more wins earn the chapter's first star reward, and capsules drop on the way.
        game.StartStage(2);
        // Winning stage n raises the best stage to n + 1, so wins on stages 2 to 7 end the loop at
        // 8.
        while (Player.BestStage_Easy < 8)
        {
            // StartStage has opened the first battle already; after that, the clear screen of the
            // last win leads on.
            if (Clear.Active)
                game.StartNextStage();
            Player.HaveCapsuleCnt.RareCapsuleCnt = 1;
            game.Win();
            game.CollectRewards();
            game.RunUntil(() => Clear.Capsules.Single().IsOpen);
        }
        game.ReturnToLobby();
        game.OpenMap();
        var reward = ChapterRewardTable.instance.GetChapterRewardInfoByChapter(1, DifficultyType.Easy)[0];
        var gold = Player.Gold + int.Parse(reward.RewardValue);
        game.ClaimStarRewards();
        Assert.Equal(gold, Player.Gold);
        game.PressBack();

        var (stars, owned) = (Map.currentStarLabel.Text, GameData.instance.charList.Count);
        game.KillAndRestart().OpenMap();
        Assert.Equal((8, gold, owned), (Player.CurrStage, Player.Gold, GameData.instance.charList.Count));
        Assert.Equal(stars, Map.currentStarLabel.Text);
        Assert.Equal([reward.ChapterRewardId], Player.GetChapterRewardList);
        Assert.False(Map.starRewards[0].getBtnObj.Active);
    }
}
