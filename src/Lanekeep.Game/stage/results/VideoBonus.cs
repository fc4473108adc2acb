/*
 * Runs one offer from Offer to the answer. Offer stores the amount and sets the button's look, a
 * press starts the video, and OnAdAnswered pays if it was watched, then closes the offer and tells
 * the owner through _onSpent. The flag _isAdCashGet links these steps: it is false while the offer
 * is open, and a press after the answer is refused.
 */
namespace Lanekeep.Game;

/// <summary>A result screen's one video for gems. Any answer spends the offer; a video that is closed early gives none.</summary>
public sealed class VideoBonus : Node
{
    public readonly TextButton adButton;
    readonly Label adCashLabel;
    readonly Image adButtonIconSprtie;
    readonly Image adButtonCashSprtie;
    readonly Action _onSpent;
    /// <summary>
    /// True after either answer, so it does not tell whether gems were paid.
    /// </summary>
    bool _isAdCashGet;
    int _gems;

    /// <summary>
    /// The icons are created without a sprite name and the label without text; Offer must run
    /// before the button has anything to show.
    /// </summary>
    public VideoBonus(Action onSpent)
    {
        _onSpent = onSpent;
        adButton = Add(Ui.Button(ButtonStyle.Blue, 340, 112, OnAdButtonClick).Named("AdBonus").With(Ui.Row(10,
            adButtonIconSprtie = Ui.Icon("", 72),
            adButtonCashSprtie = Ui.Icon("", 56),
            adCashLabel = Ui.Text(TextRole.Heading)).At(0, 5)));
    }

    public void Offer(int gems)
    {
        (_isAdCashGet, _gems, adCashLabel.Text) = (false, gems, gems.ToString());
        // The readiness of a video decides only the look. Whether a press is accepted is decided
        // in OnAdButtonClick, by the flag and the network.
        ShowLook(MyAdsManager.Instance.IsReadyRewardedAd());
    }

    void OnAdButtonClick()
    {
        var isOpen = !_isAdCashGet && Platform.Current.Device.IsNetworkReachable;
        SoundManager.instance.PlayClickOrRefusal(isOpen);
        if (isOpen)
            ResultScreen.WatchVideo(OnAdAnswered);
    }

    void OnAdAnswered(bool isWatched)
    {
        if (isWatched)
        {
            SoundManager.instance.PlayUISFX(UISoundType.sfx_reward_get);
            CommonData.GrantReward(RewardType.Cash, _gems);
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, _gems.ToString());
            MoneyManager.instance.UpdateMoney();
            // Saved after the grant, so that the stored state includes the gems.
            CommonData.SaveUserInfoInLocal();
        }
        _isAdCashGet = true;
        ShowLook(isOpen: false);
        // Comes last, when the offer is closed and the button grey, so the owner finds the final
        // state.
        _onSpent();
    }

    /// <summary>
    /// Changes the button's style, both icons and the label's colour together, so that they cannot
    /// disagree.
    /// </summary>
    void ShowLook(bool isOpen)
    {
        (adButton.Style, adButtonIconSprtie.SpriteName, adButtonCashSprtie.SpriteName) =
            isOpen ? (ButtonStyle.Blue, "ico_ad_n", "ico_gem_n") : (ButtonStyle.Grey, "ico_ad_d", "ico_gem_d");
        CommonData.ChangeLabel(adCashLabel, LabelSize.Normal, isOpen ? LabelType.Point : LabelType.Disable, isStroke: true);
    }
}
