/*
 * Confirm answers true; cancel, the window's close button and the back key answer false, all
 * through Answer. The callback runs only from there, so a new way out of the sheet must go through
 * it too.
 */
namespace Lanekeep.Game;

/// <summary>In place of a store's payment sheet: a question that costs nothing.</summary>
public sealed class StandInCheckout : StandIn
{
    readonly Action<bool> _answer;

    public StandInCheckout(string productName, Action<bool> answer)
    {
        _answer = answer;
        AddWindow("STORE_Title", 1000, 640).With(
            Ui.Panel(PanelStyle.Inset, 860, 170).At(0, 140).With(
                Ui.Row(24, Ui.Icon("ico_shop", 120), Ui.Text(TextRole.Heading, 640).Set(label => label.Text = productName))),
            Ui.Paragraph(TextRole.Body, 840, 150).At(0, -45).Set(label => label.Text = Text("STORE_Desc")),
            Ui.Button(ButtonStyle.Blue, 380, 110, Dismiss).Captioned("STORE_Cancel", Sheet).At(-210, -205),
            Ui.Button(ButtonStyle.Green, 380, 110, () => Answer(true)).Captioned("STORE_Confirm", Sheet).At(210, -205));
    }

    public override void Dismiss() => Answer(false);

    void Answer(bool bought)
    {
        // The sheet is dismissed before the callback, so whatever the shop does next comes after
        // it.
        Destroy();
        _answer(bought);
    }
}
