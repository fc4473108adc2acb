/*
 * Keeps the day marks, the month, the video reward counters, the event package flags and the
 * claimed video milestones. Dates are text taken from the game clock, so they can be compared with
 * MyDeviceTime. StartCalendar resets the marks and the month together, both when the store is
 * seeded and when a new player's record is made.
 */
namespace Lanekeep.Game;

public static partial class PPManager
{
    const string AdCashRewardList = "UserCotAdCashRewardList";

    /// <summary>
    /// Now is passed as a method, not called, so the date is worked out when a default is needed
    /// and not when the class is initialised, which may be before the clock anchor is loaded.
    /// </summary>
    static readonly Preference<string> DayTimeByShop = Preference.Text("User_DayTimeByShop", Now);
    static readonly Preference<string> DayTimeByReward = Preference.Text("User_DayTimeByReward", Now);
    static readonly Preference<string> DayTimeByMission = Preference.Text("User_DayTimeByMission", Now);
    /// <summary>
    /// Defaults to a day ago, so a player with no stored time does not begin by waiting out a
    /// cooldown.
    /// </summary>
    static readonly Preference<string> AddCashTime = Preference.Text("User_AddCashTime", Yesterday);
    static readonly Preference<string> LastGetAdCashRewardTime =
        Preference.Text("User_LastGetAdCashRewardTime", () => DateText.Never);
    static readonly Preference<int> CurrentMonth = Preference.Int("User_CurrentMonth", () => MyDeviceTime.DateTimeNow().Month);
    static readonly Preference<int> GotAdRewardCount = Preference.Int("PvP_UserGotAdRewardCount");
    static readonly Preference<int> GotAdCashRewardCount = Preference.Int("PvP_UserGotAdCashRewardCount");
    static readonly Preference<bool> EventPackageShown = Preference.Flag("User_IsShowEventPackageShop");
    static readonly Preference<bool> EventPackageBought = Preference.Flag("User_IsGotEventPackageShop");

    /// <summary>
    /// With save off, reading a missing mark does not itself trigger a save.
    /// </summary>
    public static string GetUserDayTimeByShop() => DayTimeByShop.Get(save: false);

    public static void SetUserDayTimeByShop(string date) => DayTimeByShop.Set(date);

    public static string GetUserDayTimeByReward() => DayTimeByReward.Get(save: false);

    public static void SetUserDayTimeByReward(string date) => DayTimeByReward.Set(date);

    public static string GetUserDayTimeByMission() => DayTimeByMission.Get();

    public static void SetUserDayTimeByMission(string date) => DayTimeByMission.Set(date);

    public static string GetUserAddCashTime() => AddCashTime.Get();

    public static void SetUserAddCashTime(string date) => AddCashTime.Set(date);

    public static string GetUserLastGetAdCashRewardTime() => LastGetAdCashRewardTime.Get();

    public static void SetUserLastGetAdCashRewardTime(string date) => LastGetAdCashRewardTime.Set(date);

    public static int GetUserCurrentMonth() => CurrentMonth.Get();

    public static void SetUserCurrentMonth(int month) => CurrentMonth.Set(month);

    public static int GetUserGotAdRewardCount() => GotAdRewardCount.Get();

    public static void SetUserGotAdRewardCount(int count) => GotAdRewardCount.Set(count);

    public static int GetUserGotAdCashRewardCount() => GotAdCashRewardCount.Get();

    public static void SetUserGotAdCashRewardCount(int count) => GotAdCashRewardCount.Set(count);

    public static bool GetUserIsShowEeventPackageShop() => EventPackageShown.Get();

    public static void SetUserIsShowEeventPackageShop(bool isOn) => EventPackageShown.Set(isOn);

    public static bool GetUserIsGotEeventPackageShop() => EventPackageBought.Get();

    public static void SetUserIsGotEeventPackageShop(bool isOn) => EventPackageBought.Set(isOn);

    /// <summary>The video milestones already claimed.</summary>
    public static List<int> GetUserGotAdCashRewardList()
    {
        // Creates the key on first use. A list that is present but unreadable is left in the store
        // and reads as empty until the next set replaces it.
        if (!Preferences.HasKey(AdCashRewardList))
            SetUserGotAdCashRewardList([]);

        return ReadList<int>(AdCashRewardList);
    }

    /// <summary>
    /// Replaces the whole list, so the caller must pass the milestones claimed earlier along with
    /// the new one.
    /// </summary>
    public static void SetUserGotAdCashRewardList(List<int> list) => WriteJson(AdCashRewardList, list);

    /// <summary>Starts the day marks and the month now, with the video cooldown already over.</summary>
    public static void StartCalendar()
    {
        // Overwrites marks that already exist, unlike a read, which only fills in a missing one.
        // The player record has day marks of its own, which SaveDefalutUserInfoToLocalDB sets
        // separately right after calling this.
        SetUserDayTimeByShop(Now());
        SetUserDayTimeByReward(Now());
        SetUserDayTimeByMission(Now());
        SetUserAddCashTime(Yesterday());
        SetUserCurrentMonth(MyDeviceTime.DateTimeNow().Month);
    }

    /// <summary>
    /// Text in the form that DateText.Parse reads back, which MyDeviceTime.IsNewDay needs to
    /// compare a mark with the current day.
    /// </summary>
    static string Now() => MyDeviceTime.DateTimeNow().ToDateText();

    static string Yesterday() => MyDeviceTime.DateTimeNow().AddDays(-1).ToDateText();
}
