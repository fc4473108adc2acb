namespace Lanekeep.Game;

/// <summary>An open dialog, and who waits for its answer.</summary>
public sealed record StackPopupItem(Popup go, Action<bool> callback);

/// <summary>A scene's stack of open dialogs, with one entry for each.</summary>
public abstract class PopupHub : Node, IUnique
{
    readonly List<StackPopupItem> _popupStack = [];

    public IEnumerable<Popup> OpenPopups => _popupStack.Select(item => item.go);

    /// <summary>Nothing is open.</summary>
    public bool IsRootPopup() => _popupStack.Count == 0;

    public bool IsTopPopup(Popup popup) => _popupStack is [.., var top] && top.go == popup;

    public void ClearPopupStack() => _popupStack.Clear();

    public void DumpPopupStack() => MyDebug.LogWarning(
        "DumpPopupStack: " + string.Concat(Enumerable.Reverse(_popupStack).Select(item => $", {item.go.Name}")));

    /// <summary>Puts a dialog on top of the others. If it was open already, its earlier opener hears it dismissed.</summary>
    /// <param name="init">Opens the dialog, handing it the callback that it must call when it closes.</param>
    /// <param name="lowestOrder">For a dialog that must lie above more than the other dialogs.</param>
    public void Show<T>(T popup, Action<bool> callback, Action<T, Action<bool>> init, int lowestOrder = UiOrder.Popup)
        where T : Popup
    {
        var displaced = _popupStack.Find(item => item.go == popup);
        bool displacedAnswer = popup.DismissAnswer;
        _popupStack.RemoveAll(item => item.go == popup);

        int? aboveTop = _popupStack.LastOrDefault()?.go.SortingOrder + UiOrder.PopupStep;
        popup.SortingOrder = Math.Max(lowestOrder, aboveTop ?? 0);
        _popupStack.Add(new StackPopupItem(popup, callback));
        popup.Active = true;
        init(popup, answer =>
        {
            _popupStack.RemoveAll(item => item.go == popup);
            callback(answer);
        });
        displaced?.callback(displacedAnswer);
    }

    public void ShowPopupGDPR_vantor(GDPRPopupType type, Action<bool> callback) =>
        Show(PopupGDPR_vantor.instance, callback, (popup, done) => popup.Init(type, done));

    /// <summary>Dismisses the dialogs that were opened over this one, from the top down.</summary>
    public void CloseAllAbove(Popup popup)
    {
        foreach (var above in _popupStack.SkipWhile(item => item.go != popup).Skip(1).Reverse().ToList())
            above.go.OnCloseButtonClick();
    }

    /// <returns>Whether a dialog was open.</returns>
    protected bool CloseTopPopup()
    {
        if (_popupStack is not [.., var top])
            return false;
        DumpPopupStack();
        if (!top.go.IsDestroyed)
            top.go.OnCloseButtonClick();

        return true;
    }

    protected static void AskToQuit(Action<bool> callback) => PopupManager.ShowPopupMsgBoxRedButton(
        Language.Get(MyUIStrings.MS_TITLE_Normal, MyStrings.LanSheet_UICommon),
        Language.Get(MyUIStrings.LOBBY_EXIT_DESC, MyStrings.LanSheet_UILobby), null,
        Language.Get(MyUIStrings.BTN_Yes, MyStrings.LanSheet_UICommon), callback);
}
