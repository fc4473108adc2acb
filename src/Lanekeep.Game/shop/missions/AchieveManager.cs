/*
 * Fills the achievements tab with one row per group, showing the group's first unclaimed step, or
 * its last step once they are all claimed.
 */
namespace Lanekeep.Game;

public sealed class AchieveManager : GoalList, IUnique
{
    public void InitAchieve() => Fill(
        AchieveTable.instance.tableList.Select(CurrentStep), (AchieveItem_P row, AchieveInfo step) => row.SetAchieveItem(step));

    public void RemoveAchieve() => Clear();

    /// <summary>
    /// The fallback is read before the search starts, so a group needs at least one step.
    /// </summary>
    static AchieveInfo CurrentStep(AchieveGroup group) =>
        group.AchieveInfoList.FirstOrDefault(step => !CommonData.IsClaimed(step), group.AchieveInfoList[^1]);
}
