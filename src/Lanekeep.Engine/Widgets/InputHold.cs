namespace Lanekeep.Engine;

/// <summary>
/// Part of a layout, like a <see cref="WidgetTween"/>: for a moment after its parent is shown, nothing under the parent
/// takes the pointer and the back key is dropped, while the parent's buttons fade in. A player who is still clicking at
/// what was there before is not carried through a screen unseen. It runs on real time.
/// </summary>
public sealed class InputHold(float seconds) : Node
{
    /// <summary>How visible a button is as its hold begins.</summary>
    const float FirstAlpha = 0.15f;

    static readonly List<InputHold> Shown = [];

    double _shownAt;
    float _length;
    bool _faded;

    /// <summary>
    /// Holds only when its parent is shown while another hold is running, as a dialog does that opens over a screen that has
    /// just opened itself.
    /// </summary>
    public bool JoinsOthers { get; init; }

    /// <summary>Some hold is still running, so the back key waits.</summary>
    public static bool IsHolding => Shown.Exists(hold => hold.IsRunning);

    /// <summary>How far the hold has run, from 0 when its parent was shown to 1 when it takes input.</summary>
    public float Progress => _length <= 0 ? 1 : (float)Math.Clamp((Time.UnscaledNow - _shownAt) / _length, 0, 1);

    /// <summary>A clock that has been started over since the parent was shown ends the hold.</summary>
    public bool IsRunning => ActiveInHierarchy && Time.UnscaledNow >= _shownAt && Progress < 1;

    /// <summary>Whether the node lies under a hold that is running.</summary>
    public static bool Holds(Node node) => Shown.Exists(hold => hold.IsRunning && hold.Over(node));

    /// <summary>
    /// Whether what holds the node took input only after that moment (of real time), so that a press begun then was never
    /// seen by it.
    /// </summary>
    public static bool TookInputAfter(Node node, double moment) =>
        Shown.Exists(hold => hold.Over(node) && hold.TakesInputAt > moment && hold._shownAt <= Time.UnscaledNow);

    /// <summary>
    /// Every hold that is shown starts over from now, as when a curtain draws back from whatever scene lies behind it.
    /// </summary>
    /// <param name="longer">Seconds that this run of each hold lasts beyond its own, as the scene is still coming in.</param>
    public static void RestartShown(float longer = 0)
    {
        foreach (var hold in Shown)
            hold.Restart(longer);
    }

    /// <summary>Holds again from now, as when a screen comes back to the front.</summary>
    public void Restart() => Restart(0);

    void Restart(float longer) => (_shownAt, _length) = (Time.UnscaledNow, seconds + longer);

    double TakesInputAt => _shownAt + _length;

    bool Over(Node node) => Parent is { } held && node.IsUnder(held);

    protected override void OnEnable()
    {
        var joins = !JoinsOthers || IsHolding;
        Shown.Add(this);
        (_shownAt, _length) = (joins ? Time.UnscaledNow : double.NegativeInfinity, seconds);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        FadeButtons(1);
    }

    protected internal override void Animate(float delta)
    {
        if (_faded || IsRunning)
            FadeButtons(IsRunning ? float.Lerp(FirstAlpha, 1, Ease.OutQuad.Apply(Progress)) : 1);
    }

    void FadeButtons(float alpha)
    {
        if (Parent is not { } parent)
            return;
        _faded = alpha < 1;
        foreach (var button in parent.FindAll<Button>())
            button.DrawAlpha = alpha;
    }
}
