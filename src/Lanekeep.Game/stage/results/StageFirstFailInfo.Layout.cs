/*
 * Builds the consolation screen's tree: a tip, the window with the gold and gem gifts and the
 * button that takes them, and below it the ways to the lobby, the team and the laboratory. The
 * amounts and the gift button's caption are left to InitStageFirstFailInfo.
 */
namespace Lanekeep.Game;

public sealed partial class StageFirstFailInfo
{
    const string Sheet = MyStrings.LanSheet_UIStage;

    /// <summary>
    /// Built without a caption, since its text and colour change with its state: green while the
    /// gift waits, grey once it is taken.
    /// </summary>
    public readonly TextButton getButton;
    /// <summary>
    /// Both icons are empty until InitStageFirstFailInfo gives them a reward type and an amount.
    /// </summary>
    readonly RewardIcon goldReward;
    readonly RewardIcon gemReward;

    public StageFirstFailInfo() => this.With(
        Banner(isWin: false, "FAIL_Title", Sheet),
        Ui.Caption("10016", MyStrings.LanSheet_Tip, TextRole.Heading, 1500).Wrapped(120).At(0, 110),
        Ui.Panel(PanelStyle.Window, 1240, 340).At(0, -144).PoppingIn(from: 0.8f).With(
            Section("FAIL_Consolation", Sheet, 700).At(-230, 0).With(
                goldReward = new RewardIcon(130, TextRole.Heading).At(-120, -4),
                gemReward = new RewardIcon(130, TextRole.Heading).At(120, -4)),
            getButton = Ui.Button(ButtonStyle.Green, 400, 136, OnGetRewardButtonClick).At(356, 0)),
        LobbyButton(OnGoMenuButtonClick).At(-430, ButtonsY),
        Ui.Button(ButtonStyle.Blue, 400, 124, OnGoTeamSettingButtonClick).Captioned("STAGE_BTN_Deck", Sheet).WithIcon("ico_deck")
            .With(new CharUpgradeTicker().At(188, 52)).At(0, ButtonsY),
        Ui.Button(ButtonStyle.Blue, 400, 124, OnGoLabButtonClick).Captioned("FAIL_BTN_Lab", Sheet).WithIcon("ico_lab")
            .At(430, ButtonsY),
        // Over the button that has just been pressed, clear of the amounts of the gift it paid.
        new NoticePlace().At(356, -200));
}
