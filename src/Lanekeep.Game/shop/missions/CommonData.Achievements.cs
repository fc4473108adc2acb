/*
 * Raises the lifetime counters in the user's info and finds the achievement steps they have
 * reached. CheckClearAchieve adds to one counter and hands the group's reached steps to
 * ReportOnce, which sends them to the platform and lists them as reported. Claiming is separate:
 * IsClaimed and CanClaim go by GetAchieveList, so a step may be reported long before its reward is
 * taken.
 */
namespace Lanekeep.Game;

// The lifelong counters behind the achievements.
public static partial class CommonData
{
    static CurrentAchieve Lifetime => GameData.instance.userInfo.CurrentAchieveValue;

    /// <summary>Adds to a counter, and reports the steps reached. Stages are counted from their records instead.</summary>
    public static void CheckClearAchieve(AchieveType type, int cnt)
    {
        // An arm pairs the group's number with the total after adding. With CharAccu at 8 and a
        // cnt of 2, progress is 10, and the steps of group 20000 that need 10 or less are
        // reported. For stages cnt is ignored.
        var (group, progress) = type switch
        {
            AchieveType.StageClearAccu => (10000, GetAchieveProgress(type)),
            AchieveType.CharAccu => (20000, Lifetime.CharAccu += cnt),
            AchieveType.CharLvUpAccu => (30000, Lifetime.CharLvUpAccu += cnt),
            AchieveType.CharEnhanceAccu => (40000, Lifetime.CharEnhanceAccu += cnt),
            AchieveType.CapsuleAccu => (50000, Lifetime.CapsuleAccu += cnt),
            _ => (0, 0),
        };
        // A group that is not found counts as empty, so the loop does nothing.
        foreach (var step in AchieveTable.instance.GetGroup(group) ?? [])
        {
            if (step.AchieveClearValue <= progress)
                ReportOnce(step);
        }
    }

    public static int GetAchieveProgress(AchieveType type) => type switch
    {
        AchieveType.StageClearAccu => GameData.instance.userInfo.ClearStageInfoList.Count,
        AchieveType.CharAccu => Lifetime.CharAccu,
        AchieveType.CharLvUpAccu => Lifetime.CharLvUpAccu,
        AchieveType.CharEnhanceAccu => Lifetime.CharEnhanceAccu,
        AchieveType.CapsuleAccu => Lifetime.CapsuleAccu,
        _ => 0,
    };

    public static bool IsClaimed(AchieveInfo step) => GameData.instance.userInfo.GetAchieveList.Contains($"{step.AchieveId}");

    public static bool CanClaim(AchieveInfo step) =>
        !IsClaimed(step) && GetAchieveProgress(step.AchieveType) >= (int)step.AchieveClearValue;

    /// <summary>A step reached while signed out stays unlisted, so that a later count sends it.</summary>
    static void ReportOnce(AchieveInfo step)
    {
        var reported = GameData.instance.userInfo.GetPlatformAchieveList;
        if (reported.Contains($"{step.AchieveId}"))
            return;

        // A step without a platform id skips the sign-in check and is listed straight away.
        if (step.GooglePlayAchieveId != MyStrings.None)
        {
            if (!MyAuthManager.Instance.IsAuthenticated())
                return;
            MyAuthManager.Instance.UpdateAchievement(step.GooglePlayAchieveId);
        }

        reported.Add($"{step.AchieveId}");
    }
}
