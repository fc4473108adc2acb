namespace Lanekeep.Game;

/// <summary>
/// A dialog that waits hidden in its scene, covers what lies behind it while open, and answers its opener once.
/// </summary>
public abstract class Popup : Node
{
    readonly InputHold _hold;
    Action<bool>? _callbackFunc;

    /// <param name="holdsInput">
    /// It opens at the end of a battle, under a player who may still be clicking, so its buttons fade in slowly. Any other
    /// dialog takes no input while it springs open, or for as long if it fills the screen with no motion, and fades its
    /// buttons in only when it opens over a screen that is still opening itself.
    /// </param>
    protected Popup(bool holdsInput = false)
    {
        Active = false;
        SortingOrder = UiOrder.Popup;
        Add(Ui.Scrim());
        _hold = Add(new InputHold(holdsInput ? Ui.HoldSeconds : 0));
    }

    /// <summary>What the opener hears when the dialog is dismissed, or is opened again for somebody else.</summary>
    public virtual bool DismissAnswer => true;

    /// <summary>The close button and the back key.</summary>
    public virtual void OnCloseButtonClick() => Close(DismissAnswer);

    /// <summary>Holds input again, as the dialog shows something new in place.</summary>
    protected void HoldInput() => _hold.Restart();

    protected void Open(Action<bool> callback)
    {
        _callbackFunc = callback;
        Active = true;
    }

    /// <summary>Hides first and answers second, so that the opener may show the same dialog again from its callback.</summary>
    protected void Close(bool answer)
    {
        var callback = _callbackFunc;
        _callbackFunc = null;
        Active = false;
        callback?.Invoke(answer);
    }
}
