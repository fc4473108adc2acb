namespace Lanekeep.Game;

/// <summary>The window of every shop. It picks the tab, keeps prices and red dots current, and saves on closing.</summary>
public abstract partial class ShopFrame : Popup
{
    public void InitShop(ShopTabType type, Action<bool> callback)
    {
        Open(callback);
        UpdateTabMenu(type);
        CheckFree();
    }

    public void CheckFree()
    {
        foreach (var (tab, _, ticker) in _tabs)
            ticker.Active = tab.HasFreeGoods;
    }

    public override void OnCloseButtonClick()
    {
        RemoveShop();
        CommonData.CheckFreeProducts();
        CommonData.CheckCharUpgradeable();
        CommonData.SaveUserInfoInLocal();
        Close(true);
        MenuManager.instance.MissionCheck();
    }

    // Every purchase ends in this event, also one made in the money shop to which a refusal has led.
    protected override void OnWake() => MoneyManager.instance.Updated += () =>
    {
        if (!Active)
            return;
        foreach (var (tab, _, _) in _tabs)
            tab.UpdateBuyButtons();
        CheckFree();
    };

    void OnTabClick(ShopTab tab)
    {
        if (!tab.Active)
            UpdateTabMenu(tab.Type, isButtonSound: true);
    }

    void UpdateTabMenu(ShopTabType type, bool isButtonSound = false)
    {
        RemoveShop();
        foreach (var (tab, button, _) in _tabs)
        {
            button.Selected = tab.Type == type;
            if (button.Selected)
                ShowTab(tab, isButtonSound || type == ShopTabType.GoldShop);
        }
    }

    void ShowTab(ShopTab tab, bool isButtonSound)
    {
        if (isButtonSound)
            SoundManager.instance.PlayClick();
        shopNameLabel.Text = Language.Get(tab.TitleKey, Sheet);
        shopIconSprite.SpriteName = tab.Icon;
        _descLabel.Text = Language.Get(tab.DescKey, Sheet);
        withrawalObj.Active = tab.SellsProducts && MyVantorUtils.HasRefundPage;
        tab.InitShop();
    }

    void RemoveShop()
    {
        foreach (var (tab, _, _) in _tabs)
            tab.RemoveShop();
    }
}
