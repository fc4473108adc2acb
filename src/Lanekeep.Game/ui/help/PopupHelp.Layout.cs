/*
 * Builds both tabs of the help window at once, one over the other: a group with two pages of three
 * topics, and a group with one label for the tips. Each group has its own Pager, which calls back
 * into ShowBattleHelpPage or ShowTip. Neither group is hidden here, so the choice rests with
 * ShowTab, which Init calls.
 */
namespace Lanekeep.Game;

public sealed partial class PopupHelp
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    readonly Node battleHelpContentsObj;
    readonly Node tutorialDesc1;
    readonly Node tutorialDesc2;
    readonly Pager _battleHelpPager;
    readonly Node tipContentsObj;
    readonly Label tipLabel;
    readonly Pager _tipPager;

    public PopupHelp() => Add(Ui.Window(1560, 920, Ui.Title("HELP_TITLE", Sheet), OnCloseButtonClick).With(
        new TabBtn("HELP_TAB_Battle", Sheet, 340) { isInitTab = true }.WhenClicked(OnBattleHelpButtonClick).At(-175, 335),
        new TabBtn("HELP_TAB_Tips", Sheet, 340).WhenClicked(OnTipButtonClick).At(175, 335),
        Ui.Panel(PanelStyle.Inset, 1450, 590),
        battleHelpContentsObj = Ui.Group(
            tutorialDesc1 = Page(Topic("Goal", "ico_sword_n"), Topic("Summon", "ico_mp"), Topic("Stars", "ico_star_on")),
            tutorialDesc2 = Page(
                Topic("ManaCap", "ico_arrow_up"), Topic("Camp", "ico_cooltime"), Topic("Spells", "img_userskill_Meteo_n")),
            _battleHelpPager = new Pager(2, ShowBattleHelpPage).At(0, -365)),
        tipContentsObj = Ui.Group(
            Ui.Rays(420).At(-490, 0),
            Ui.Icon("ico_help", 200).At(-490, 0),
            Ui.Panel(PanelStyle.Paper, 940, 420).At(200, 0).With(
                tipLabel = Ui.Paragraph(TextRole.Heading, 820, 340).OnPaper()),
            _tipPager = new Pager(TipCount, ShowTip).At(0, -365))));

    static Grid Page(params IEnumerable<Node> topics) => Ui.Grid(470, 550).With(topics);

    /// <summary>
    /// The name yields both text keys: "Goal" reads HELP_Goal_Title and HELP_Goal_Desc.
    /// </summary>
    static Image Topic(string name, string icon) => Ui.Panel(PanelStyle.Row, 450, 540).With(
        Ui.Icon("fx_glow", 260).Faded(0.5f).At(0, 155),
        Ui.Icon(icon, 160).At(0, 155),
        Ui.Caption($"HELP_{name}_Title", Sheet, TextRole.Heading, 400).Tinted(Palette.Gold).At(0, 30),
        Ui.Caption($"HELP_{name}_Desc", Sheet, TextRole.Body, 390).Wrapped(220).Top().At(0, -130));
}
