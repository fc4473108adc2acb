/*
 * Covers the lobby as the place a player leaves and comes back to: battles, reward links, the
 * profile menu, developer short cuts and the characters that walk about and talk. The tests press
 * buttons through the driver or call the menu directly, let the game run, and then read what is on
 * show. Walkers, speech bubbles and the menu are static instances that a restart may replace, so
 * the properties fetch them anew at each use. RefusingGamesService takes the place of the
 * platform's service where a sign-in must fail.
 */
namespace Lanekeep.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// The link settings are filled in here so that the buttons leading out of the game have
    /// somewhere to go.
    /// </summary>
    readonly GameDriver _game = new GameDriver
    {
        Settings = Settings.Shipped with
        {
            VideoChannel = "https://video.example",
            StoreHost = "https://store.example",
            AppId = "lanekeep",
        },
    }.Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;
    static MenuManager Lobby => MenuManager.instance;
    static IReadOnlyList<LobbyCharBase> Walkers => LobbyCharManager.instance.Walkers;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABattleTakesTheLobbysPlaceAndTheReturnBringsItUpToDate()
    {
        // The arrows are on show for a new player and must be gone after the return, when the
        // tutorial is done.
        Assert.True(Lobby.startArrows.Active);
        (Player.IsTutorial, Player.BestStage_Easy) = (true, 19);
        Lobby.EnterBattle(BattleType.Stage);
        _game.RunUntil(() => PuzzleManager.instance.isReady);
        Assert.False(Lobby.IsMenu);
        Assert.Empty(Walkers);
        Assert.DoesNotContain("Battle!", GameDriver.VisibleTexts());

        (Player.Gold, Player.Cash, Player.FreeCash, Player.BestStage_Easy) = (1_000_000, 5, 7, 20);
        // Money and best stage were changed while the lobby was hidden, so only a refresh on
        // return can show them. Paid and free gems appear as one sum, 5 + 7 = 12.
        _game.GiveUp();
        Assert.True(Lobby.IsMenu);
        // The puzzle is kept and moved aside, not destroyed, while its spawned characters go back
        // to the pool.
        Assert.Equal(Node.ParkedX, PuzzleManager.instance.LocalX);
        Assert.Empty(Pool_Char.instance.Spawned);
        Assert.NotEmpty(Walkers);
        Assert.Superset(new HashSet<string> { "1000000", "12" }, GameDriver.VisibleTexts().ToHashSet());
        Assert.False(Lobby.startArrows.Active);
        Assert.True(GameDriver.CanClick(Lobby.eventPackageButtonObj));

        PPManager.SetUserIsGotEeventPackageShop(true);
        // The stored mark alone does not hide the button; the menu reads it when it is set up
        // again.
        Lobby.InitMenu();
        Assert.False(Lobby.eventPackageButtonObj.Active);
    }

    [Theory]
    [InlineData("VideoChannel")]
    [InlineData("Share")]
    public void ALinkPromisesGemsUntilItHasPaidThemOnce(string button)
    {
        bool Promises() => (button == "Share" ? Lobby.shareRewardObj : Lobby.YouTubeRewardObj).Active;
        var reward = button == "Share" ? CommonTable.instance.ShareRewardCash : CommonTable.instance.YoutubeRewardCash;
        var gems = Player.FreeCash;

        // Without a network the click ends in a message, and neither the gems nor the promise may
        // change.
        _game.Device.IsNetworkReachable = false;
        _game.Click(button);
        _game.Click("BTN_Ok");
        Assert.Equal((gems, true), (Player.FreeCash, Promises()));

        _game.Device.IsNetworkReachable = true;
        _game.Click(button);
        Assert.Equal((gems + reward, false), (Player.FreeCash, Promises()));

        // That the reward was paid must survive the end of the process, or a player could collect
        // it once per start.
        _game.KillAndRestart();
        Assert.False(Promises());
        _game.Click(button);
        Assert.Equal(gems + reward, Player.FreeCash);
    }

    [Fact]
    public void TheProfileMenuOpensOnlyAfterASignIn()
    {
        var service = MyAuthManager.Instance.Service;
        // Signing in is refused, which shows a message to confirm and leaves the menu shut.
        MyAuthManager.Instance.Service = new RefusingGamesService();
        _game.Click("Profile");
        _game.Click("BTN_Ok");
        Assert.False(Lobby.platformSubMenuObj.Active);

        MyAuthManager.Instance.Service = service;
        _game.Click("Profile");
        // The answer to a sign-in may take some frames, so the menu is awaited. The next click on
        // the same button closes it.
        _game.RunUntil(() => Lobby.platformSubMenuObj.Active);
        _game.Click("Profile");
        Assert.False(Lobby.platformSubMenuObj.Active);
    }

    [Fact]
    public void TheDevelopersResetUndoesTheirShortCuts()
    {
        var gold = Player.Gold;
        Lobby.AddMoney(gold: 5, gems: 0);
        Lobby.AddMissingChars();
        Lobby.BattleStart(stageNum: 1);
        Assert.Equal((gold + 5, CharTable.RosterCount, true),
            (Player.Gold, GameData.instance.charList.Count, Arena.Battle.isReady));
        // The last short cut left a battle running, and the reset is a lobby command, so the game
        // returns there first.
        _game.Restart();

        Lobby.ResetGameData();
        // The check comes after a new start so that it sees the stored state and not just what is
        // in memory.
        _game.KillAndRestart();
        Assert.Equal((gold, 1), (Player.Gold, GameData.instance.charList.Count));
    }

    [Fact]
    public void AWalkerSetsOutWhileTheLobbyIsStillHidden()
    {
        MenuManager.instance.HideMenuManager();
        LobbyCharManager.instance.ReSpawnLobbyChars();
        _game.Run(1);
        Assert.True(Walkers[0].LocalX > 50);
    }

    [Fact]
    public void WalkersTakeTurnsToTalkStandingStillAndStayOnTheRoad()
    {
        var member = Player.Team1[0];
        // An id that no character has is skipped, so four places give three walkers. The same
        // member may walk more than once.
        Player.Team1 = [member, "gone", member, member];
        LobbyCharManager.instance.ReSpawnLobbyChars();
        _game.RunUntil(() => Walkers.Count == 2);
        // Walkers arrive one after another. Starting over with two already out must replace them
        // and stop the unfinished round, or more than three bubbles would remain.
        LobbyCharManager.instance.ReSpawnLobbyChars();
        _game.Run(6);
        Assert.Equal([40, 30, 20], Walkers.Select(walker => walker.LocalY));
        Assert.Equal(3, Pool_CharUI.instance.Spawned.Count());

        LobbyCharBase? previous = null;
        for (var turn = 0; turn < 15; turn++)
        {
            _game.RunUntil(() => Walkers.Any(walker => walker.IsTalk));
            // Single also proves that no two walkers talk at once.
            var speaker = Walkers.Single(walker => walker.IsTalk);
            var x = speaker.LocalX;
            // The same walker never speaks twice in a row, even though the three share one
            // character.
            Assert.NotSame(previous, speaker);
            Assert.Equal(Clips.Cast, speaker.Model?.ClipName);
            _game.Run(1);
            // The position is compared after the game has run on, so a speaker that kept walking
            // would be noticed.
            Assert.Equal(x, speaker.LocalX);
            _game.RunUntil(() => !speaker.IsTalk);
            Assert.Equal(Clips.Walk, speaker.Model?.ClipName);
            Assert.InRange(x, 0, 2000);
            previous = speaker;
        }
    }

    [Fact]
    public void EveryBubbleAndItsTailStayOnTheScreenWhereverItsWalkerStands()
    {
        _game.WithDeck(level: 1, [.. CharTable.instance.Roster.Take(8).Select(row => row.CharId)]);
        LobbyCharManager.instance.ReSpawnLobbyChars();
        _game.RunUntil(() => Walkers.Count == 8);
        // The cycle that picks speakers is stopped so that the loop below alone decides who talks.
        Tasks.Stop("CharTalkCycle");
        foreach (var walker in Walkers)
        {
            walker.IsTalk = true;
            // Gives the bubble time to appear before it is measured.
            _game.Run(0.3f);
            var bubble = walker.Bubble;
            for (float x = 0; x <= 2000; x += 25)
            {
                walker.LocalX = x;
                SceneView.VisibleNodes();
                // Positions are measured from the middle of the canvas, so half its width is the
                // edge. The bubble shows just while its walker is inside that range.
                Assert.Equal(Math.Abs(walker.CanvasPosition.X) <= Canvas.Width / 2f, bubble.Alpha > 0);
                var (body, tail) = (bubble.talkBgSprite.CanvasBounds, bubble.triangleSprite.CanvasBounds);
                // The box must stay on the canvas even when the walker is beyond the edge, so it
                // is held back while the walker moves on.
                Assert.True(Canvas.Area.Contains(body.Min) && Canvas.Area.Contains(body.Max), $"{bubble.talkLabel.Text} at {x}: {body}");
                // The tail follows the walker but may not leave the width of its box, or it would
                // point out of nothing.
                Assert.True(tail.Min.X >= body.Min.X && tail.Max.X <= body.Max.X, $"{bubble.talkLabel.Text} at {x}: {tail}");
                Assert.True(Canvas.Area.Contains(tail.Min), $"{bubble.talkLabel.Text} at {x}: {tail}");
            }
            walker.IsTalk = false;
        }
    }

    [Theory]
    [InlineData("LOBBY_BTN_Achievements", false)]
    [InlineData("LOBBY_BTN_Leaderboards", false)]
    [InlineData("LOBBY_BTN_Achievements", true)]
    public void TheProfileMenuClosesWithTheScreenItOpenedAndTheNextClickGoesWhereItIsAimed(string item, bool byCloseButton)
    {
        _game.Click("Profile");
        _game.Click(item);
        Assert.True(StandIn.IsOpen);
        if (byCloseButton)
            _game.Click("Close", StandIn.instance);
        else
            _game.PressBack();
        Assert.False(StandIn.IsOpen);
        Assert.False(Lobby.platformSubMenuObj.Active);
        // A menu left open could swallow this click, so the daily rewards opening at the first try
        // shows that nothing lies in the way.
        _game.Click("LOBBY_BTN_Daily");
        Assert.True(DailyRewardManager.instance.Active);
    }
}
