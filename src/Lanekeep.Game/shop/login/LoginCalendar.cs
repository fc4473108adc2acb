namespace Lanekeep.Game;

/// <summary>The login reward's progress. Each day with a login unlocks a day; a set ends once all seven are claimed.</summary>
public static class LoginCalendar
{
    public const int SetLength = 7;

    public static List<DailyRewardInfo> Days =>
        DailyRewardTable.instance.GetDailyRewardListFromRewardSet(User.CurrentDailyRewardSet);

    static GD_UserInfo User => GameData.instance.userInfo;

    static bool IsSetClaimed => User.GetDailyRewardItemList.Count >= SetLength;

    public static bool IsClaimed(DailyRewardInfo day) => User.GetDailyRewardItemList.Contains(day.DailyRewardId);

    public static bool CanClaim(DailyRewardInfo day) =>
        User.AvailableDailyRewardItemList.Contains(day.DailyRewardId) && !IsClaimed(day);

    /// <summary>Moves on a day. Past the seventh, the set waits for its last claims.</summary>
    public static void CountDay()
    {
        if (++User.CurrentWeekDay <= SetLength)
            return;
        if (IsSetClaimed)
            StartNextSet();
        else
            User.CurrentWeekDay = CommonData.DAILY_REWARD_REMAIN_NUM;
    }

    public static void UnlockToday() => User.AvailableDailyRewardItemList.AddRange(
        Days.Where(day => day.Day == User.CurrentWeekDay).Take(1).Select(day => day.DailyRewardId));

    /// <summary>The claim that a set was waiting for starts the next set at once.</summary>
    public static void RecordClaim(DailyRewardInfo day)
    {
        User.GetDailyRewardItemList.Add(day.DailyRewardId);
        if (User.CurrentWeekDay != CommonData.DAILY_REWARD_REMAIN_NUM || !IsSetClaimed)
            return;
        StartNextSet();
        UnlockToday();
    }

    static void StartNextSet()
    {
        User.CurrentWeekDay = 1;
        if (++User.CurrentDailyRewardSet > DailyRewardTable.instance.GetLastRewardSet())
            User.CurrentDailyRewardSet = 1;
        User.GetDailyRewardItemList.Clear();
        User.AvailableDailyRewardItemList.Clear();
    }
}
