/*
 * Covers signing in, scores, achievements and cloud backups. Requests are answered through
 * callbacks, some at once and others only after the game has run on, so the tests advance the
 * driver before they read an answer. SignIn wraps this wait for the tests. RefusingGamesService at
 * the end is a service that lets nobody in, which the lobby's tests use as well.
 */
namespace Lanekeep.Game.Tests;

public sealed class GamesServiceTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static MyAuthManager Auth => MyAuthManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheProfileKeepsWhatWasReportedWhileSignedInAcrossRestarts()
    {
        var board = _game.Settings.StageLeaderboardId;
        // Reported before anybody has signed in, so 777 must not turn up on the board later.
        Auth.UpdateLeaderboard(board, 777);
        Assert.True(SignIn());
        // A second request while signed in is answered with false, yet the session goes on: the
        // scores below are still kept.
        Assert.False(SignIn());
        var id = Auth.Id;
        foreach (var score in new[] { 41, 46, 43, 46, 42, 45, 44 })
            Auth.UpdateLeaderboard(board, score);
        Auth.UpdateAchievement(AchieveTable.instance.tableList
            .SelectMany(chain => chain.AchieveInfoList).Last(step => step.GooglePlayAchieveId != "None").GooglePlayAchieveId);
        _game.Run(1);

        _game.KillAndRestart();
        Assert.Equal(id, Auth.Id);
        Auth.ShowLeaderboardUI();
        // Of the seven scores the five best distinct ones remain: 46 appears once and 41 drops
        // out. Numbers up to 5 are filtered away so that only scores are compared.
        Assert.Equal(["46", "45", "44", "43", "42"], Shown().Where(text => int.TryParse(text, out var number) && number > 5));
        _game.PressBack();
        Auth.ShowAchievementsUI();
        Assert.Contains(Shown(), text => text.StartsWith("1 of "));

        static IEnumerable<string> Shown() => StandIn.instance.FindAll<Label>().Select(label => label.Text);
    }

    [Fact]
    public void ARefusedSignInIsNotTriedAgainAtTheNextStart()
    {
        // The wish to sign in is stored beforehand, so the refusal has something to undo.
        PPManager.SetPlatformSignIn(true);
        Auth.Service = new RefusingGamesService();
        Assert.False(SignIn());
        _game.KillAndRestart();
        Assert.False(Auth.IsAuthenticated());
    }

    [Fact]
    public void OverlappingBackupsQueueAndALoadAmongThemIsRefused()
    {
        var storage = MyCloudSaveManager.instance;
        var answers = new List<object?>();
        storage.SaveToCloud("signed out", saved => answers.Add(saved));
        SignIn();
        storage.SaveToCloud("first", saved => answers.Add(saved));
        storage.SaveToCloud("두 번째", saved => answers.Add(saved));
        // Both saves are still waiting, so this load is refused with null at once and its answer
        // comes before theirs.
        storage.LoadFromCloud(answers.Add);
        _game.Step(3);
        storage.LoadFromCloud(answers.Add);
        _game.Step(3);

        // In order: the save while signed out, the refused load, the two queued saves, and the
        // load made after they finished.
        Assert.Equal([false, null, true, true, "두 번째"], answers);
        var file = Platform.Current.PathOf(MyCloudSaveManager.FileName);
        Assert.Equal("두 번째"u8.ToArray(), File.ReadAllBytes(file));
        // Replacing the file keeps the content before it as a second copy, which shows that the
        // saves were written in the order they were asked for.
        Assert.Equal("first", File.ReadAllText(SafeFile.PreviousOf(file)));
    }

    bool SignIn()
    {
        // Null means no answer yet, so a refusal can be told from a request still under way.
        bool? answer = null;
        Auth.SignInWithFailover(signedIn => answer = signedIn);
        _game.RunUntil(() => answer != null);
        return answer == true;
    }
}

/// <summary>
/// Answers a sign-in with null within the call itself. Opening a board or the achievements fails
/// the test, since the game must not ask for them without a player.
/// </summary>
sealed class RefusingGamesService : IGamesService
{
    public bool IsAuthenticated => false;

    public void Authenticate(Action<PlayerIdentity?> answer) => answer(null);

    public bool ReportScore(string leaderboardId, long score) => false;

    public bool Unlock(string achievementId) => false;

    public void ShowLeaderboards(string? leaderboardId) => Assert.Fail("Nobody is signed in.");

    public void ShowAchievements() => Assert.Fail("Nobody is signed in.");
}
