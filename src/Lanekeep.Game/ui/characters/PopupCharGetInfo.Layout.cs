/*
 * Builds the dialog's window once, in the constructor: a titled frame whose close button runs
 * OnCloseButtonClick, around a scrolling one-column grid.
 */
namespace Lanekeep.Game;

public sealed partial class PopupCharGetInfo
{
    const string Sheet = MyStrings.LanSheet_UIEtc;

    readonly Grid charGetInfoGrid;
    readonly ScrollView scrollView;

    public PopupCharGetInfo() => Add(Ui.Window(1100, 720, Ui.Title("UNIT_GETFROM_Title", Sheet), OnCloseButtonClick).With(
        Ui.Panel(PanelStyle.Inset, 1010, 590).At(0, -22).With(
            scrollView = Ui.List(Axis.Vertical, 990, 566, charGetInfoGrid = Ui.Grid(970, 128, columns: 1)))));
}
