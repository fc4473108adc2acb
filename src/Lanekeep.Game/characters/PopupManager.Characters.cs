namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    /// <param name="callback">Runs after the deck is saved: the place for an opener to redraw its own copy of the team.</param>
    public void ShowCharSettingManager(Action<bool> callback) =>
        Show(CharSettingManager.instance, callback, (popup, done) => popup.InitShowChars(done));

    public void ShowCharInfoManager(PopupCharInfoType type, GD_Char gd_char, Action<bool> callback) =>
        Show(CharInfoManager.instance, callback, (popup, done) => popup.InitCharInfo(type, gd_char, done));
}
