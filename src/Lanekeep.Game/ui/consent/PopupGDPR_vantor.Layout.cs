/*
 * Lays out the consent window, a paragraph above a row of three buttons. The paragraph and the two
 * answer buttons are left without text, because ShowPanel writes it to suit the popup type. Only
 * the learn-more caption is the same for all types and is set here.
 */
namespace Lanekeep.Game;

public sealed partial class PopupGDPR_vantor
{
    const string Sheet = MyStrings.LanSheet_UITitle;

    readonly Label _descLabel;
    readonly TextButton _agreeButton;
    readonly TextButton _disagreeButton;
    readonly TextButton _learnMoreButton;

    public PopupGDPR_vantor() => Add(Ui.Window(1400, 860, Ui.Title("GDPR_TITLE", Sheet), onClose: null).With(
        Ui.Panel(PanelStyle.Paper, 1280, 560).At(0, 65).With(
            _descLabel = Ui.Paragraph(TextRole.Body, 1180, 490).Left().OnPaper().At(-590, 0)),
        Ui.Row(30,
            _learnMoreButton = Ui.Button(ButtonStyle.Purple, 380, 108, OnLeanMoreButtonClick)
                .Captioned("GDPR_BTN_LearnMore", Sheet),
            _disagreeButton = Ui.Button(ButtonStyle.Blue, 400, 108, OnDisagreeButtonClick).Named("Disagree"),
            _agreeButton = Ui.Button(ButtonStyle.Green, 400, 108, OnAgreeButtonClick).Named("Agree")).At(0, -310)));
}
