/*
 * Builds the message box with both button sets in place: one OK in the middle, or Cancel and OK
 * side by side. Init shows the set that suits the type and writes the captions. Both OK buttons
 * share a handler, so they give the same answer.
 */
namespace Lanekeep.Game;

public sealed partial class PopupMsgBox
{
    public readonly Label titleLabel;
    public readonly Label descLabel;
    public readonly TextButton oneButtonOk;
    public readonly TextButton twoButtonOk;
    public readonly TextButton twoButtonCancel;

    public PopupMsgBox() => Add(Ui.Window(1000, 600, titleLabel = Ui.Title(), onClose: null).With(
        Ui.Panel(PanelStyle.Inset, 890, 310).At(0, 60).With(
            descLabel = Ui.Paragraph(TextRole.Heading, 820, 270)),
        oneButtonOk = Ui.Button(ButtonStyle.Green, 340, 108, OnOkButtonClick).Named(MyUIStrings.BTN_Ok).At(0, -190),
        twoButtonCancel = Ui.Button(ButtonStyle.Blue, 340, 108, OnCancelButtonClick).Named(MyUIStrings.BTN_Cancel).At(-195, -190),
        twoButtonOk = Ui.Button(ButtonStyle.Green, 340, 108, OnOkButtonClick).Named(MyUIStrings.BTN_Ok).At(195, -190)));
}
