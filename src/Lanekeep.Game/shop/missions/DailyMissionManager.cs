/*
 * Fills the daily tab with one row per mission in the table.
 */
namespace Lanekeep.Game;

public sealed class DailyMissionManager : GoalList, IUnique
{
    public void InitDailyMission()
    {
        // Old counters are cleared before the rows read them. The date is left alone, so the day's
        // first counted action still resets and saves.
        if (CommonData.CheckMissionDay())
            CommonData.AllDailyMissionReset();
        Fill(DailyMissionTable_P.instance.deilyMissionList,
            (DailyMissionItem_P row, DailyMissionInfo_P mission) => row.SetDailyMissionItem_P(mission));
    }

    public void RemoveDailyMission() => Clear();
}
