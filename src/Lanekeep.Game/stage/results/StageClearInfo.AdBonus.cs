namespace Lanekeep.Game;

// One video for gems. Any answer spends the offer; a video that is closed early gives none.
public sealed partial class StageClearInfo
{
    bool _isAdCashGet;

    int AdCash => IsFirstClearStage ? CommonTable.instance.AdStageFirstCashGet : CommonTable.instance.AdStageRepeatCashGet;

    public void OnAdButtonClick()
    {
        if (_isAdCashGet || !Platform.Current.Device.IsNetworkReachable)
            PlaySound(UISoundType.sfx_cancel_btn);
        else
            WatchVideo(OnAdAnswered);
    }

    void OfferAdBonus()
    {
        _isAdCashGet = false;
        adCashLabel.Text = AdCash.ToString();
        firstClearTickerObj.Active = IsFirstClearStage;
        ShowAdBonus(MyAdsManager.Instance.IsReadyRewardedAd());
    }

    void OnAdAnswered(bool isWatched)
    {
        if (isWatched)
        {
            PlaySound(UISoundType.sfx_reward_get);
            User.FreeCash += AdCash;
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, AdCash.ToString());
            MoneyManager.instance.UpdateMoney();
            CommonData.SaveUserInfoInLocal();
        }
        (_isAdCashGet, firstClearTickerObj.Active) = (true, false);
        ShowAdBonus(isOpen: false);
    }

    void ShowAdBonus(bool isOpen)
    {
        cashLabel.Text = GameData.instance.GetTotalCash().ToString();
        (adButton.Style, adButtonIconSprtie.SpriteName, adButtonCashSprtie.SpriteName) =
            isOpen ? (ButtonStyle.Blue, "ico_ad_n", "ico_gem_n") : (ButtonStyle.Grey, "ico_ad_d", "ico_gem_d");
        CommonData.ChangeLabel(adCashLabel, LabelSize.Normal, isOpen ? LabelType.Point : LabelType.Disable, isStroke: true);
    }
}
