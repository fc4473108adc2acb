namespace Lanekeep.Game;

public enum PopupMsgBoxType
{
    oneButton,
    twoButton,
}

/// <summary>The ordinary message box: a text with OK, or with OK and Cancel.</summary>
public sealed partial class PopupMsgBox : Popup, IUnique
{
    PopupMsgBoxType _type;

    /// <summary>The back key accepts a plain notice and declines a question.</summary>
    public override bool DismissAnswer => _type == PopupMsgBoxType.oneButton;

    public void Init(string title, string desc1, string? desc2, PopupMsgBoxType type, Action<bool> callback,
        string? yesString = null, string? noString = null)
    {
        _type = type;
        titleLabel.Text = title;
        descLabel.Text = desc2 is null ? desc1 : $"{desc1}\n{desc2}";
        oneButtonOk.Label.Text = twoButtonOk.Label.Text =
            yesString ?? Language.Get(MyUIStrings.BTN_Ok, MyStrings.LanSheet_UICommon);
        twoButtonCancel.Label.Text = noString ?? Language.Get(MyUIStrings.BTN_Cancel, MyStrings.LanSheet_UICommon);
        oneButtonOk.Active = type == PopupMsgBoxType.oneButton;
        twoButtonOk.Active = twoButtonCancel.Active = type == PopupMsgBoxType.twoButton;
        Open(callback);
    }

    public void OnOkButtonClick() => Close(true);

    public void OnCancelButtonClick() => Close(false);
}
