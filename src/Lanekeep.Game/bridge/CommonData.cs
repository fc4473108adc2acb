/*
 * Accepts daily-mission and achievement checks and returns at once, changing no state.
 */
namespace Lanekeep.Game;

public static partial class CommonData
{
    public static void CheckClearDailyMission(MissionType type) { }

    public static void CheckClearAchieve(AchieveType type, int cnt) { }
}
