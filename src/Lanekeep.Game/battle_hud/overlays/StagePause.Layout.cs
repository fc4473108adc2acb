/*
 * Builds the pause window once, in the constructor, and keeps the nodes that InitStagePause fills,
 * shows or hides each time the menu opens. The stage group and the league name share one inset
 * panel, and InitStagePause makes just one of them active. The window's close button and the green
 * button both end in OnCloseButtonClick, so closing is the same as resuming.
 */
namespace Lanekeep.Game;

public sealed partial class StagePause
{
    const string Sheet = MyStrings.LanSheet_UIEtc;

    public readonly TextButton bgmButton;
    public readonly TextButton effectSoundButton;
    public readonly TextButton stageRetryButtonObj;
    /// <summary>
    /// Holds the title row and both counters, so that one switch of Active hides them together
    /// outside a stage battle.
    /// </summary>
    readonly Node stageContentsObj;
    readonly Label stageLabel;
    readonly Label difficultyLabel;
    readonly Label getCapsuleCntLabel;
    readonly Label getGoldLabel;
    readonly Label channelNameLabel;
    /// <summary>
    /// Kept because InitStagePause calls Reposition on it after switching the retry button on or
    /// off.
    /// </summary>
    readonly Grid _buttons;

    public StagePause() => this.Ordered(UiOrder.Result).Add(Ui.Window(1080, 640, Title(), OnCloseButtonClick).With(
        Ui.Panel(PanelStyle.Inset, 800, 330).At(-80, 66).With(
            stageContentsObj = Ui.Group(
                Ui.Row(28, difficultyLabel = Ui.Text(TextRole.Title, 340), stageLabel = Ui.Text(TextRole.Banner)).At(0, 64),
                Ui.Counter(Ui.Icon("ico_gold", 80), getGoldLabel = Ui.Text(TextRole.Heading), 300).At(-140, -76),
                Ui.Counter(Ui.Icon("img_capsule1_01_n", 80), getCapsuleCntLabel = Ui.Text(TextRole.Heading), 220).At(184, -76)),
            channelNameLabel = Ui.Text(TextRole.Banner, 720)),
        bgmButton = Ui.IconButton(ButtonStyle.Purple, "ico_bgm_on", 132, OnBgmOnOffButtonClick).At(410, 146),
        effectSoundButton = Ui.IconButton(ButtonStyle.Purple, "ico_se_on", 132, OnEffectSoundOnOffButtonClick).At(410, -14),
        _buttons = Ui.Grid(326, 112).At(0, -200).With(
            Ui.Button(ButtonStyle.Red, 304, 112, GoMenu).Captioned("PAUSE_GiveUp", Sheet),
            stageRetryButtonObj = Ui.Button(ButtonStyle.Blue, 304, 112, Retry).Captioned("PAUSE_Retry", Sheet),
            Ui.Button(ButtonStyle.Green, 304, 112, OnCloseButtonClick).Captioned("PAUSE_Resume", Sheet))));

    static Label Title() => Ui.Title("PAUSE_Title", Sheet);
}
