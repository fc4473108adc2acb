/*
 * Runs one search from Init to the preview or a failure message. Without a usable cached opponent,
 * the request, the flag shuffle and the falling bar run side by side. They share
 * _isLoadingBarUpdate, which is true while the search is live; closing or revealing clears it.
 * OnAnswer stores a usable record in _found, and OnUpdate decides when to reveal it.
 */
namespace Lanekeep.Game;

/// <summary>Finds the opponent for the current league: the cached one at once, or the backend's while a bar runs down.</summary>
public sealed partial class PopupPvpLoadMaching : Popup, IUnique
{
    /// <summary>
    /// The bar starts at 1, so the search gives up after 1 / 0.3, about 3.3 seconds, and a quick
    /// answer is revealed after about 1.7.
    /// </summary>
    const float BarPerSecond = 0.3f;

    /// <summary>However quick the answer, the opponent is shown only once the bar has fallen below this.</summary>
    const float RevealBelow = 0.5f;

    /// <summary>
    /// Seconds for which the revealed opponent stays on view before the preview replaces this
    /// popup.
    /// </summary>
    const float RevealTime = 1.5f;
    const float FlagTime = 0.1f;

    static readonly string[] RandomCountryCode =
    [
        "NL", "NZ", "KR", "DK", "DE", "RU", "MY", "MX", "US", "VN", "BE", "BR", "SA", "SE", "CH", "ES",
        "SG", "AE", "GB", "AU", "IT", "ID", "JP", "CN", "CA", "TW", "TR", "TH", "PT", "FR", "PH", "HK",
    ];

    bool _isReMach;
    bool _isLoadingBarUpdate;
    FirebaseUserInfo? _found;

    static PvPChannelId Channel => GameData.instance.CurrPvPChannelId;

    public void Init(bool isReMach, Action<bool> callback)
    {
        (_isReMach, _found) = (isReMach, null);
        // Opened before the cache is tried, because ShowPreview closes this popup again.
        Open(callback);
        if (Opponents.GetPreMachingUser(Channel) is { } cached)
        {
            Opponents.Accept(cached);
            ShowPreview();
            return;
        }

        ShowSearch();
        // Must be set before the shuffle starts, whose loop would otherwise end at once.
        _isLoadingBarUpdate = true;
        StartTask(_StartShuffleCountry());
        StartTask(MyServerDB.Instance.StartGetPvPOpponentUserInfo(Channel, answer => Dispatcher.Post(() => OnAnswer(answer))));
    }

    public override void OnCloseButtonClick()
    {
        // Drops the pending OnCompletePvPMaching, so closing during the reveal does not bring up
        // the preview.
        CancelInvokes();
        _isLoadingBarUpdate = false;
        base.OnCloseButtonClick();
    }

    /// <summary>
    /// The window's own close button comes here and goes back to the channels; ShowPreview and Fail
    /// use the plain close, as they show something else next.
    /// </summary>
    public void OnCloseButtonClickEx()
    {
        OnCloseButtonClick();
        ReturnToChannels();
    }

    protected override void OnUpdate()
    {
        if (!_isLoadingBarUpdate)
            return;
        loadingTimeSlider.Value -= BarPerSecond * Time.Delta;
        // Tested before the empty bar, so a record that arrived in time wins even if a long frame
        // takes the bar from above 0.5 to below 0.
        if (_found is not null && loadingTimeSlider.Value < RevealBelow)
            Reveal(_found);
        else if (loadingTimeSlider.Value <= 0)
        {
            if (_found is null)
                MyServerDB.WarnAbandoned(LambdaFunc.GetPvPOpponentUserInfo, 1 / BarPerSecond);
            Fail();
        }
    }

    static void ReturnToChannels()
    {
        if (MenuManager.instance.IsMenu)
            PopupManager.instance.ShowPopupPvPChannel(_ => { });
    }

    void ShowSearch()
    {
        (channelNameLabel.Text, channelSprite.SpriteName) = (Leagues.Current.Title, Leagues.Current.BadgeSprite);
        descLabel.Text = Leagues.Text(MyUIStrings.PvP_Matching_Waiting);
        machDescLabel.Text =
            Leagues.Text(Channel == PvPChannelId.Challenge ? MyUIStrings.PvP_Matching_Desc2 : MyUIStrings.PvP_Matching_Desc);
        myCountrySprite.Sprite = PvPBattleSimpleInfo.FlagOf(MyPluginManager.GetCountryCode());
        (myNameLabel.Text, otherNameLabel.Text) = (MyAuthManager.Instance.UserName ?? "", "???");
        (loadingTimeSlider.Value, machGlowSprite.Active) = (1, false);
    }

    Routine _StartShuffleCountry()
    {
        string[] randomCountryCodeByOther = [.. RandomCountryCode];
        randomCountryCodeByOther.Shuffle();
        // The index wraps round the shuffled copy: 32 codes at 0.1 seconds each take about 3.2
        // seconds to repeat.
        for (var i = 0; _isLoadingBarUpdate; i++)
        {
            otherCountrySprite.SpriteName = randomCountryCodeByOther[i % randomCountryCodeByOther.Length];
            yield return Wait.Seconds(FlagTime);
        }
    }

    void OnAnswer(ServerUserInfo_DB? answer)
    {
        // An answer can arrive after the popup was closed or the bar ran out, and is then ignored.
        if (IsDestroyed || !_isLoadingBarUpdate)
            return;
        if (answer is not null && MyServerDB.ConvertFirebaseUserInfoFromDB(answer) is var record && Opponents.IsUsable(record))
            Opponents.Accept(_found = record);
        else
            Fail(then: ReturnToChannels);
    }

    void Reveal(FirebaseUserInfo opponent)
    {
        (_isLoadingBarUpdate, loadingTimeSlider.Value, machGlowSprite.Active) = (false, 0, true);
        (otherCountrySprite.Sprite, otherNameLabel.Text) = (PvPBattleSimpleInfo.FlagOf(opponent.country), opponent.userName);
        descLabel.Text = Leagues.Text(MyUIStrings.PvP_Matching_Done);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_pvp_match);
        Invoke(() => OnCompletePvPMaching(opponent), RevealTime);
    }

    /// <summary>
    /// Stores the opponent under the channel, where GetPreMachingUser finds it at the next Init.
    /// </summary>
    void OnCompletePvPMaching(FirebaseUserInfo opponent)
    {
        PPManager.SetPvPOtherUser(Channel, opponent);
        SoundManager.instance.PlayClick();
        ShowPreview();
    }

    void ShowPreview()
    {
        OnCloseButtonClick();
        if (_isReMach)
            SimpleNotice.instance.DelayedAddSimpleNotice(NoticeTickerType.PvPUserChange);
        PopupManager.instance.ShowPopupPvPMach(_ => { });
    }

    void Fail(Action? then = null)
    {
        OnCloseButtonClick();
        PopupManager.Tell(Leagues.Text(MyUIStrings.MS_Channel_NoMatching), then);
    }
}
