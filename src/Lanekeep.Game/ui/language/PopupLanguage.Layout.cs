/*
 * Creates one row for each SupportLanguages value, so a new value gets its row without a change
 * here. The rows stay blank until InitInfo gives them their index.
 */
namespace Lanekeep.Game;

public sealed partial class PopupLanguage
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    readonly Grid uiGrid = Ui.Grid(440, 124, columns: 3).Set(grid => grid.CentersShortRow = true);

    public PopupLanguage() => Add(Ui.Window(1480, 820, Ui.Title("LANGUAGE_TITLE", Sheet), OnCloseButtonClick).With(
        Ui.Panel(PanelStyle.Inset, 1370, 670).At(0, -15).With(
            uiGrid.With(Enum.GetValues<SupportLanguages>().Select(_ => new LanguageButton())))));
}
