/*
 * Follows one player from an empty map through a win, two defeats and a chest. Progress up to
 * stage 10 is written by StageProgress instead of being fought for, and the battles are then
 * decided by Win and Lose. Shots run the game on before drawing, so consecutive ones show later
 * moments of the same animation.
 */
namespace Lanekeep.Playtest;

/// <summary>The main road: the map, the pre-battle panel, a win with its capsules, and both defeats.</summary>
sealed class StagesScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().OpenMap();
        shots.Take("map-new");
        game.Click(StageInfoManager.instance.readyButton);
        shots.Take("panel-new");
        game.PressBack();
        game.PressBack();

        var player = GameData.instance.userInfo;
        // Records stages 1 to 9, which leaves stage 10 as the next to play.
        for (var stage = 1; stage < 10; stage++)
        {
            // Varies the stars between 3 and 2. The remainder is taken before the halving, so
            // stages 1 to 4 get 3, 2, 2, 3 and the pattern repeats.
            StageProgress.RecordStars(player, StageTable.instance.GetStageInfoSimple(stage), stars: 3 - stage % 4 / 2);
            StageProgress.Advance(player, DifficultyType.Easy);
        }
        game.OpenMap();
        shots.Take("map");
        game.Click(StageInfoManager.instance.readyButton);
        shots.Take("panel-boss");

        game.StartFromPanel();
        // Must be set before the win, which hands out these five capsules.
        player.HaveCapsuleCnt =
            new HaveCapsule { NormalCapsuleCnt = 2, RareCapsuleCnt = 1, SRareCapsuleCnt = 1, URareCapsuleCnt = 1 };
        game.Win();
        shots.Take("clear-opening", settleSeconds: 0.25f);
        // Adds to the wait before it, so this is 2.25 seconds after the win.
        shots.Take("clear", settleSeconds: 2);
        game.Click(StageClearInfo.instance.nextButtonObj);
        shots.Take("greeting-opening", settleSeconds: 0.2f);
        shots.Take("greeting", settleSeconds: 1.3f);
        game.DismissGreetings();
        shots.Take("capsules", settleSeconds: 1.1f);

        game.StartNextStage();
        game.Lose();
        shots.Take("first-defeat");
        game.Click(StageFirstFailInfo.instance.getButton);
        shots.Take("first-defeat-claimed", settleSeconds: 0.4f);
        game.PressBack();
        // The first defeat is now spent, so losing again shows the ordinary panel.
        game.StartFromPanel();
        game.Lose();
        shots.Take("defeat");
        game.ReturnToLobby();

        PopupManager.instance.ShowPopupCharGetInfo(CharTable.instance.GetCharInfo(player.Team1[0]), _ => { });
        shots.Take("where-to-find");
        game.PressBack();

        // ToList draws the characters once; without it, each pass over the sequence would draw
        // again.
        var draws = Enumerable.Range(0, 3).Select(_ => CommonData.CreateCharByGrade_Capsule(grade: 1, cnt: 4)).ToList();
        var chest = new OpenedChest(RewardType.RareCharChest, 2400, draws, "ico_gem_n", "150", IsEnoughMoney: true);
        PopupManager.instance.ShowGetChestChars(chest, _ => { });
        game.DismissGreetings();
        shots.Take("chest", settleSeconds: 1);
        // Skips ahead until the chest hides its skip button. Greetings opened by a skip are
        // dismissed first, since they would cover the button.
        while (GetChestChars.instance.skipBtnObj.Active)
        {
            game.Click(GetChestChars.instance.skipBtnObj);
            game.DismissGreetings();
        }
        shots.Take("chest-done", settleSeconds: 1);
    }
}
