/*
 * Builds the won screen as two views, winInfoObj for the stars and rewards and capsuleInfoObj for
 * the capsule, of which the latter starts hidden. The constructor assigns the node fields while it
 * nests them, and InitPvPWinInfo later fills them and switches the views. The exit buttons belong
 * to neither view, so they can be shown with both, while the next button disappears together with
 * winInfoObj.
 */
namespace Lanekeep.Game;

public sealed partial class PvPWinInfo
{
    const float SectionWidth = 310;
    const float SectionGap = 16;
    /// <summary>
    /// Four sections of 310, the video's 400 and four gaps of 16 make 1704, which leaves 64 spare.
    /// Adding a section or changing a width means working this out again.
    /// </summary>
    const float FullWidth = 1768;

    public readonly Node winInfoObj;
    public readonly Node capsuleInfoObj;
    readonly StarStamps _stars;
    readonly Label channelNameLabel;
    readonly Label playTimeLabel;
    readonly Label pvpPointLabel;
    readonly Image _board;
    readonly Image winCapsuleObj;
    readonly Image pvpCapsuleSprite;
    readonly PvPRewardItem _winRewardItem;
    readonly GetPvPCapsuleItem getPvPCapsuleItem;
    readonly TextButton _nextButton;
    readonly Node _exitButtons;

    public PvPWinInfo() => this.With(
        winInfoObj = Ui.Group(
            Banner(isWin: true, "PvP_Result_Win", Leagues.Sheet),
            CashCounter(cashLabel),
            _stars = new StarStamps().Scaled(1.15f).At(0, 82),
            Ui.Row(10, channelSprite, channelNameLabel = Ui.Text(TextRole.Title, 320)).At(-590, 70),
            Ui.Row(14, Ui.Icon("ico_clock", 76), playTimeLabel = Ui.Text(TextRole.Title), PopupStarInfo.HelpButton()).At(590, 70),
            _board = Ui.Panel(PanelStyle.Window, FullWidth, 310).At(0, -182).PoppingIn(from: 0.8f).With(Ui.Row(SectionGap,
                Section("PvP_Reward_Points", Leagues.Sheet, SectionWidth).With(
                    Ui.Icon("ico_medal", 116).At(0, -6),
                    pvpPointLabel = Ui.Text(TextRole.Body).At(0, -71)),
                BaseRewardSection(SectionWidth),
                Section("PvP_Reward_Win", Leagues.Sheet, SectionWidth).With(_winRewardItem = new PvPRewardItem(116).At(0, -6)),
                winCapsuleObj = Section("PvP_Reward_Capsule", Leagues.Sheet, SectionWidth).With(
                    Ui.Rays(200).At(0, -26),
                    pvpCapsuleSprite = Ui.Icon("", 140).At(0, -26)),
                VideoSection())),
            _nextButton = Ui.Button(ButtonStyle.Gold, 600, 136, OnNextButtonClick)
                .Captioned("PvP_Result_BTN_Capsule", Leagues.Sheet).WithIcon("img_capsule1_01_n").At(0, ButtonsY).Pulsing(1.04f)),
        capsuleInfoObj = Ui.Group(
            Ui.Showcase(),
            Ui.Ribbon(Ui.Title("PvP_Reward_Capsule", Leagues.Sheet), 800).At(0, 420).PoppingIn(),
            getPvPCapsuleItem = new GetPvPCapsuleItem().Scaled(1.2f).At(0, -10)).Hidden(),
        _exitButtons = ExitButtons());

    /// <summary>
    /// Without the capsule the board gives up one section and one gap: 1768 - 310 - 16 = 1442. The
    /// other four sections and their three gaps need 1378, so the spare width stays 64.
    /// </summary>
    void FitSections(bool hasCapsule) =>
        (winCapsuleObj.Active, _board.Width) = (hasCapsule, hasCapsule ? FullWidth : FullWidth - SectionWidth - SectionGap);
}
