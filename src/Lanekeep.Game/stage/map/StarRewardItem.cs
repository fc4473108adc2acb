/*
 * Shows one star reward of a chapter and pays it out on request. SetStarReward derives the state
 * from the list of claimed ids and the player's stars, and keeps the record and the claimable flag
 * for the button. GetStarReward relies on both: it grants the reward, adds the id to that list in
 * the user data, and runs SetStarReward again to show the claim.
 */
namespace Lanekeep.Game;

/// <summary>One of a chapter's rewards for stars: out of reach, ready to claim, or claimed for good.</summary>
public sealed class StarRewardItem : Node
{
    public readonly TextButton getBtnObj;
    readonly RewardIcon _reward;
    readonly Label starCntLabel;
    readonly Image checkSprite;
    readonly Image _glow;
    ChapterRewardInfo _chapterRewardInfo;
    bool _isGetAble;

    public StarRewardItem() => Add(Ui.Panel(PanelStyle.Inset, 246, 226).With(
        _glow = Ui.Rays(190).At(-46, 52),
        _reward = new RewardIcon(104, TextRole.Small).At(-46, 52),
        Ui.Icon("ico_star_on", 54).At(68, 68),
        starCntLabel = Ui.Text(TextRole.Heading, 90).Tinted(Palette.Gold).At(68, 18),
        checkSprite = Ui.Icon("ico_check", 76).At(0, -64),
        getBtnObj = Ui.Button(ButtonStyle.Gold, 214, 72, GetStarReward)
            .Captioned(MyUIStrings.MISSION_BTN_RewardGet, MyStrings.LanSheet_UIMission).At(0, -66)));

    static List<string> Claimed => GameData.instance.userInfo.GetChapterRewardList;

    public void SetStarReward(ChapterRewardInfo info, int userStarCnt)
    {
        _chapterRewardInfo = info;
        var isClaimed = Claimed.Contains(info.ChapterRewardId);
        // With a StarCount of 10, a player with 12 stars can claim, while one with 9 sees a grey
        // button and no glow.
        _glow.Active = _isGetAble = !isClaimed && userStarCnt >= info.StarCount;
        starCntLabel.Text = info.StarCount.ToString();
        _reward.Show(info.RewardType, info.RewardValue, info.RewardCount);
        _reward.Alpha = isClaimed ? 0.6f : 1;
        (checkSprite.Active, getBtnObj.Active) = (isClaimed, !isClaimed);
        getBtnObj.Style = _isGetAble ? ButtonStyle.Gold : ButtonStyle.Grey;
    }

    public void GetStarReward()
    {
        // Stops a second payout as well, because the refresh further down clears the flag.
        if (!_isGetAble)
            return;
        var info = _chapterRewardInfo;
        if (CommonData.GrantReward(info.RewardType, info.RewardValue, info.RewardCount) is { } newChar)
            PopupManager.instance.ShowPopupNewChar(newChar with { objectId = MyStrings.None, Count = 0 }, _ => { });
        if (info.RewardType == RewardType.CharId)
            CommonData.CheckClearAchieve(AchieveType.CharAccu, info.RewardCount);
        Claimed.Add(info.ChapterRewardId);
        // The reward's own StarCount can stand in for the player's stars: the id is now in the
        // claimed list, which settles the state by itself.
        SetStarReward(info, info.StarCount);
        MoneyManager.instance.UpdateMoney();
        CommonData.CheckFreeProducts();
        SimpleNotice.instance.AddSimpleNoticeWithRewardType(info.RewardType, info.RewardValue, info.RewardCount.ToString());
    }
}
