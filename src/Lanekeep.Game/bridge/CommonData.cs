namespace Lanekeep.Game;

public static partial class CommonData
{
    public static void CheckClearDailyMission(MissionType type) { }

    public static void CheckClearAchieve(AchieveType type, int cnt) { }

    public static void CheckFreeProducts() { }

    public static void CheckCharUpgradeable() { }

    public static void CheckDailyReward() { }
}
