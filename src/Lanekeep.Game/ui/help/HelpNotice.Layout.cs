/*
 * Builds the bubble hidden and without icon or text, which ShowHelpNotice fills in before it
 * activates the panel.
 */
namespace Lanekeep.Game;

public sealed partial class HelpNotice
{
    readonly Node pivot;
    readonly Image iconImage;
    readonly Label desc;

    public HelpNotice() => pivot = Add(Ui.Panel(PanelStyle.Window, 1200, 190).Ordered(UiOrder.Notice).At(0, 420).With(
        iconImage = Ui.Icon("", 110).At(-490, 4),
        desc = Ui.Paragraph(TextRole.Body, 950, 120).Left().At(-410, 4)).PoppingIn(from: 0.8f).Hidden());
}
