/*
 * Shows one milestone of watched videos and pays its chest. PopupAdCash hands each item its index
 * through Init, and that index picks the needed count, the chest kind and the entry in the saved
 * list of claims. Count and claims live in PPManager, so UpdateInfo reads them afresh and has to
 * run after either changes.
 */
namespace Lanekeep.Game;

/// <summary>A video milestone, which pays a chest. Claiming the last one starts them all over.</summary>
public sealed class AdRewardItem : Node
{
    public const int Count = 4;

    public readonly TextButton getButtonObj;
    public readonly Image checkObj;
    readonly Label adCountLabel;
    readonly RewardIcon _chest;
    readonly Image _glow;
    int _adRewardNum;

    public AdRewardItem() => Add(Ui.Panel(PanelStyle.Row, 302, 356).With(
        _glow = Ui.Rays(280).At(0, 24),
        adCountLabel = Ui.Text(TextRole.Body, 270).At(0, 138),
        _chest = new RewardIcon(160).At(0, 28),
        checkObj = Ui.Icon("ico_check", 80).At(0, -122).PoppingIn(),
        getButtonObj = Ui.Button(ButtonStyle.Green, 250, 76, OnGetButtonClick)
            .Captioned(MyUIStrings.MISSION_BTN_RewardGet, MyStrings.LanSheet_UIMission).At(0, -122)));

    /// <summary>
    /// Reaching the number is enough: if the table asks for 5, a count of 5 can claim and 4 cannot.
    /// </summary>
    public static bool CanClaim(int milestone) =>
        PPManager.GetUserGotAdRewardCount() >= CommonTable.instance.AdCashBonusCount[milestone] && !IsClaimed(milestone);

    public void Init(int adRewardNum)
    {
        _adRewardNum = adRewardNum;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        adCountLabel.Text = Language.Format(MyUIStrings.ADREWARD_RewardCount, MyStrings.LanSheet_UIEtc,
            CommonTable.instance.AdCashBonusCount[_adRewardNum]);
        checkObj.Active = IsClaimed(_adRewardNum);
        _chest.Show(ChestRules.Kinds[_adRewardNum], "1");
        _chest.Dim(checkObj.Active);
        _glow.Active = CanClaim(_adRewardNum);
        getButtonObj.Active = !checkObj.Active;
        getButtonObj.Style = _glow.Active ? ButtonStyle.Green : ButtonStyle.Grey;
    }

    public void OnGetButtonClick()
    {
        // The button stays clickable while grey, so the claim is checked again here.
        if (!CanClaim(_adRewardNum))
            return;

        // The chest and the record of its claim go into one save, so that they stay in step.
        CommonData.SaveTogether(() =>
        {
            CommonData.PayReward(ChestRules.Kinds[_adRewardNum], 1);
            var isLast = _adRewardNum == Count - 1;
            // Indexes 0 to 2 join the list. Index 3 empties it and, with the count back at 0,
            // makes each milestone wait for its number again.
            PPManager.SetUserGotAdCashRewardList(isLast ? [] : [.. PPManager.GetUserGotAdCashRewardList(), _adRewardNum]);
            if (isLast)
                PPManager.SetUserGotAdRewardCount(0);
        });
        // Refreshes the whole row, because the last claim changes the other items too.
        PopupAdCash.instance.UpdateAdReward();
        CommonData.CheckAdReward();
    }

    static bool IsClaimed(int milestone) => PPManager.GetUserGotAdCashRewardList().Contains(milestone);
}
