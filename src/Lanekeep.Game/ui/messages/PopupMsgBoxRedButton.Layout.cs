/*
 * Lays out a question with a blue No on the left and a red button on the right. Init writes the
 * title, text and red caption each time, while No keeps its caption.
 */
namespace Lanekeep.Game;

public sealed partial class PopupMsgBoxRedButton
{
    public readonly Label titleLabel;
    public readonly Label descLabel;
    public readonly TextButton redButton;

    public PopupMsgBoxRedButton() => Add(Ui.Window(940, 520, titleLabel = Ui.Title(), onClose: null).With(
        Ui.Panel(PanelStyle.Inset, 830, 230).At(0, 60).With(
            descLabel = Ui.Paragraph(TextRole.Heading, 760, 190)),
        Ui.Button(ButtonStyle.Blue, 340, 108, OnCancelButtonClick).Captioned(MyUIStrings.BTN_No, MyStrings.LanSheet_UICommon)
            .At(-195, -150),
        redButton = Ui.Button(ButtonStyle.Red, 340, 108, OnRedButtonClick).Named(MyUIStrings.BTN_Yes).At(195, -150)));
}
