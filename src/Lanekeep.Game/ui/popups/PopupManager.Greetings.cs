namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowPopupNewChar(GD_Char gd_char, Action<bool> callback) =>
        Show(PopupNewChar.instance, callback, (popup, done) => popup.InitPopupNewChar(gd_char, done));

    /// <summary>Greets each of them in turn; an empty list opens nothing.</summary>
    /// <param name="callback">Hears when the last of them has been greeted.</param>
    public void GreetNewChars(List<GD_Char> newChars, Action<bool>? callback = null)
    {
        if (newChars is not [var first, ..])
            return;
        PopupNewChar.instance.NewGetCharList = newChars;
        ShowPopupNewChar(first, callback ?? (_ => { }));
    }

    public void ShowPopupCharGetInfo(CharInfo charInfo, Action<bool> callback) =>
        Show(PopupCharGetInfo.instance, callback, (popup, done) => popup.Init(charInfo, done));

    /// <param name="callback">Hears true when the player asks for the same chest again.</param>
    public void ShowGetChestChars(OpenedChest chest, Action<bool> callback) =>
        Show(GetChestChars.instance, callback, (popup, done) => popup.InitGetChestChar(chest, done));
}
