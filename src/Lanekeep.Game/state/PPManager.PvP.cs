namespace Lanekeep.Game;

public static partial class PPManager
{
    static readonly Preference<int> TeamPower = Preference.Int("User_TeamPower");
    static readonly Preference<int> PvPPoint = Preference.Int("User_PvPPoint");
    static readonly Preference<string> RecordHome = Preference.Text("User_RecordHome", () => "");

    public static bool HasUserTeamPower() => TeamPower.Exists;

    /// <summary>The team power of the last uploaded PvP record; before the first upload, the current one.</summary>
    public static int GetUserTeamPower()
    {
        if (!TeamPower.Exists)
            TeamPower.Set(Game.TeamPower.GetTeamPower());

        return TeamPower.Get();
    }

    public static void SetUserTeamPower(int power) => TeamPower.Set(power);

    /// <summary>Under which id, and to which backend, the PvP record was last uploaded.</summary>
    public static string GetUserRecordHome() => RecordHome.Get(save: false);

    public static void SetUploadedRecord(string home, int power)
    {
        RecordHome.Set(home, save: false);
        SetUserTeamPower(power);
    }

    public static void ForgetUploadedRecord() => RecordHome.Set("");

    public static int GetUserPvPPoint() => PvPPoint.Get();

    public static void SetUserPvPPoint(int points) => PvPPoint.Set(points);

    /// <summary>The channel's cached opponent. An unreadable one counts as missing.</summary>
    public static FirebaseUserInfo? GetPvPOtherUser(PvPChannelId channel) =>
        StoredJson.TryRead<FirebaseUserInfo>(Preferences.GetString(OpponentKey(channel)), out var opponent) ? opponent : null;

    public static void SetPvPOtherUser(PvPChannelId channel, FirebaseUserInfo opponent) =>
        WriteJson(OpponentKey(channel), opponent);

    public static void DeletePvPOtherUser(PvPChannelId channel) => Preferences.Delete(OpponentKey(channel));

    /// <summary>Forgets every cached opponent; the next save makes that last.</summary>
    public static void AllDeletePvPMachingInfo()
    {
        for (var channel = PvPChannelId.Bronze; channel <= PvPChannelId.Challenge; channel++)
            DeletePvPOtherUser(channel);
    }

    static string OpponentKey(PvPChannelId channel) => $"PvP_OtherUser{(int)channel}";
}
