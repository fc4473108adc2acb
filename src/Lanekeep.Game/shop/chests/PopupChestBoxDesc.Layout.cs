/*
 * Lays out the popup that explains the chests: a one-column grid, which Init empties and refills
 * with a row per chest, above a line of summaries by grade.
 */
namespace Lanekeep.Game;

public sealed partial class PopupChestBoxDesc
{
    const string Sheet = MyStrings.LanSheet_UIShop;

    readonly Grid _chestBoxDescGrid = Ui.Grid(ChestBoxDescItem.RowWidth, ChestBoxDescItem.RowHeight + 8, columns: 1);
    /// <summary>
    /// Init finds each label's text through the rarity of the grade beside it, so a grade added
    /// here also needs its SHOP_CHEST_INFO_LBL text.
    /// </summary>
    readonly (int Grade, Label Label)[] _summaries = [Summary(1), Summary(4), Summary(5), Summary(6)];

    /// <summary>As wide as the shop's frame, so that the shop's close button stays under this one's.</summary>
    const float Width = 1860;

    public PopupChestBoxDesc() =>
        Add(Ui.Window(Width, 980, Ui.Title("SHOP_CHEST_INFO_TITLE", Sheet), OnCloseButtonClick).At(0, -22).With(
            Ui.Panel(PanelStyle.Inset, 1620, 764).At(0, 42).With(_chestBoxDescGrid),
            Ui.Grid(400, 90).At(0, -398).With(_summaries.Select(summary => Ui.Group(
                Ui.Icon(MySprites.Ticket(summary.Grade), 68).At(-160, 0),
                summary.Label.Left().At(-116, 0))))));

    static (int, Label) Summary(int grade) => (grade, Ui.Paragraph(TextRole.Small, 300, 80).Tinted(Palette.Muted));
}
