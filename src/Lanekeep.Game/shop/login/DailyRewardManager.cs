/*
 * Counts login days, shows the board and pays out claims. CalcDay works on the saved date, apart
 * from the display; InitDailyReward opens and fills the board. A click on a cell arrives in
 * GetDailyRewardItem, which grants the rewards, records the claim and redraws every cell.
 */
namespace Lanekeep.Game;

/// <summary>The board of the seven-day login reward.</summary>
public sealed partial class DailyRewardManager : Popup, IUnique
{
    const float NoticeInterval = 0.3f;

    /// <summary>Counts a login day if the date has changed. The caller unlocks the day and saves.</summary>
    public bool CalcDay()
    {
        if (!MyDeviceTime.IsNewDay(PPManager.GetUserDayTimeByReward()))
            return false;
        LoginCalendar.CountDay();
        // Storing today's date makes further calls on the same day return false, so a day counts
        // once.
        PPManager.SetUserDayTimeByReward(MyDeviceTime.DateTimeNow().ToDateText());
        return true;
    }

    public void InitDailyReward(Action<bool> callback)
    {
        Open(callback);
        try
        {
            ShowDailyReward();
        }
        catch (Exception)
        {
            MyDebug.LogWarning("try catch InitDailyReward");
            // If filling the board throws, it is closed again instead of staying open half filled.
            Close(true);
        }
    }

    public void ShowDailyReward()
    {
        rewardSetLabel.Text = $"{GameData.instance.userInfo.CurrentDailyRewardSet}";
        // Must hold at least as many days as there are cells, as the loop indexes it by cell.
        var days = LoginCalendar.Days;
        for (var i = 0; i < dailyRewardItems.Length; i++)
            dailyRewardItems[i].SetDailyRewardItem(days[i]);
    }

    /// <summary>Grants and announces every slot of a day, also those that its cell has no room for.</summary>
    public void GetDailyRewardItem(DailyRewardInfo info)
    {
        if (!LoginCalendar.CanClaim(info))
            return;

        List<GD_Char> newChars = [];
        // Numbered before the empty slots are dropped, so notices keep their slot's delay: with
        // slots 0 and 2 filled they come at 0 and 0.6 seconds.
        foreach (var (i, (type, value, count)) in info.RewardList.Index().Where(slot => slot.Item.RewardType != RewardType.None))
        {
            // Only a character that the player did not have yet comes back here, to be greeted at
            // the end.
            if (CommonData.GrantReward(type, value, count) is { } newChar)
                newChars.Add(newChar);
            if (type == RewardType.CharId)
                CommonData.CheckClearAchieve(AchieveType.CharAccu, count);
            SimpleNotice.instance.DelayedAddSimpleNoticeWithRewardType(type, value, $"{count}", delay: i * NoticeInterval);
        }

        // Must come before ShowDailyReward, which reads the claim back to draw the day as claimed.
        LoginCalendar.RecordClaim(info);
        MoneyManager.instance.UpdateMoney();
        ShowDailyReward();
        PopupManager.instance.GreetNewChars(newChars);
    }

    public override void OnCloseButtonClick() => CloseDailyReward();

    public void CloseDailyReward()
    {
        CommonData.CheckDailyReward();
        MenuManager.instance.MissionCheck();
        CommonData.CheckCharUpgradeable();
        CommonData.CheckFreeProducts();
        CommonData.SaveUserInfoInLocal();
        Close(true);
    }
}
