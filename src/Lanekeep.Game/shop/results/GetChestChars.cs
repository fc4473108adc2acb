namespace Lanekeep.Game;

/// <summary>What a chest has given, and the offer of another.</summary>
/// <param name="Draws">As <see cref="CommonData.CreateCharByGrade_ChestBox"/> answered, in order.</param>
/// <param name="PriceIcon">With <paramref name="PriceText"/>, what the shop's own button for this chest shows now.</param>
public sealed record OpenedChest(
    RewardType Kind,
    int Gold,
    IReadOnlyList<(GD_Char Record, bool IsFirst)> Draws,
    string PriceIcon,
    string PriceText,
    bool IsEnoughMoney)
{
    /// <summary>A new character's record counts only the spare copies.</summary>
    public static int CopiesOf((GD_Char Record, bool IsFirst) draw) => draw.Record.Count + (draw.IsFirst ? 1 : 0);
}

/// <summary>Shows a chest's characters one at a time. It answers true when the player wants the same chest again.</summary>
public sealed partial class GetChestChars : Popup, IUnique
{
    OpenedChest _chest = new(RewardType.NormalCharChest, 0, [], "", "", false);
    int _chestRewardIdx;

    public override bool DismissAnswer => false;

    public void InitGetChestChar(OpenedChest chest, Action<bool> callback)
    {
        (_chest, _chestRewardIdx) = (chest, 0);
        var grade = ChestRules.ChestGrade(chest.Kind);
        nameLabel.Text = Language.Get($"SHOP_CHEST_LBL_{(ChestBoxInfoType)grade}Open", MyStrings.LanSheet_UIShop);
        chestBoxSprite.SpriteName = MySprites.OpenChest(grade);
        getGoldLabel.Text = chest.Gold.ToString();
        (rePurchaseSprite.SpriteName, rePurchaseLabel.Text) = (chest.PriceIcon, chest.PriceText);
        rePurchaseButton.Style = chest.IsEnoughMoney ? ButtonStyle.Green : ButtonStyle.Grey;
        (skipBtnObj.Active, getCompleteObj.Active) = (true, false);
        LayOutCells(chest.Draws.Count);
        Open(callback);
        SetGetChestChar(chest.Draws[0]);
    }

    public void NextChar()
    {
        var isDone = _chestRewardIdx + 1 >= _chest.Draws.Count;
        SoundManager.instance.PlayUISFX(isDone ? UISoundType.sfx_normal_btn : UISoundType.sfx_reward_get);
        (skipBtnObj.Active, getCompleteObj.Active) = (!isDone, isDone);
        if (!isDone)
            SetGetChestChar(_chest.Draws[++_chestRewardIdx]);
    }

    public void CloseGetChestChar()
    {
        SoundManager.instance.PlayClick();
        DestroyMe(isRePurchase: false);
    }

    public override void OnCloseButtonClick() => DestroyMe(isRePurchase: false);

    public void RePurchase()
    {
        if (_chest.IsEnoughMoney)
            DestroyMe(isRePurchase: true);
        else
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashNotEnough);
    }

    void SetGetChestChar((GD_Char Record, bool IsFirst) draw)
    {
        var copies = OpenedChest.CopiesOf(draw);
        countLabel.Text = $"x{copies}";
        charMiniItem.SetCharMiniItem(draw.Record);
        chestRewards.FindAll<ChestReward>().ElementAt(_chestRewardIdx).SetChestCharReward(draw.Record, copies, draw.IsFirst);
        WidgetTween.RestartAll(effPivot);
        if (draw.IsFirst)
            PopupManager.instance.ShowPopupNewChar(draw.Record with { Count = 0 }, _ => { });
    }

    void DestroyMe(bool isRePurchase) => Close(isRePurchase);
}
