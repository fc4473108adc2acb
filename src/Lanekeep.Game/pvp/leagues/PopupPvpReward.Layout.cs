/*
 * Builds the reward popup for one league at a time: badge and name on the left, three sections for
 * a battle's rewards at the upper right, and the star rewards below them. Labels and pictures that
 * depend on the league start empty, and the two arrows lie just outside the window's edges.
 */
namespace Lanekeep.Game;

public sealed partial class PopupPvpReward
{
    public readonly PageArrow prevButton;
    public readonly PageArrow nextButton;
    /// <summary>
    /// One cell for each star count: index 0 stands under one star, index 2 under three.
    /// </summary>
    readonly PvPRewardItem[] winPvPRewardItems = [new(130), new(130), new(130)];
    readonly PvPRewardItem _normalReward;
    readonly Label titleLabel;
    readonly Label channelNameLabel;
    readonly Label rankingPointLabel;
    readonly Image channelSprite;
    readonly Image pvpCapsuleSprite;

    /// <summary>
    /// Fields are assigned inside the expression that places them. The three sections are 344 wide
    /// and 360 apart, so together they run from -310 to 754, the same edges as the 1064-wide panel
    /// beneath; move one and the rest must follow. The star cells use the same step: 360 * (i - 1)
    /// gives -360, 0 and 360.
    /// </summary>
    public PopupPvpReward() => Add(Ui.Window(1600, 780, titleLabel = Ui.Title(), OnCloseButtonClick).With(
        prevButton = new PageArrow(pointsLeft: true, OnPrevButtonClick).At(-868, -20),
        nextButton = new PageArrow(pointsLeft: false, OnNextButtonClick).At(868, -20),
        Ui.Rays(480).At(-545, 40),
        channelSprite = Ui.Icon("", 312, 288).At(-545, 40),
        channelNameLabel = Ui.Text(TextRole.Title, 400).At(-545, -170),
        ResultScreen.Section("PvP_Reward_Battle", Leagues.Sheet, 344).At(-138, 164).With(
            _normalReward = new PvPRewardItem(116).At(0, -6)),
        ResultScreen.Section("PvP_Reward_Points", Leagues.Sheet, 344).At(222, 164).With(
            Ui.Icon("ico_medal", 116).At(0, -6),
            rankingPointLabel = Ui.Text(TextRole.Body).At(0, -71)),
        ResultScreen.Section("PvP_Reward_Capsule", Leagues.Sheet, 344).At(582, 164).With(
            pvpCapsuleSprite = Ui.Icon("", 150).At(0, -26)),
        Ui.Panel(PanelStyle.Inset, 1064, 360).At(222, -158).With(
            Ui.Caption("PvP_Reward_Win", Leagues.Sheet, TextRole.Body, 800).Tinted(Palette.Muted).At(0, 142),
            PopupStarInfo.HelpButton().At(480, 130),
            Ui.Group(winPvPRewardItems.Select((cell, i) =>
                Ui.Group(Ui.Icon(MySprites.BattleStars(i + 1), 190, 84).At(0, 66), cell.At(0, -54)).At(360 * (i - 1), 0))))));
}
