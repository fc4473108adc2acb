/*
 * Draws a login day from what LoginCalendar says of it, and passes a click on to
 * DailyRewardManager, which checks the claim again, grants it and redraws the board.
 */
namespace Lanekeep.Game;

/// <summary>One day of the login board: still to come, ready to claim, or claimed.</summary>
public sealed partial class DailyRewardItem : Node
{
    public DailyRewardInfo DailyRewardInfo { get; private set; }

    public void SetDailyRewardItem(DailyRewardInfo info)
    {
        DailyRewardInfo = info;
        var isClaimed = LoginCalendar.IsClaimed(info);
        dayLabel.Text = Language.Format(MyUIStrings.DAILYREWARD_LBL_Day, MyStrings.LanSheet_UIDailyReward, info.Day);
        CommonData.ChangeLabel(dayLabel, LabelSize.Normal, isClaimed ? LabelType.Disable : LabelType.Cost, isStroke: true);
        // Zip stops at the shorter list, so a cell with one icon shows only the first slot of a
        // day that has three.
        foreach (var (icon, slot) in rewardIcons.Zip(info.RewardList))
        {
            icon.Active = slot.RewardType != RewardType.None;
            icon.Show(slot.RewardType, slot.RewardValue, slot.RewardCount);
            icon.Dim(isClaimed);
        }

        bgSprite.SpriteName = _background + (isClaimed ? "d" : "n");
        checkSprite.Active = isClaimed;
        getButtonObj.Active = _glow.Active = LoginCalendar.CanClaim(info);
        // The lock is for a day that is neither claimed nor claimable now.
        _lock.Active = !isClaimed && !getButtonObj.Active;
    }

    public void OnGetButtonClick() => DailyRewardManager.instance.GetDailyRewardItem(DailyRewardInfo);
}
