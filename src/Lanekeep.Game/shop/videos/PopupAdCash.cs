namespace Lanekeep.Game;

/// <summary>Gems for videos, a few at a time, and the milestones that every rewarded video of the game counts toward.</summary>
public sealed partial class PopupAdCash : Popup, IUnique
{
    const int FirstAmount = 20;
    const int AmountStep = 10;
    const int OpeningCountCap = 30;

    /// <summary>What the next video pays.</summary>
    int _rewardValue = FirstAmount;

    static CommonTable Table => CommonTable.instance;

    /// <summary>The base amount, and a step more for each band of percentages that a roll of 1 to 100 passes.</summary>
    public static int AmountFor(int roll, int baseAmount, int[] rates) =>
        baseAmount + AmountStep * rates.TakeWhile((_, i) => roll >= rates[..(i + 1)].Sum()).Count();

    public void Init(Action<bool> callback)
    {
        Open(callback);
        ShowGems();
        UpdateAdReward();
        ShowCount(Math.Min(PPManager.GetUserGotAdRewardCount(), OpeningCountCap));
    }

    public void UpdateAdReward()
    {
        for (var i = 0; i < adRewardItems.Length; i++)
            adRewardItems[i].Init(i);
        ShowCount(PPManager.GetUserGotAdRewardCount());
    }

    public void OnAdCashRewardButtonClick()
    {
        if (!MyAdsManager.Instance.IsReadyRewardedAd())
        {
            AskToWait();
            return;
        }

        SoundManager.instance.PlayClick();
        MyAdsManager.Instance.ShowRewardedAd(result => Dispatcher.Post(() =>
        {
            if (result == AdWatchResult.Success)
                CommonData.SaveTogether(PayVideo);
            ShowButton(NotLoadedButtonObj);
        }));
    }

    /// <summary>Counts a paid video of any screen, and saves the count together with what the video paid.</summary>
    public void UpdateAdRewardCount()
    {
        CommonData.SaveTogether(() => PPManager.SetUserGotAdRewardCount(PPManager.GetUserGotAdRewardCount() + 1));
        UpdateAdReward();
        CommonData.CheckAdReward();
    }

    /// <summary>Starts a fresh cycle, and then keeps the right one of the three buttons on show.</summary>
    public Routine _StartCheckAdCashRemainTime()
    {
        StartCycle(lockedAt: DateText.Never);
        while (true)
        {
            yield return Wait.Seconds(1);
            var lockedAt = DateText.Parse(PPManager.GetUserLastGetAdCashRewardTime());
            var seconds = (long)MyUtils.GetTimeRemainValueByLocal(lockedAt, Table.AdCashCoolTime * 60);
            NotAdCashrewardButtonObj.Label.Text = MyUtils.MinutesAndSeconds(seconds);
            ShowButton(seconds >= 1 ? NotAdCashrewardButtonObj
                : MyAdsManager.Instance.IsReadyRewardedAd() ? adCashrewardButtonObj
                : NotLoadedButtonObj);
        }
    }

    static void StartCycle(string lockedAt)
    {
        PPManager.SetUserLastGetAdCashRewardTime(lockedAt);
        PPManager.SetUserGotAdCashRewardCount(0);
    }

    static void AskToWait() => SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.Preparing);

    void PayVideo()
    {
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, $"{_rewardValue}");
        GameData.instance.AddCash(_rewardValue);
        MoneyManager.instance.UpdateMoney();
        _rewardValue = AmountFor(Rand.Range(1, 101), Table.AdCashGet, Table.AdCashGetRate);
        ShowGems();

        PPManager.SetUserGotAdCashRewardCount(PPManager.GetUserGotAdCashRewardCount() + 1);
        if (PPManager.GetUserGotAdCashRewardCount() >= Table.AdCashReflesh)
            StartCycle(lockedAt: MyDeviceTime.DateTimeNow().ToDateText());
        UpdateAdRewardCount();
    }

    void ShowGems() => (valueLabel.Text, cashLabel.Text) = ($"{_rewardValue}", $"{GameData.instance.GetTotalCash()}");

    void ShowCount(int count) => currAdCountLabel.Text = Language.Format(MyUIStrings.ADREWARD_CurrentCount, Sheet, count);

    void ShowButton(TextButton shown)
    {
        foreach (var button in new[] { adCashrewardButtonObj, NotAdCashrewardButtonObj, NotLoadedButtonObj })
            button.Active = button == shown;
    }
}
