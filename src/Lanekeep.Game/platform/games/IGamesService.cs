namespace Lanekeep.Game;

public sealed record PlayerIdentity(string Id, string? Name);

/// <summary>Sign-in, leaderboards and achievements.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <param name="answer">Gets null when the sign-in failed.</param>
    void Authenticate(Action<PlayerIdentity?> answer);

    bool ReportScore(string leaderboardId, long score);

    bool Unlock(string achievementId);

    /// <param name="leaderboardId">Null shows every board.</param>
    void ShowLeaderboards(string? leaderboardId);

    void ShowAchievements();
}
