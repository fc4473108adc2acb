/*
 * Builds the support window once: a mail icon beside descLabel, and a row of two buttons below.
 * Init in the other half of the class fills descLabel and decides at each opening which buttons
 * show, so neither is settled here.
 */
namespace Lanekeep.Game;

public sealed partial class PopupInquire
{
    public readonly Label descLabel;

    readonly TextButton _supportButton;
    readonly TextButton _doorButton;

    public PopupInquire() => Add(Ui.Window(1100, 580, Ui.Title("SETTING_BTN_Support", Sheet), OnCloseButtonClick).With(
        Ui.Panel(PanelStyle.Inset, 980, 280).At(0, 64).With(
            Ui.Icon("ico_mail", 180).At(-360, 0),
            descLabel = Ui.Paragraph(TextRole.Body, 690, 240).At(110, 0)),
        Ui.Row(30,
            _supportButton = Ui.Button(ButtonStyle.Blue, 460, 110, OnZendeskButtonClick)
                .Captioned("SETTING_BTN_SupportSite", Sheet).WithIcon("ico_language"),
            _doorButton = Ui.Button(ButtonStyle.Green, 460, 110, OnVantorDoorButtonClick)
                .Captioned("SETTING_BTN_CheckGift", Sheet).WithIcon("ico_gift")).At(0, -176)));
}
