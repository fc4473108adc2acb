namespace Lanekeep.Game;

/// <summary>In place of a share sheet: says what went to the clipboard.</summary>
public sealed class StandInShare : StandIn
{
    public StandInShare(string link) =>
        AddWindow("SHARE_Title", 1100, 520).With(
            Ui.Paragraph(TextRole.Body, 940, 110).At(0, 115).Set(label => label.Text = Text("SHARE_Desc")),
            Ui.Panel(PanelStyle.Inset, 960, 90).At(0, -5).With(
                Ui.Text(TextRole.Small, 900).Plain().Tinted(Palette.Mana).Set(label => label.Text = link)),
            Ui.Button(ButtonStyle.Green, 340, 104, Dismiss).Captioned("SHARE_Done", Sheet).At(0, -150));
}
