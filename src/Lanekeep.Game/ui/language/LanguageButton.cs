/*
 * Stands for one language and, once the player confirms, saves the user's data, stores the choice
 * and restarts the scene. UpdateInfo has to run before a press, because it sets the code that the
 * later steps compare and store.
 */
namespace Lanekeep.Game;

/// <summary>One row of the language list. Choosing it restarts the game, so that every screen is built anew.</summary>
public sealed class LanguageButton : Node
{
    readonly TextButton _button;
    string _lanCode = "";

    public LanguageButton() => _button = Add(Ui.Button(ButtonStyle.Purple, 420, 106, OnButtonClick));

    bool IsCurrent => _lanCode == PPManager.GetOptionLanguage();

    public void UpdateInfo(int index)
    {
        // The enum value's name serves as the language code that is compared with the stored
        // option.
        _button.Name = _lanCode = ((SupportLanguages)index).ToString();
        _button.Label.Text = MyStrings.GetOrgSelectLanguage(_lanCode);
        _button.WithIcon(IsCurrent ? "ico_check" : "").Style = IsCurrent ? ButtonStyle.Gold : ButtonStyle.Purple;
    }

    public void OnButtonClick()
    {
        // Pressing the language already in use does nothing, which spares a needless restart.
        if (!IsCurrent)
            PopupManager.Confirm(Language.Get(MyUIStrings.MS_LANGUAGE_Change, MyStrings.LanSheet_UISetting), ChangeLanguage);
    }

    void ChangeLanguage()
    {
        CommonData.SaveUserInfoInLocal();
        PPManager.SetOptionLanguage(_lanCode);
        GameMaster.instance.RestartScene();
    }
}
