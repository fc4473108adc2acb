/*
 * Photographs the lobby twice in one game: as a new player finds it, then after the save is
 * rewritten to that of a veteran. The lobby has to be shown again and its characters respawned
 * after the rewrite, or it would still show the old state. The last shot places one speaking
 * character by hand.
 */
namespace Lanekeep.Playtest;

/// <summary>The lobby of a new player, and of one who has come far, with every link set.</summary>
sealed class LobbyScenario : Scenario
{
    public override Settings Settings => Settings.Shipped with
    {
        VideoChannel = "https://video.example/lanekeep",
        StoreHost = "https://store.example",
        AppId = "lanekeep",
        DeveloperId = "maker",
    };

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        game.Run(3);
        shots.Take("new-player");

        var player = GameData.instance.userInfo;
        (player.IsTutorial, player.BestStage_Easy, player.CurrStage) = (true, 200, 247);
        (player.Gold, player.FreeCash, player.CampUpgradeCount) = (12_345_678, 4321, 180);
        player.HaveChestCnt.RareCharChestCnt = 1;
        game.WithDeck(level: 1, [.. CharTable.instance.Roster.Take(8).Select(row => row.CharId)]);
        MenuManager.instance.ShowMenuManager(PuzzleManager.instance);
        LobbyCharManager.instance.ReSpawnLobbyChars();
        game.Run(12);
        // Talk starts on its own schedule, so the shot waits for a speaker instead of a fixed
        // time.
        game.RunUntil(() => LobbyCharManager.instance.Walkers.Any(walker => walker.IsTalk));
        shots.Take("veteran");
        game.Click("Profile");
        shots.Take("profile-menu");
        game.Click("LOBBY_BTN_Achievements");
        shots.Take("achievements");
        game.PressBack();
        shots.Take("achievements-closed");

        // The longest line, said at the right edge of the screen.
        Tasks.Stop("CharTalkCycle");
        var walkers = LobbyCharManager.instance.Walkers;
        // The talk cycle is stopped by now, so silencing everyone leaves just the speaker chosen
        // below.
        walkers.ToList().ForEach(walker => walker.IsTalk = false);
        var speaker = walkers.MaxBy(walker => walker.Bubble.talkBgSprite.Width)!;
        speaker.IsTalk = true;
        // Moves the speaker to 10 units inside the right edge. On a canvas 1000 wide, with x
        // counted from the centre, one at 120 moves by 500 - 10 - 120 = 370, to 490.
        speaker.LocalX += Canvas.Width / 2f - 10 - speaker.CanvasPosition.X;
        shots.Take("bubble-at-edge");
    }
}
