namespace Lanekeep.Game;

/// <summary>The game's door to the games service. Reports made while signed out are dropped.</summary>
public sealed class MyAuthManager : Singleton<MyAuthManager>
{
    const string Nameless = "empty";

    public MyAuthManager() => Add(new MyCloudSaveManager());

    public IGamesService Service { get; set; } = new LocalGamesService();

    /// <summary>Null until the first sign-in of this run.</summary>
    public string? UserName { get; private set; }

    /// <summary>The player, not the node. Null until the first sign-in of this run.</summary>
    public new string? Id { get; private set; }

    /// <summary>Reaching the instance has already made the service and its saved game.</summary>
    public void Init() => MyDebug.LogWarning("> MyAuthManager Init");

    public bool IsAuthenticated() => Service.IsAuthenticated;

    public void SignInWithFailover(Action<bool> callback) => SignIn(callback);

    /// <summary>Answers true only when this very call signed the player in, and by then the choice is on disk.</summary>
    public void SignIn(Action<bool> callback)
    {
        MyDebug.LogWarning("> MyAuthManager SignIn");
        if (IsAuthenticated())
        {
            MyDebug.LogError("> MyAuthManager SignIn already authenticated");
            callback(false);
            return;
        }
        Service.Authenticate(player => Dispatcher.Post(() =>
        {
            MyDebug.LogWarning($"MyAuthManager SignIn success: {player != null}");
            if (player != null)
                (Id, UserName) = (player.Id, string.IsNullOrEmpty(player.Name) ? Nameless : player.Name);
            PPManager.SetPlatformSignIn(player != null);
            callback(player != null);
        }));
    }

    /// <summary>The service has no sign-out: the player stays signed in until the game is closed.</summary>
    public void SignOut()
    {
        if (IsSignedInFor(nameof(SignOut)))
            MyDebug.LogWarning("> MyAuthManager SignOut");
    }

    public void UpdateLeaderboard(string leaderboardId, long score)
    {
        if (IsSignedInFor("UpdateLeaderboardBestStage"))
            Submit($"ReportScore {leaderboardId}", () => Service.ReportScore(leaderboardId, score));
    }

    public void UpdateAchievement(string achieveId)
    {
        if (IsSignedInFor(nameof(UpdateAchievement)))
            Submit($"UpdateAchievement achieveId: {achieveId}", () => Service.Unlock(achieveId));
    }

    public void ShowAchievementsUI()
    {
        if (IsSignedInFor(nameof(ShowAchievementsUI)))
            Service.ShowAchievements();
    }

    public void ShowLeaderboardUI()
    {
        if (IsSignedInFor(nameof(ShowLeaderboardUI)))
            Service.ShowLeaderboards(null);
    }

    public void ShowPvPLeaderboardUI() => Service.ShowLeaderboards(Platform.Current.Settings.PvpLeaderboardId);

    static void Submit(string what, Func<bool> report) => Dispatcher.Post(() =>
    {
        var accepted = report();
        MyDebug.LogWarning($"{what}, success: {accepted}");
    });

    bool IsSignedInFor(string operation)
    {
        if (!IsAuthenticated())
            MyDebug.LogError($"> MyAuthManager {operation} not authenticated");
        return IsAuthenticated();
    }
}
