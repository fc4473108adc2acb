/*
 * Switches between two tabs that are leafed through by a Pager each. ShowTab activates one group
 * and has its pager show page 0, which calls back here to fill in the content, so a tab starts
 * over whenever it is chosen.
 */
namespace Lanekeep.Game;

/// <summary>Two pages on how a battle is fought, and the tips to leaf through.</summary>
public sealed partial class PopupHelp : Popup, IUnique
{
    /// <summary>
    /// Tips have consecutive numbers as keys: index 0 reads 10001 and the last index, 22, reads
    /// 10023.
    /// </summary>
    const int FirstTipKey = 10001;
    const int TipCount = 23;

    public void Init(Action<bool> callback)
    {
        Open(callback);
        ShowTab(isTips: false);
    }

    public void OnBattleHelpButtonClick() => OnTabClick(isTips: false);

    public void OnTipButtonClick() => OnTabClick(isTips: true);

    void OnTabClick(bool isTips)
    {
        SoundManager.instance.PlayClick();
        ShowTab(isTips);
    }

    void ShowTab(bool isTips)
    {
        (battleHelpContentsObj.Active, tipContentsObj.Active) = (!isTips, isTips);
        (isTips ? _tipPager : _battleHelpPager).Show(0);
    }

    void ShowBattleHelpPage(int page) => (tutorialDesc1.Active, tutorialDesc2.Active) = (page == 0, page == 1);

    void ShowTip(int index) => tipLabel.Text = Language.Get($"{FirstTipKey + index}", MyStrings.LanSheet_Tip);
}
