/*
 * Lays out two agreement pages side by side, each with its text and a button that holds a check
 * mark. The check marks themselves hold the answers: the buttons flip their Active flags and
 * AllAgreeEULA reads them.
 */
namespace Lanekeep.Game;

public sealed partial class PopupEULA_vantor
{
    const string Sheet = MyStrings.LanSheet_UITitle;

    readonly Image AgreeServiceEULASprite = CheckMark();
    readonly Image AgreePrivacyEULASprite = CheckMark();

    public PopupEULA_vantor() => Add(Ui.Window(1560, 880, Ui.Title("EULA_TITLE", Sheet), OnCloseButtonClick).With(
        Page("EULA_Service", AgreeServiceEULASprite, OnAgreeServiceEULAButtonClick).At(-365, 0),
        Page("EULA_Privacy", AgreePrivacyEULASprite, OnAgreePrivacyEULAButtonClick).At(365, 0)));

    /// <summary>
    /// Starts hidden, which counts as not yet agreed.
    /// </summary>
    static Image CheckMark() => Ui.Icon("ico_check", 76).PoppingIn().Hidden();

    /// <summary>
    /// The key yields both captions and the button's name: "EULA_Service" reads EULA_Service_Title
    /// and EULA_Service_Desc.
    /// </summary>
    static Node Page(string key, Image check, Action onAgree) => Ui.Group(
        Ui.Caption($"{key}_Title", Sheet, TextRole.Heading, 660).Tinted(Palette.Gold).At(0, 325),
        Ui.Panel(PanelStyle.Paper, 700, 530).At(0, 15).With(
            Ui.Caption($"{key}_Desc", Sheet, TextRole.Body, 630).Wrapped(460).Left().Top().OnPaper().At(-315, 0)),
        Ui.Button(ButtonStyle.Blue, 440, 108, onAgree).Named(key).At(0, -330).With(
            Ui.Panel(PanelStyle.Inset, 64, 64).At(-155, 5).With(check),
            Ui.Caption("CONSENT_BTN_Agree", Sheet, TextRole.Heading, 290).At(40, 5)));
}
