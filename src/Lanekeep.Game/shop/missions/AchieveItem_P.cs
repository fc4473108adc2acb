/*
 * Shows one step of an achievement group as a row and pays its reward. SetAchieveItem stores the
 * step and works out the row's state from the claimed list and the lifetime counter. The row's
 * button reaches GetAchieveReward through Claim, and the same row then goes on to the group's next
 * step.
 */
namespace Lanekeep.Game;

/// <summary>An achievement's row, which moves on to the next step when one is claimed.</summary>
public sealed class AchieveItem_P : GoalItem
{
    AchieveInfo _achieveInfo;

    public void SetAchieveItem(AchieveInfo info)
    {
        _achieveInfo = info;
        Name = $"{info.AchieveType}";
        var (key, target) = ($"{info.Group}", (int)info.AchieveClearValue);
        var progress = CommonData.GetAchieveProgress(info.AchieveType);
        ShowGoal($"img_Achieve_{info.AchieveType}_n",
            Language.Format(key, MyStrings.LanSheet_AchieveName, info.SubIndex),
            Language.Format(key, MyStrings.LanSheet_AchieveDesc, target), new(info.RewardType, info.RewardValue));
        if (CommonData.IsClaimed(info))
            ShowProgress(GoalState.Claimed, progress, target);
        else
            ShowProgress(CommonData.CanClaim(info) ? GoalState.Claimable : GoalState.InProgress, progress, target, "{0} / {1}");
    }

    public void GetAchieveReward()
    {
        // The button can be pressed in other states too, so this check is what stops a second
        // payment.
        if (State != GoalState.Claimable)
            return;
        var (step, table) = (_achieveInfo, AchieveTable.instance);
        if (CommonData.IsPlainReward(step.RewardType))
            CommonData.PayReward(step.RewardType, step.RewardValue);
        // Listed before the redraw and the ticker check, as both read this list to tell claimed
        // steps from claimable ones.
        GameData.instance.userInfo.GetAchieveList.Add($"{step.AchieveId}");
        // In a group of three, claiming step 2 brings up step 3, while claiming step 3 redraws it
        // as claimed.
        var isLast = step.SubIndex >= table.GetGroupLength(step.Group);
        SetAchieveItem(isLast ? step : table.GetAchieveInfo(step.Group, step.SubIndex + 1));
        MissionManager_P.instance.CheckAchieve();
    }

    protected override void Claim() => GetAchieveReward();
}
