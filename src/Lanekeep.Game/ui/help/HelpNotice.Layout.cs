namespace Lanekeep.Game;

public sealed partial class HelpNotice
{
    readonly Node _pivot;
    readonly Image _iconImage;
    readonly Label _desc;

    public HelpNotice() => _pivot = Add(Ui.Panel(PanelStyle.Window, 1200, 190).Ordered(UiOrder.Notice).At(0, 420).With(
        _iconImage = Ui.Icon("", 110).At(-490, 4),
        _desc = Ui.Paragraph(TextRole.Body, 950, 120).Left().At(-410, 4)).PoppingIn(from: 0.8f).Hidden());
}
