namespace Lanekeep.Game;

/// <summary>The games service of a desktop: one profile for each data folder.</summary>
sealed class LocalGamesService : IGamesService
{
    const string NamePrefix = "Keeper";

    public bool IsAuthenticated { get; private set; }

    // A digest, because the id goes to the backend and the device id is what the reward door trusts.
    static string ProfileId => MyUtils.GetMd5Sum(Platform.Current.Device.DeviceId);

    static string ProfileName => NamePrefix + ProfileId[..4].ToUpperInvariant();

    public void Authenticate(Action<PlayerIdentity?> answer)
    {
        IsAuthenticated = true;
        answer(new PlayerIdentity(ProfileId, ProfileName));
    }

    public bool ReportScore(string leaderboardId, long score) =>
        Change(profile => profile.AddScore(leaderboardId, score, Platform.Current.Device.Now.DateTime));

    public bool Unlock(string achievementId) =>
        Change(profile => profile.achievements = [.. profile.achievements.Union([achievementId])]);

    public void ShowLeaderboards(string? leaderboardId) =>
        new LeaderboardsView(ProfileName, LocalProfile.Load(), leaderboardId).Open();

    public void ShowAchievements() => new AchievementsView(ProfileName, LocalProfile.Load()).Open();

    static bool Change(Action<LocalProfile> change)
    {
        var profile = LocalProfile.Load();
        change(profile);
        return profile.Save();
    }
}
