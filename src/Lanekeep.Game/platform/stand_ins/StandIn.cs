namespace Lanekeep.Game;

/// <summary>
/// A screen that on a phone would belong to the system or to a service. It lies over everything, outlives scene loads, and
/// keeps the pointer and the back key from the game. Like every screen, it takes neither until it has been seen.
/// </summary>
public abstract class StandIn : Node, IUnique
{
    protected const string Sheet = MyStrings.LanSheet_UIPlatform;

    readonly Canvas _canvas;

    protected StandIn()
    {
        SortingOrder = UiOrder.StandIn;
        _canvas = Add(new Canvas()).With(Ui.Scrim());
        Add(new InputHold(0));
    }

    public static bool IsOpen => StandIn.current is not null;

    /// <returns>False when another one is open; this one is then dropped.</returns>
    public bool Open()
    {
        if (IsOpen)
            return false;
        KeepAcrossScenes();
        return true;
    }

    /// <summary>The close button and the back key.</summary>
    public virtual void Dismiss() => Destroy();

    protected static string Text(string key, params object[] values) =>
        Language.Format(key, Sheet, values);

    protected Window AddWindow(string titleKey, float width, float height) =>
        _canvas.Add(Ui.Window(width, height, Ui.Title(titleKey, Sheet), Dismiss).At(0, -16));

    protected override void OnWake() => Input.BackTaker = Dismiss;

    protected override void OnDestroy() => Input.BackTaker = null;
}
