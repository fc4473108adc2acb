/*
 * Builds the boss banner's widgets once, in the constructor, and leaves them hidden until
 * InitWithStageInfo activates the banner. The portrait, name, hit points and taunt start blank;
 * the class's other methods fill them through the fields assigned here.
 */
namespace Lanekeep.Game;

public sealed partial class StageBossAppear
{
    public readonly Label nameLabel;
    public readonly Image bossImage;
    public readonly ProgressBar hpBar;
    public readonly Label hpLabel;
    public readonly Label bossTalkLabel;
    public readonly Image infoButton;

    /// <summary>
    /// BossTalk fades this node, the parent of the tail and the text, and not the label alone.
    /// </summary>
    readonly Node _bubble;

    public StageBossAppear() => this.Hidden().Ordered(UiOrder.Screen).At(0, 362).With(
        _bubble = Ui.Panel(PanelStyle.Bubble, 600, 76).At(0, -108).With(
            Ui.Icon("bubble_tail", 40).Rotated(180).At(-245, 48),
            bossTalkLabel = Ui.Paragraph(TextRole.Small, 560, 64).OnPaper()),
        infoButton = Ui.Panel(PanelStyle.Pill, 620, 100).WhenClicked(OnShowBossCharInfo).Named("BossInfo").PoppingIn().With(
            Ui.Card(0, 112, 112).At(-258, 0).With(bossImage = Ui.Icon("", 100)),
            nameLabel = Ui.Text(TextRole.Small, 400).Left().At(-184, 22),
            Ui.Icon("ico_info", 36).At(258, 22),
            hpBar = Ui.Bar(BarStyle.Red, 468, 36).At(44, -18).With(hpLabel = Ui.Text(TextRole.Small, 440))));
}
