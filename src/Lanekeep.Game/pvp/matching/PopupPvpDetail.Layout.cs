/*
 * Builds the window once, with a two-column grid inside a vertical scroll list; Init later sets
 * the title and the rows.
 */
namespace Lanekeep.Game;

public sealed partial class PopupPvpDetail
{
    readonly Label _titleLabel;
    readonly Grid pvpDetailGrid;
    readonly ScrollView scrollView;

    public PopupPvpDetail() => Add(Ui.Window(1680, 920, _titleLabel = Ui.Title(), OnCloseButtonClick).At(0, -20).With(
        Ui.Panel(PanelStyle.Inset, 1590, 790).At(0, -22).With(
            scrollView = Ui.List(Axis.Vertical, 1570, 770, pvpDetailGrid = Ui.Grid(772, 118, columns: 2)))));
}
