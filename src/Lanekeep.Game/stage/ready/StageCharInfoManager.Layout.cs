/*
 * Builds the pre-battle panel: the player's team on the left, the enemies with their boss or camp
 * on the right, and the tip, deck button and start button below. The rest of the class writes into
 * the labels and grids kept here. The padlocks are permanent and sit in a grid of their own, while
 * the portraits of both sides are spawned into separate grids at each refresh, so clearing a team
 * leaves the padlocks in place.
 */
namespace Lanekeep.Game;

public sealed partial class StageCharInfoManager
{
    const string Sheet = MyStrings.LanSheet_UIStage;

    public readonly PageArrow prevButton;
    public readonly PageArrow nextButton;
    public readonly TextButton startButton;
    public readonly Label teamPowerLabel;
    public readonly Label enemyTeamPowerLabel;
    /// <summary>
    /// In slot order, because ShowDeckChar takes the index of a padlock as the number of its deck
    /// slot.
    /// </summary>
    public readonly Image[] locks = [.. Enumerable.Range(0, DeckRules.SlotCount).Select(_ => Ui.Icon("ico_lock", 68))];
    readonly Label stageLabel;
    readonly Label difficultyLabel;
    /// <summary>
    /// Kept in a field because ShowEnemyChar colours it together with the power figure beside it.
    /// </summary>
    readonly Label enemyTeamPowerDescLabel;
    readonly Label tipLabel;
    /// <summary>
    /// Comes from the same Cells(4) call as the grid of slot backgrounds and is added after it,
    /// which makes the portraits line up with the slots. A change to one grid's columns or place
    /// has to be made to the other.
    /// </summary>
    readonly Grid myTeamGrid;
    readonly Grid enemyTeamGrid;
    /// <summary>
    /// Takes the same spot as stageEnemyCampSprite, and SetBossChar turns on exactly one of the
    /// two.
    /// </summary>
    readonly Button stageBossObj;
    readonly Image stageBossSprite;
    readonly Label stageBossLevelLabel;
    readonly Image stageEnemyCampSprite;

    public StageCharInfoManager() => Add(Ui.Window(1780, 920, stageLabel = Ui.Title(), OnCloseButtonClick).At(0, -24).With(
        prevButton = new PageArrow(pointsLeft: true, OnPrevButtonClick).Scaled(0.8f).At(-450, 456),
        nextButton = new PageArrow(pointsLeft: false, OnNextButtonClick).Scaled(0.8f).At(450, 456),
        difficultyLabel = Ui.Text(TextRole.Heading, 400).At(0, 368),
        Ui.Panel(PanelStyle.Inset, 740, 540).At(-476, 60).With(
            PowerLine(
                Ui.Caption("STAGE_LBL_MyTeam", Sheet, TextRole.Heading, 380),
                teamPowerLabel = Ui.Text(TextRole.Title),
                740),
            Cells(4).With(locks.Select(padlock => Ui.Group(Ui.Card(0, CharMiniItem.Side, CharMiniItem.Side).With(padlock)))),
            myTeamGrid = Cells(4)),
        Ui.Panel(PanelStyle.Inset, 840, 540).At(426, 60).With(
            PowerLine(
                enemyTeamPowerDescLabel = Ui.Caption("STAGE_LBL_EnemyTeam", Sheet, TextRole.Heading, 420),
                enemyTeamPowerLabel = Ui.Text(TextRole.Title),
                840),
            enemyTeamGrid = Cells(3).Set(grid => grid.LocalX = -126),
            stageEnemyCampSprite = Ui.Icon("", 256).At(276, -30),
            stageBossObj = Ui.PictureButton("", 250, 330, OnShowBossCharInfo).At(276, -20).With(
                Ui.Card(6, 250, 250),
                stageBossSprite = Ui.Icon("", 226),
                Ui.Icon("ico_boss", 90).At(0, 136),
                Ui.Row(4, Ui.Icon("ico_power", 44), stageBossLevelLabel = Ui.Text(TextRole.Heading)).At(0, -158))),
        Ui.Icon("img_versus", 160).At(-50, 40),
        tipLabel = Ui.Paragraph(TextRole.Body, 760, 160).Tinted(Palette.Muted).At(-40, -322),
        Ui.Button(ButtonStyle.Blue, 380, 124, OnDeckSettingButton).Captioned("STAGE_BTN_Deck", Sheet).WithIcon("ico_deck")
            .With(new CharUpgradeTicker().At(178, 52)).At(-652, -322),
        startButton = Ui.Button(ButtonStyle.Green, 460, 150, OnBattleStartButton)
            .Captioned("STAGE_BTN_Start", Sheet).WithIcon("ico_sword_n").At(610, -322).Pulsing(1.03f)));

    /// <summary>Rows of portraits, which hang from below the power line however many there are.</summary>
    static Grid Cells(int columns) => Ui.Grid(170, 208, columns).Pivoted(0.5f, 1).At(0, 186);

    /// <summary>
    /// Positions count from the centre, so half the panel's width less a margin of 36 gives each
    /// end: for 740, the caption goes to -334 and the power to 334. The width passed in therefore
    /// has to match the panel's.
    /// </summary>
    static Node PowerLine(Label caption, Label power, float width) => Ui.Group(
        caption.Left().At(36 - width / 2, 0),
        Ui.Row(6, Ui.Icon("ico_power", 56), power).Pivoted(1, 0.5f).At(width / 2 - 36, 0)).At(0, 216);
}
