/*
 * Shows one daily mission as a row and pays its rewards. SetDailyMissionItem_P takes the state
 * from the mission's counter, and GetDailyMissionReward, called by the button through Claim,
 * overwrites that counter with the claimed mark and redraws the row.
 */
namespace Lanekeep.Game;

public sealed class DailyMissionItem_P : GoalItem
{
    DailyMissionInfo_P _dailyMissionInfo;

    public void SetDailyMissionItem_P(DailyMissionInfo_P info)
    {
        _dailyMissionInfo = info;
        Name = $"{info.MissionType}";
        var (key, target, count) = ($"{info.MissionId}", info.MissionClearValue, CommonData.GetMissionProgress(info.MissionType));
        // The row has room for the first reward only, so the list must not be empty; a claim pays
        // the other filled slots as well.
        ShowGoal($"img_DailyMission_{info.MissionType}_n", Language.Get(key, MyStrings.LanSheet_DailyMissionName),
            Language.Format(key, MyStrings.LanSheet_DailyMissionDesc, target), info.RewardList[0]);
        // The counter now holds -1, so the target stands in for the progress and the row reads
        // 3/3, not -1/3.
        if (count == CommonData.MissionClaimed)
            ShowProgress(GoalState.Claimed, target, target);
        else
            ShowProgress(CommonData.CanClaim(info) ? GoalState.Claimable : GoalState.InProgress, count, target);
    }

    public void GetDailyMissionReward()
    {
        if (State != GoalState.Claimable)
            return;
        foreach (var slot in _dailyMissionInfo.RewardList.Where(slot => slot.RewardType != RewardType.None))
            CommonData.PayReward(slot.RewardType, slot.RewardValue);
        // Has to precede the next two calls, which read the counter again.
        CommonData.SetMissionProgress(_dailyMissionInfo.MissionType, CommonData.MissionClaimed);
        SetDailyMissionItem_P(_dailyMissionInfo);
        MissionManager_P.instance.CheckDailyMission();
    }

    protected override void Claim() => GetDailyMissionReward();
}
