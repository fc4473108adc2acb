/*
 * Opens the two message boxes, the plain one and the one with a red button, without needing a
 * manager object. Tell, Confirm and ShowPopupInternetUnconnection end in ShowPopupMsgBox, and both
 * kinds of box go through ShowBox, which hands them to Show of PopupHub. Each kind is one shared
 * object, so opening it while it is open gives it the new content and sends the earlier caller its
 * dismiss answer.
 */
namespace Lanekeep.Game;

public enum MsgBoxTitleType { Notice, Alert, Error }

// These are static because the title scene has the boxes too, under a hub of its own.
public sealed partial class PopupManager
{
    /// <summary>A text with an OK button.</summary>
    public static void Tell(string text, Action? then = null) =>
        ShowPopupMsgBox(MsgBoxTitleType.Notice, text, null, PopupMsgBoxType.oneButton, _ => then?.Invoke());

    /// <summary>A question with OK and Cancel, of which only OK does something.</summary>
    public static void Confirm(string question, Action onYes) =>
        ShowPopupMsgBox(MsgBoxTitleType.Notice, question, null, PopupMsgBoxType.twoButton, yes =>
        {
            if (yes)
                onYes();
        });

    public static void ShowPopupInternetUnconnection(Action? then = null) =>
        Tell(Language.Get(MyUIStrings.MS_DESC_INTERNET_NEED, MyStrings.LanSheet_UICommon), then);

    public static void ShowPopupMsgBox(MsgBoxTitleType titleType, string desc1, string? desc2, PopupMsgBoxType type,
        Action<bool> callback, string? yesString = null, string? noString = null) =>
        ShowBox(PopupMsgBox.current, UiOrder.Popup, callback,
            (box, done) => box.Init(TitleOf(titleType), desc1, desc2, type, done, yesString, noString));

    /// <summary>
    /// UiOrder.Alert is only a floor: over a dialog that lies higher still, Show takes that
    /// dialog's order plus PopupStep.
    /// </summary>
    public static void ShowPopupMsgBoxRedButton(
        string title, string desc1, string? desc2, string redButtonTitle, Action<bool> callback) =>
        ShowBox(PopupMsgBoxRedButton.current, UiOrder.Alert, callback,
            (box, done) => box.Init(title, desc1, desc2, redButtonTitle, done));

    /// <summary>
    /// Without a box nothing opens, no click sounds and the callback is not called, so a caller
    /// cannot count on an answer.
    /// </summary>
    static void ShowBox<T>(T? box, int lowestOrder, Action<bool> callback, Action<T, Action<bool>> init)
        where T : Popup
    {
        if (box is not null)
        {
            SoundManager.current?.PlayClick();
            PopupHub.instance.Show(box, callback, init, lowestOrder);
        }
    }

    static string TitleOf(MsgBoxTitleType type) => type switch
    {
        MsgBoxTitleType.Notice => Language.Get(MyUIStrings.MS_TITLE_Normal, MyStrings.LanSheet_UICommon),
        MsgBoxTitleType.Alert => Language.Get(MyUIStrings.MS_TITLE_Alert, MyStrings.LanSheet_UICommon),
        MsgBoxTitleType.Error => Language.Get(MyUIStrings.MS_TITLE_Error, MyStrings.LanSheet_UICommon),
        _ => "",
    };
}
