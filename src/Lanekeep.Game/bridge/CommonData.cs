namespace Lanekeep.Game;

public static partial class CommonData
{
    public static void CheckClearDailyMission(MissionType type) { }

    public static void CheckClearAchieve(AchieveType type, int cnt) { }

    public static int GetRandomGrade(IReadOnlyList<int> weights, int plusNum)
    {
        var roll = Rand.Range(0, 100);
        for (var i = 0; i < weights.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
            {
                return plusNum + i;
            }
        }

        return 0;
    }
}
