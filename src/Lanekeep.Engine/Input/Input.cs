namespace Lanekeep.Engine;

public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>
/// The pointer and the back key. A host posts what happened, in canvas pixels, and the game sees one press, release or
/// key a frame: a click that began and ended between two frames is still a click. Each keeps the moment it was posted, so
/// that a screen that has opened since is not taken to have been seen by a press or key that came in before.
/// </summary>
public static class Input
{
    enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Back,
    }

    static readonly Queue<(Kind Kind, Vector2 Value, double At)> Posted = [];

    public static Vector2 Pointer { get; private set; }
    public static PointerPhase Phase { get; private set; }
    public static bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;

    /// <summary>The moment, of real time, at which the last press was posted: it began then at the latest.</summary>
    public static double PressedAt { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The host keeps this set for as long as the back key stays down.</summary>
    public static bool IsBackHeld { get; set; }

    /// <summary>While set, it gets the back key, and the game sees none.</summary>
    public static Action? BackTaker { get; set; }

    /// <summary>Wheel notches in this frame, positive away from the player.</summary>
    public static float Scroll { get; private set; }

    /// <summary>A widget lies under the pointer, so the world must not react to it.</summary>
    public static bool IsOverWidget => SceneView.Pick(Layer.UI, Pointer) is not null;

    public static void PostMove(Vector2 point) => Post(Kind.Move, point);

    public static void PostPress(Vector2 point) => Post(Kind.Press, point);

    public static void PostRelease(Vector2 point) => Post(Kind.Release, point);

    public static void PostScroll(float notches) => Post(Kind.Scroll, new Vector2(0, notches));

    public static void PostBack() => Post(Kind.Back, default);

    /// <summary>The front-most world node of the type under the pointer, unless a widget covers it.</summary>
    public static T? Pick<T>(Func<T, bool>? accept = null) where T : Node =>
        IsOverWidget ? null : (T?)SceneView.Pick(Layer.World, Pointer, node => node is T hit && accept?.Invoke(hit) != false);

    internal static void Step()
    {
        var (previous, wasDown) = (Pointer, IsDown);
        Phase = wasDown ? PointerPhase.Stationary : PointerPhase.None;
        BackPressed = false;
        Scroll = 0;
        while (Posted.TryDequeue(out var posted) && !Apply(posted.Kind, posted.Value, posted.At, wasDown))
        {
        }
        if (Phase == PointerPhase.Stationary && Pointer != previous)
            Phase = PointerPhase.Moved;
    }

    /// <summary>Forgets a press under way, without a click.</summary>
    internal static void Cancel()
    {
        Posted.Clear();
        Phase = PointerPhase.None;
        IsBackHeld = false;
        ErrorLog.Guard(PointerRouter.Cancel);
    }

    internal static void Reset()
    {
        Cancel();
        Pointer = default;
        BackPressed = false;
        PressedAt = 0;
    }

    static void Post(Kind kind, Vector2 value) => Posted.Enqueue((kind, value, Time.UnscaledNow));

    /// <returns>Whether the event takes this frame's turn.</returns>
    static bool Apply(Kind kind, Vector2 value, double at, bool wasDown)
    {
        switch (kind)
        {
            case Kind.Back when InputHold.HoldsBack(at):
                return false;
            case Kind.Back when BackTaker is { } take:
                ErrorLog.Guard(take);
                return true;
            case Kind.Back:
                return BackPressed = true;
            case Kind.Scroll:
                Scroll += value.Y;
                return false;
            case Kind.Press when !wasDown:
                (Pointer, Phase, PressedAt) = (value, PointerPhase.Began, at);
                return true;
            case Kind.Release when wasDown:
                (Pointer, Phase) = (value, PointerPhase.Ended);
                return true;
            default:
                Pointer = value;
                return false;
        }
    }
}
