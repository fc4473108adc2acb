/*
 * Shows the gift for a defeat and pays it once. InitStageFirstFailInfo fills in the amounts and
 * readies the button; the press pays through GetReward and turns the button grey. The three ways
 * out all go through LeaveForLobby, and two of them then open a panel of the menu.
 */
namespace Lanekeep.Game;

/// <summary>Follows every lost stage until its consolation is taken, and points to where the team grows stronger.</summary>
public sealed partial class StageFirstFailInfo : ResultScreen, IUnique
{
    /// <summary>
    /// Read from the table at each use, so the icon, the payment and the notice show the same
    /// amount.
    /// </summary>
    static int Gold => CommonTable.instance.FirstFailGold;

    static int Gems => CommonTable.instance.FirstFailCash;

    public void InitStageFirstFailInfo()
    {
        goldReward.Show(RewardType.Gold, Gold.ToString());
        gemReward.Show(RewardType.Cash, Gems.ToString());
        getButton.Captioned(MyUIStrings.MISSION_BTN_RewardGet, MyStrings.LanSheet_UIMission).Style = ButtonStyle.Green;
    }

    public void OnGetRewardButtonClick()
    {
        // True means that the gift has been taken, so a further press pays nothing and plays no
        // sound.
        if (User.IsFirstFail)
            return;
        User.IsFirstFail = true;
        GetReward();
        getButton.Captioned(MyUIStrings.MISSION_BTN_Done, MyStrings.LanSheet_UIMission).Style = ButtonStyle.Grey;
        SoundManager.instance.PlayUISFX(UISoundType.sfx_reward_get);
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, Gems.ToString());
        SimpleNotice.instance.DelayedAddSimpleNotice(NoticeTickerType.GoldGet, Gold.ToString());
    }

    public void OnGoMenuButtonClick() => LeaveForLobby();

    public void OnGoTeamSettingButtonClick()
    {
        // The panel is opened only if LeaveForLobby reports true; a press that does not lead to
        // the lobby opens nothing.
        if (LeaveForLobby())
            MenuManager.instance.ShowCharSetting();
    }

    public void OnGoLabButtonClick()
    {
        if (LeaveForLobby())
            MenuManager.instance.ShowLaboratory();
    }

    static void GetReward()
    {
        CommonData.GrantReward(RewardType.Gold, Gold);
        CommonData.GrantReward(RewardType.Cash, Gems);
        // Refreshes the money display once, after both grants.
        MoneyManager.instance.UpdateMoney();
    }
}
