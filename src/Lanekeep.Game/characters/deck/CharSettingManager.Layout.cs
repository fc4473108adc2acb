/*
 * Builds the deck screen's node tree once, in the constructor, and keeps the nodes that the
 * class's other methods fill later. The window, tabs, purse and close button stay in view, while
 * charSettingContents and laboratoryLegendManager are the two pages of which the tabs show one at
 * a time. The laboratory starts hidden, so the deck page is the one first seen. Slots, cards and
 * sort buttons sit in grids, and the constants place the blocks relative to their parent.
 */
namespace Lanekeep.Game;

public sealed partial class CharSettingManager
{
    const float CellWidth = 200;
    const float CellHeight = 268;
    const float CardsX = 102;
    const float SideX = -812;
    const float DeckY = 268;
    const float TabY = 478;

    /// <summary>
    /// The buttons stand in one column in this order. A key added here also needs a case in
    /// GetSortedGD_Char, or choosing it empties the collection.
    /// </summary>
    static readonly SortType[] SortKeys =
        [SortType.Grade, SortType.Level, SortType.Enhance, SortType.Atk, SortType.Hp, SortType.Mana];

    public readonly InDeckCharBg[] inDeckCharBgs;
    public readonly CharSortBtn[] charSortBtns;
    public readonly ScrollView charScrollView;
    public readonly Label allCharCount;
    public readonly Label teamPowerLabel;
    public readonly LaboratoryLegendManager laboratoryLegendManager;

    /// <summary>
    /// Eight columns of 200 take 1600, which fits the list's width of 1616. The collection wraps
    /// after eight cards, and the deck grid stays a single row.
    /// </summary>
    readonly Grid charsGrid = Ui.Grid(CellWidth, CellHeight, DeckRules.SlotCount);
    readonly Grid deckCharsGrid = Ui.Grid(CellWidth, CellHeight, DeckRules.SlotCount);
    readonly Node charSettingContents;
    readonly Node mountHint;

    public CharSettingManager()
    {
        // All eight places are made, locked ones too. The handler isn't told which slot was
        // tapped, because DeckRules.Add puts the character behind the last member anyway.
        inDeckCharBgs =
            [.. Enumerable.Range(0, DeckRules.SlotCount).Select(_ => new InDeckCharBg().WhenClicked(SelectInDechCharBg))];
        charSortBtns = [.. SortKeys.Select(key => new CharSortBtn(key, OnCharSortButtonClick))];
        this.With(
            Ui.Fill(Palette.Ink, Canvas.Width, Canvas.Height),
            Ui.Panel(PanelStyle.Window, 1896, 970).At(0, -39),
            new TabBtn("UNIT_TAB_Deck", UnitTexts.Sheet, 340) { isInitTab = true }
                .WhenClicked(OnCharSettingButtonClick).At(-730, TabY),
            new TabBtn("UNIT_TAB_LegendLab", UnitTexts.Sheet, 340).WhenClicked(OnLegendLabButtonClick).At(-380, TabY),
            Purse(),
            Ui.CloseButton(OnCloseButtonClick).At(892, 488),
            laboratoryLegendManager = new LaboratoryLegendManager(1824, 898).At(0, -39).Hidden(),
            charSettingContents = Ui.Group(
                Ui.Panel(PanelStyle.Row, 1824, 288).At(0, DeckY),
                Ui.Icon("ico_power", 104).At(SideX + 6, DeckY + 62),
                Ui.Caption("UNIT_LBL_TeamPower", UnitTexts.Sheet, TextRole.Small, 180).At(SideX + 6, DeckY - 20),
                teamPowerLabel = Ui.Text(TextRole.Title, 180).Tinted(Palette.Gold).At(SideX + 6, DeckY - 74),

                // The two grids share their origin and cells, so that a card and its slot have the same local position.
                Ui.Grid(CellWidth, CellHeight, DeckRules.SlotCount).With(inDeckCharBgs).At(CardsX, DeckY),
                deckCharsGrid.At(CardsX, DeckY),

                Ui.Counter(Ui.Icon("ico_deck", 64), allCharCount = Ui.Text(TextRole.Body), 184).At(SideX, 78),
                Ui.Grid(196, 86, columns: 1).With(charSortBtns).At(SideX, -222),
                Ui.Panel(PanelStyle.Inset, 1624, 600).At(CardsX - 2, -188).With(
                    charScrollView = Ui.List(Axis.Vertical, 1616, 584, charsGrid).At(2, 0)),
                mountHint = Ui.Panel(PanelStyle.Title, 1000, 110).At(CardsX, -478).PoppingIn().Hidden().With(
                    Ui.Caption("UNIT_LBL_ChooseSlot", UnitTexts.Sheet, TextRole.Heading, 840).At(0, 8))));
    }

    /// <summary>The player's money. The info popup lays its own exactly over this screen's.</summary>
    public static PopupMoney Purse() => new PopupMoney().Scaled(0.9f).At(540, 496);
}
