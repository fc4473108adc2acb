/*
 * Counts the day's actions in one counter per mission type, held in the user's info.
 * CheckClearDailyMission is the way in: on a new day it resets the counters, stores the date and
 * counts, all within one save, and otherwise it just counts. RaiseMission stops a counter at its
 * target and passes a finished mission on to the AllClear counter. The same counters also record
 * claims, through the value -1.
 */
namespace Lanekeep.Game;

// Today's progress on the daily missions.
public static partial class CommonData
{
    /// <summary>What a mission's counter holds for the rest of the day on which it was claimed.</summary>
    public const int MissionClaimed = -1;

    static CurrentDailyMission Missions => GameData.instance.userInfo.CurrentDailyMissionValue;

    /// <summary>Whether the counters are those of another day.</summary>
    public static bool CheckMissionDay() => MyDeviceTime.IsNewDay(PPManager.GetUserDayTimeByMission());

    public static void AllDailyMissionReset() => GameData.instance.userInfo.CurrentDailyMissionValue = new();

    /// <summary>Counts one action. The day's first one saves the player, so call it once the action is complete.</summary>
    public static void CheckClearDailyMission(MissionType type)
    {
        if (!CheckMissionDay())
        {
            RaiseMission(type);
            return;
        }

        SaveTogether(() =>
        {
            // The reset has to come before the count, or the action that started the day would be
            // wiped. The stored date keeps later actions of the day from resetting again.
            AllDailyMissionReset();
            PPManager.SetUserDayTimeByMission(MyDeviceTime.DateTimeNow().ToDateText());
            RaiseMission(type);
        });
    }

    public static int GetMissionProgress(MissionType type) => type switch
    {
        MissionType.AllClear => Missions.AllClear,
        MissionType.StageClear => Missions.StageClear,
        MissionType.CharLvUp => Missions.CharLvUp,
        MissionType.CharEnhance => Missions.CharEnhance,
        MissionType.ChestOpen => Missions.ChestOpen,
        MissionType.MasteryLvUp => Missions.MasteryLvUp,
        MissionType.CampUpgrade => Missions.CampUpgrade,
        MissionType.LabBuffUpgrade => Missions.LabBuffUpgrade,
        _ => 0,
    };

    /// <summary>
    /// Has to name the same types as GetMissionProgress. A type without an arm is ignored, and the
    /// discard only turns the assignments into an expression.
    /// </summary>
    public static void SetMissionProgress(MissionType type, int value) => _ = type switch
    {
        MissionType.AllClear => Missions.AllClear = value,
        MissionType.StageClear => Missions.StageClear = value,
        MissionType.CharLvUp => Missions.CharLvUp = value,
        MissionType.CharEnhance => Missions.CharEnhance = value,
        MissionType.ChestOpen => Missions.ChestOpen = value,
        MissionType.MasteryLvUp => Missions.MasteryLvUp = value,
        MissionType.CampUpgrade => Missions.CampUpgrade = value,
        MissionType.LabBuffUpgrade => Missions.LabBuffUpgrade = value,
        _ => 0,
    };

    /// <summary>
    /// With a target of 3, a count of 3 can be claimed, while 2 and the claimed mark -1 cannot.
    /// </summary>
    public static bool CanClaim(DailyMissionInfo_P mission) =>
        GetMissionProgress(mission.MissionType) is not MissionClaimed and var count && count >= mission.MissionClearValue;

    static void RaiseMission(MissionType type)
    {
        int target = DailyMissionTable_P.instance.deilyMissionList.Find(row => row.MissionType == type).MissionClearValue;
        int count = GetMissionProgress(type);
        // AllClear is refused here because it rises only through other missions. A counter at its
        // target stays there, so a mission adds to AllClear once a day.
        if (type is MissionType.None or MissionType.AllClear || count == MissionClaimed || count >= target)
            return;

        SetMissionProgress(type, count + 1);
        // With a target of 3, the step from 2 to 3 raises AllClear by one. Once AllClear is
        // claimed it holds -1, and raising it to 0 would lose the claim.
        if (count + 1 == target && Missions.AllClear != MissionClaimed)
            Missions.AllClear++;
    }
}
