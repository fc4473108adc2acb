namespace Lanekeep.Game;

/// <summary>
/// A dialog that waits hidden in its scene, covers what lies behind it while open, and answers its opener once.
/// </summary>
public abstract class Popup : Node
{
    Action<bool>? _callbackFunc;

    protected Popup()
    {
        Active = false;
        SortingOrder = UiOrder.Popup;
        Add(Ui.Scrim());
    }

    /// <summary>What the opener hears when the dialog is dismissed, or is opened again for somebody else.</summary>
    public virtual bool DismissAnswer => true;

    /// <summary>The close button and the back key.</summary>
    public virtual void OnCloseButtonClick() => Close(DismissAnswer);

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
