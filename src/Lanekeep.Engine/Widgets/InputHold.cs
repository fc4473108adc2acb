namespace Lanekeep.Engine;

/// <summary>
/// A part of a layout that may still be coming into view, such as a motion that plays once or a row that reveals itself
/// piece by piece. While it is shown and opening, the <see cref="InputHold"/> above it waits.
/// </summary>
public interface IOpening
{
    bool IsOpening { get; }
}

/// <summary>
/// Part of a layout, like a <see cref="WidgetTween"/>: each time its parent is shown, or comes back to the front as what
/// was shown over it goes, nothing under the parent takes the pointer, and the back key waits, until the parent has
/// opened: it has been seen for <see cref="ShortestSeconds"/> at least, every motion under it that began meanwhile is over,
/// and its buttons have faded in whole. A press begun before that never clicks what it holds, so a player who is still
/// clicking at what was there before is not carried through a screen unseen. It runs on real time.
/// </summary>
/// <param name="seconds">How long its buttons take to fade in; 0 for a parent whose own motion shows that it opens.</param>
public sealed class InputHold(float seconds) : Node
{
    /// <summary>
    /// How long anything shown holds, whatever its motion: about as long as a dialog takes to spring open, so that a screen
    /// that plays no opening of its own is seen for as long as one that does before it takes a press.
    /// </summary>
    public const float ShortestSeconds = 0.22f;

    /// <summary>How visible a button is as its hold begins.</summary>
    const float FirstAlpha = 0.15f;

    static readonly List<InputHold> Shown = [];
    static readonly HashSet<IOpening> Openings = [];

    readonly float _seconds = seconds;

    double _heldAt;
    double _openedAt;
    double _uncoveredAt = double.NegativeInfinity;
    float _length;
    float _fade;
    bool _isOpen;
    bool _faded;

    /// <summary>
    /// The front-most screen or popup, the last one shown, is still opening, so the back key waits. What lies behind it
    /// waits for the pointer alone, as it may go on opening only once the front one has gone.
    /// </summary>
    public static bool IsHolding => Shown is [.., var front] && front.IsRunning;

    /// <summary>Whether a back key that came in at that moment (of real time) is not taken: the front-most was not open yet.</summary>
    public static bool HoldsBack(double moment) => Shown is [.., var front] && front.OpenedAfter(moment);

    /// <summary>Still opening, or in front again only a moment ago: it takes no input yet.</summary>
    public bool IsRunning =>
        IsOpening || (ActiveInHierarchy && Time.UnscaledNow - _uncoveredAt < ShortestSeconds);

    /// <summary>Whether the node lies under a hold that is running.</summary>
    public static bool Holds(Node node) => Shown.Exists(hold => hold.IsRunning && hold.Over(node));

    /// <summary>
    /// Whether what holds the node has not yet opened, or has opened only since that moment (of real time), so that a press
    /// begun then was never seen by it.
    /// </summary>
    public static bool TookInputAfter(Node node, double moment) =>
        Shown.Exists(hold => hold.Over(node) && hold.OpenedAfter(moment));

    /// <summary>
    /// Every hold that is shown starts over from now, as when a curtain draws back from whatever scene lies behind it.
    /// </summary>
    /// <param name="seconds">Seconds that the buttons take to fade in at least, as the scene is still coming in.</param>
    public static void RestartShown(float seconds = 0)
    {
        foreach (var hold in Shown)
            hold.Begin(Math.Max(hold._seconds, seconds));
    }

    /// <summary>Holds again from now, as when a screen comes back to the front or shows something new in place.</summary>
    public void Restart() => Begin(_seconds);

    /// <summary>Tells of a part that is shown or hidden, so that the holds above it may wait while it opens.</summary>
    internal static void Track(IOpening part, bool isShown)
    {
        if (isShown)
            Openings.Add(part);
        else
            Openings.Remove(part);
    }

    /// <summary>Shown, and not yet open.</summary>
    bool IsOpening => ActiveInHierarchy && !_isOpen && Time.UnscaledNow >= _heldAt;

    /// <summary>A hold shown while another opens fades in no quicker, as a dialog does that opens over a screen still opening.</summary>
    void Begin(float length)
    {
        foreach (var other in Shown)
        {
            if (other != this && other.IsOpening)
                length = Math.Max(length, other._length);
        }
        (_heldAt, _length, _fade, _isOpen) = (Time.UnscaledNow, length, length > 0 ? 0 : 1, false);
    }

    bool Over(Node node) => Parent is { } held && node.IsUnder(held);

    bool OpenedAfter(double moment) =>
        IsRunning || _openedAt > moment || _uncoveredAt + ShortestSeconds > moment;

    bool IsAnythingOpening()
    {
        foreach (var part in Openings)
        {
            if (part.IsOpening && Parent is { } held && ((Node)part).IsUnder(held))
                return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        Begin(_seconds);
        Shown.Add(this);
    }

    /// <summary>
    /// What this one lay over, if it was the front-most, is in front again and holds for a moment once more, as it is: its
    /// buttons do not fade, and a dialog shown over it meanwhile does not wait for it.
    /// </summary>
    protected override void OnDisable()
    {
        var wasFront = Shown is [.., var front] && front == this;
        Shown.Remove(this);
        if (_faded)
            FadeButtons(1);
        if (wasFront && Shown is [.., var uncovered])
            uncovered._uncoveredAt = Time.UnscaledNow;
    }

    protected internal override void Animate(float delta)
    {
        if (_isOpen || Time.UnscaledNow < _heldAt)
            return;
        if (_fade < 1)
            _fade = Math.Min(1, _fade + Time.UnscaledDelta / _length);
        _isOpen = _fade >= 1 && Time.UnscaledNow - _heldAt >= ShortestSeconds && !IsAnythingOpening();
        if (_isOpen)
            _openedAt = Time.UnscaledNow;
        if (_length > 0 || _faded)
            FadeButtons(_isOpen ? 1 : float.Lerp(FirstAlpha, 1, Ease.OutQuad.Apply(_fade)));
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
