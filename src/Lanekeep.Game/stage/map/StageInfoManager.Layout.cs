/*
 * Builds the fixed controls of the chapter map in the constructor and keeps references to those
 * that the rest of the class fills in later. The difficulty tabs, reward slots and enemy cards
 * stay for the life of the map and are only updated or switched off. The stage cells are
 * different: chapterGrid starts empty and is refilled for each chapter shown.
 */
namespace Lanekeep.Game;

public sealed partial class StageInfoManager
{
    const string Sheet = MyStrings.LanSheet_UIStage;

    public readonly ColorTabBtn[] difficultyTabButtons =
        [new(DifficultyType.Easy), new(DifficultyType.Hard), new(DifficultyType.Hell)];
    public readonly StarRewardItem[] starRewards = [new(), new(), new()];
    public readonly PageArrow prevButton;
    public readonly PageArrow nextButton;
    public readonly TextButton readyButton;
    public readonly Label currentStarLabel;
    /// <summary>
    /// One card for each of StageInfo.WaveSlots. A stage with fewer waves leaves the rest inactive,
    /// and waves beyond that number get no card.
    /// </summary>
    readonly CharMiniEnemyItem[] stageEnemyChars =
        [.. Enumerable.Range(0, StageInfo.WaveSlots).Select(_ => new CharMiniEnemyItem().Scaled(0.74f))];
    readonly Image _landscape;
    readonly Grid chapterGrid;
    readonly Grid _enemyRow;
    readonly Label chapterLabel;
    readonly Label _stageLabel;

    /// <summary>
    /// Field initialisers run before this body, so the tab, reward and enemy arrays are already
    /// filled when they go into their grids.
    /// </summary>
    public StageInfoManager() => this.With(
        _landscape = Ui.Backdrop(""),
        Ui.Grid(216, TabButton.TabHeight).At(-612, 474).With(difficultyTabButtons),
        Ui.Ribbon(chapterLabel = Ui.Title(), 520).At(0, 468),
        Ui.Counter(Ui.Icon("ico_star_on", 88), currentStarLabel = Ui.Text(TextRole.Heading), 260).At(540, 474),
        Ui.PictureButton("ico_help", 76, 76, OnStarInfoButtonClick).Named("StarInfo").At(724, 474),
        Ui.CloseButton(OnCloseButtonClick).At(886, 474),

        // Two of the landscape's terraces carry ten stages each; the tray covers the third.
        chapterGrid = Ui.Grid(ChapterItem.Spacing, 250, columns: 10).At(0, -20),
        prevButton = new PageArrow(pointsLeft: true, () => MoveChapter(MoveChapterType.Prev)).At(-886, -20),
        nextButton = new PageArrow(pointsLeft: false, () => MoveChapter(MoveChapterType.Next)).At(886, -20),

        Ui.Panel(PanelStyle.Bar, Canvas.Width + 80, 300).At(0, -410).With(
            Ui.Grid(256, 230).At(-556, 6).With(starRewards),
            Ui.Panel(PanelStyle.Inset, 730, 226).At(206, 6).With(
                _stageLabel = Ui.Text(TextRole.Heading, 680).At(0, 70),
                _enemyRow = Ui.Grid(117, 120).At(0, -32).With(stageEnemyChars)),
            readyButton = Ui.Button(ButtonStyle.Gold, 340, 170, BattleReady).Captioned("STAGE_BTN_Ready", Sheet)
                .At(766, 6).Pulsing(1.03f)));
}
