/*
 * Derives short ids from the device id, keeps the first-run flag as a preference, and queries a
 * configured web address for owed gems. The query runs as a task that posts two ids and waits for
 * the reply. Its result goes only to the callback, so crediting the gems is left to the caller.
 */
using System.Globalization;

namespace Lanekeep.Game;

/// <summary>Short ids, the first-run flag and the maker's reward door.</summary>
public sealed partial class MyVantorUtils : Singleton<MyVantorUtils>
{
    const string RewardDoorPath = "VantorGameData/GameReward.aspx";
    const float RewardDoorTimeout = 5;

    static readonly Preference<int> AppFirstRun = Preference.Int("IsAppFirstRun", 1);

    public static bool HasRewardDoor => RewardDoor != null;

    static Settings Settings => Platform.Current.Settings;

    /// <summary>
    /// Null when the host is not set or can't be used, and then the query answers 0 at once,
    /// without a request.
    /// </summary>
    static Uri? RewardDoor => WebAddress.OnHost(Settings.RewardDoorHost, RewardDoorPath);

    public static string GetVantor12UUID() => ShortId(12);

    public static string GetVantor8UUID() => ShortId(8);

    public static bool IsAppFirstRun() => AppFirstRun.Get(save: false) == 1;

    public static void SetIsAppFirstRun(bool isOn) => AppFirstRun.Set(isOn ? 1 : 0, save: false);

    public static bool IsAppInstalled(string bundleID) => Platform.Current.Device.IsAppInstalled(bundleID);

    /// <summary>Asks how many free gems the maker owes this device. Any failure counts as none.</summary>
    public void InqueryVantorDoor(string last_12_uuid, string gameId, Action<int> callbackVantorDoorReward)
    {
        if (RewardDoor is { } door)
            StartTask(StartInqueryVantorDoor(door, last_12_uuid, gameId, callbackVantorDoorReward));
        else
            callbackVantorDoorReward(0);
    }

    /// <summary>
    /// An id shorter than the length is used whole; "ab12cd" with length 4 gives "12CD".
    /// </summary>
    static string ShortId(int length) => string.Concat(Platform.Current.Device.DeviceId.TakeLast(length)).ToUpperInvariant();

    static Routine StartInqueryVantorDoor(Uri door, string idx, string gameId, Action<int> callback)
    {
        var request = WebRequest.Post(door.AbsoluteUri, [new("idx", idx), new("gameid", gameId)], RewardDoorTimeout);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != null)
            MyDebug.LogError($"StartInqueryVantorDoor connection error : {request.Error}");
        // Reached after a failed request too, so the caller still gets an answer. A reply of "120"
        // gives 120, while missing or non-numeric text gives 0.
        callback(int.TryParse(request.Text, CultureInfo.InvariantCulture, out var gems) ? gems : 0);
    }
}
