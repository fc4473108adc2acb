/*
 * Builds the defeat screen's tree once, in the constructor: the banner, the gem counter, the
 * stage's name, the window with the two double-attack offers, and the ways out below it. Fixed
 * captions are set here, while the labels kept in fields stay blank until InitStageFailInfo fills
 * them.
 */
namespace Lanekeep.Game;

public sealed partial class StageFailInfo
{
    const string Sheet = MyStrings.LanSheet_UIStage;

    /// <summary>
    /// Gets an icon but no caption here, because its label is the price in gems, which
    /// InitStageFailInfo writes.
    /// </summary>
    public readonly TextButton atk2XButton;
    readonly Label stageLabel;
    readonly Label difficultyLabel;
    readonly Label _cashLabel;

    /// <summary>
    /// The fields are assigned inside the argument list, so they are all set by the time the
    /// constructor ends.
    /// </summary>
    public StageFailInfo() => this.With(
        Banner(isWin: false, "FAIL_Title", Sheet),
        CashCounter(_cashLabel = Ui.Text(TextRole.Heading)),
        Ui.Row(20, difficultyLabel = Ui.Text(TextRole.Title, 300), stageLabel = Ui.Text(TextRole.Banner)).At(0, 116),
        Ui.Panel(PanelStyle.Window, 1240, 360).At(0, -144).PoppingIn(from: 0.8f).With(
            Ui.Rays(380).At(-440, 0),
            Ui.Icon("ico_stat_atk", 210).At(-450, 10),
            Ui.Text(TextRole.Banner).Tinted(Palette.Gold).At(-380, -76).Pulsing().Set(label => label.Text = "x2"),
            Ui.Caption("FAIL_DoubleAttack", Sheet, TextRole.Heading, 800).Wrapped(120).At(150, 76),
            Ui.Button(ButtonStyle.Purple, 380, 124, OnShowAdRetryButtonClick).Captioned("FAIL_BTN_Video", Sheet)
                .WithIcon("ico_ad_n").At(-52, -70),
            atk2XButton = Ui.Button(ButtonStyle.Gold, 380, 124, OnAtk2XRetryButtonClick).WithIcon("ico_gem_n").At(352, -70)),
        LobbyButton(OnGoMenuButtonClick).At(-220, ButtonsY),
        Ui.Button(ButtonStyle.Green, 400, 124, OnRetryButtonClick).Captioned("RESULT_BTN_Retry", Sheet).WithIcon("ico_retry")
            .At(220, ButtonsY));
}
