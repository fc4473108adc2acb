namespace Lanekeep.Game;

/// <summary>The support popup: the maker's support site, and the reward door through which the maker hands out gems.</summary>
public sealed partial class PopupInquire : Popup, IUnique
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    public void Init(Action<bool> callback)
    {
        descLabel.Text = Language.Get(MyUtils.IsKoreaLanguage() ? MyUIStrings.SETTING_CS_LBL_Korea : MyUIStrings.SETTING_CS_LBL_Global, Sheet);
        _supportButton.Active = MyVantorUtils.HasSupportPage;
        _doorButton.Active = MyVantorUtils.HasRewardDoor;
        Open(callback);
    }

    public void OnZendeskButtonClick()
    {
        SoundManager.instance.PlayUISFX(UISoundType.sfx_normal_btn);
        MyVantorUtils.OpenZendeskPage();
    }

    public void OnVantorDoorButtonClick()
    {
        if (!Online.Require())
            return;
        PopupManager.instance.ShowLoading();
        MyVantorUtils.Instance.InqueryVantorDoor(
            MyVantorUtils.GetVantor12UUID(), Platform.Current.Settings.RewardDoorProductId, gems => Dispatcher.Post(() => Receive(gems)));
    }

    static void Receive(int gems)
    {
        PopupManager.instance.HideLoading();
        if (gems <= 0)
        {
            SoundManager.instance.PlayUISFX(UISoundType.sfx_cancel_btn);
            Tell(MyUIStrings.MS_SETTING_CS_Fail, null);
            return;
        }
        LinkRewards.Pay(gems);
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.RewardGet, "");
        Tell(MyUIStrings.MS_SETTING_CS_Success, $"{Language.Get(MyUIStrings.LBL_Cash, MyStrings.LanSheet_UICommon)}: {gems}");
    }

    static void Tell(string key, string? secondLine) => PopupManager.ShowPopupMsgBox(
        MsgBoxTitleType.Notice, Language.Get(key, Sheet), secondLine, true, PopupMsgBoxType.oneButton, false, _ => { });
}
