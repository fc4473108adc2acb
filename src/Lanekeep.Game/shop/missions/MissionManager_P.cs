/*
 * Opens on the daily tab, switches between the two lists and keeps the red dots up to date. Both
 * tabs go through ShowTab, which empties the lists, activates one and fills it. After a claim the
 * rows call CheckDailyMission or CheckAchieve, which light the tab's dot and the lobby's.
 * CloseMission empties both lists and saves the user before it closes the popup with true.
 */
namespace Lanekeep.Game;

/// <summary>The popup with the daily missions on one tab and the achievements on the other.</summary>
public sealed partial class MissionManager_P : Popup, IUnique
{
    public void InitMission(Action<bool> callback)
    {
        Open(callback);
        // ShowTab ignores a list that is already active, so both must be off for the daily list to
        // be filled anew.
        HideTabs();
        ShowDailyMission(isButtonSound: false);
        MenuManager.instance.MissionCheck();
    }

    public void OnDailyMissionButtonClick() => ShowDailyMission(isButtonSound: true);

    public void OnAchieveButtonClick() => ShowAchieve(isButtonSound: true);

    public void ShowDailyMission(bool isButtonSound) =>
        ShowTab(dailyMissionManagerObj, "_일일 미션", dailyMissionManagerObj.InitDailyMission, isButtonSound);

    public void ShowAchieve(bool isButtonSound) =>
        ShowTab(achieveManangerObj, "_업적", achieveManangerObj.InitAchieve, isButtonSound);

    public override void OnCloseButtonClick() => CloseMission();

    public void CloseMission()
    {
        HideTabs();
        CommonData.SaveUserInfoInLocal();
        Close(true);
        // Claims made here may have used up what lit the lobby's dot, and Mark cannot put it out.
        MenuManager.instance.MissionCheck();
    }

    /// <summary>Counters of another day light nothing: they are gone by the time the list is shown.</summary>
    public void CheckDailyMission() => Mark(dailyMissionTicker,
        !CommonData.CheckMissionDay() && DailyMissionTable_P.instance.deilyMissionList.Exists(CommonData.CanClaim));

    public void CheckAchieve() =>
        Mark(achieveTicker, AchieveTable.instance.tableList.Exists(group => group.AchieveInfoList.Exists(CommonData.CanClaim)));

    /// <summary>Either tab may light the lobby's dot; only <see cref="MenuManager.MissionCheck"/> puts it out.</summary>
    static void Mark(Node tabTicker, bool isLit)
    {
        tabTicker.Active = isLit;
        // A plain assignment would let a tab with nothing to claim put out the dot that the other
        // one had lit.
        MenuManager.instance.missionTicker.Active |= isLit;
    }

    void ShowTab(GoalList content, string title, Action fill, bool isButtonSound)
    {
        // A press on the open tab does nothing, not even a click sound, so its rows keep their
        // order.
        if (content.Active)
            return;
        if (isButtonSound)
            SoundManager.instance.PlayClick();
        missionNameLabel.Text = title;
        HideTabs();
        content.Active = true;
        (_dailyTab.Selected, _achieveTab.Selected) = (dailyMissionManagerObj.Active, achieveManangerObj.Active);
        // Comes last because HideTabs removes the rows of both lists.
        fill();
    }

    void HideTabs()
    {
        dailyMissionManagerObj.RemoveDailyMission();
        achieveManangerObj.RemoveAchieve();
        dailyMissionManagerObj.Active = achieveManangerObj.Active = false;
    }
}
