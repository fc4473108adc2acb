namespace Lanekeep.Game;

/// <summary>The player and the opponent side by side, before the battle. It may stand over the last battle's result.</summary>
public sealed partial class PopupPvpMach : Popup, IUnique
{
    static int Price => CommonTable.instance.PvPUserChangeCash;

    public void Init(Action<bool> callback)
    {
        ShowPopupPvpMach();
        Open(callback);
    }

    public void OnCloseButtonClickEx()
    {
        OnCloseButtonClick();
        PvPResultScreen.Shown?.OnGoMenuButtonClick();
    }

    void ShowPopupPvpMach()
    {
        // Over a result screen, the last battle's figures would still be remembered.
        BuffCacheManager.instance.StatUtils_Clear_GetTotalStat();
        (channelLabel.Text, channelSprite.SpriteName) = (Leagues.Current.Title, Leagues.Current.BadgeSprite);
        remachCashLabel.Text = Price.ToString();
        mySide.Show();
        otherSide.Show();
    }

    void OnPvPBattleStartButtonClick()
    {
        PvPResultScreen.Shown?.Active = false;
        PPManager.AllDeletePvPMachingInfo();
        OnCloseButtonClick();
        MenuManager.instance.PvPStart();
    }

    /// <summary>The gems pay for the search, not for its success.</summary>
    void OnChangeMachButtonClick()
    {
        SoundManager.instance.PlayClick();
        if (GameData.instance.GetTotalCash() < Price)
        {
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashNotEnough);
            return;
        }
        PPManager.AllDeletePvPMachingInfo();
        GameData.instance.SpendCash(Price);
        MoneyManager.instance.UpdateMoney();
        PvPResultScreen.Shown?.ShowCash();
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, Price.ToString());
        OnCloseButtonClick();
        PopupManager.instance.ShowPopupPvPLoadMaching(isReMach: true, _ => { });
    }

    void OnCharSettingButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowCharSettingManager(_ => ShowPopupPvpMach());
    }
}
