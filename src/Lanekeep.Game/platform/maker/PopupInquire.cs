/*
 * Init chooses the text by language, shows only the buttons that have somewhere to lead, and opens
 * the popup. The door button sends its request behind the loading cover; the answer goes through
 * the Dispatcher to Receive, which lifts the cover and then either pays or refuses.
 */
namespace Lanekeep.Game;

/// <summary>The support popup: the maker's support site, and the reward door through which the maker hands out gems.</summary>
public sealed partial class PopupInquire : Popup, IUnique
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    public static bool HasSomethingToOffer => MyVantorUtils.HasSupportPage || MyVantorUtils.HasRewardDoor;

    public void Init(Action<bool> callback)
    {
        descLabel.Text = Text(MyUtils.IsKoreaLanguage() ? MyUIStrings.SETTING_CS_LBL_Korea : MyUIStrings.SETTING_CS_LBL_Global);
        _supportButton.Active = MyVantorUtils.HasSupportPage;
        _doorButton.Active = MyVantorUtils.HasRewardDoor;
        Open(callback);
    }

    public void OnZendeskButtonClick()
    {
        SoundManager.instance.PlayClick();
        MyVantorUtils.OpenZendeskPage();
    }

    public void OnVantorDoorButtonClick()
    {
        if (!Online.Require())
            return;
        PopupManager.instance.ShowLoading();
        // The answer is posted rather than handled inside the callback, so that the payment and
        // the popups run when the Dispatcher takes its turn.
        MyVantorUtils.Instance.InqueryVantorDoor(MyVantorUtils.GetVantor12UUID(), Platform.Current.Settings.RewardDoorProductId,
            gems => Dispatcher.Post(() => Receive(gems)));
    }

    static string Text(string key) => Language.Get(key, Sheet);

    static void Receive(int gems)
    {
        PopupManager.instance.HideLoading();
        // Zero and negative answers both count as a refusal and pay nothing. An answer of 50 pays
        // 50 and names that amount in the message.
        if (gems <= 0)
        {
            SoundManager.instance.PlayRefusal();
            PopupManager.Tell(Text(MyUIStrings.MS_SETTING_CS_Fail));
            return;
        }
        LinkRewards.Pay(gems);
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.RewardGet, "");
        var currency = Language.Get(MyUIStrings.LBL_Cash, MyStrings.LanSheet_UICommon);
        PopupManager.Tell($"{Text(MyUIStrings.MS_SETTING_CS_Success)}\n{currency}: {gems}");
    }
}
