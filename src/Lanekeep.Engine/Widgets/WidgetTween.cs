namespace Lanekeep.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// A motion that is part of a layout: it animates its parent whenever that is shown and it is <see cref="Playing"/>.
/// It runs on real time, so that popups stay alive while the time scale is 0. One that plays once is part of the opening
/// of the screen or popup that it lies in, which takes no input until it is over.
/// </summary>
public sealed class WidgetTween(float duration, Action<Node, float> apply) : Node, IOpening
{
    float _elapsed;

    public TweenStyle Style { get; init; }
    public Ease Ease { get; init; } = Ease.InOutSine;
    public float Delay { get; init; }

    /// <summary>Starts over each time its parent is shown.</summary>
    public bool RestartsWhenShown { get; init; }

    /// <summary>Set at first; a tween that plays once clears it at its end.</summary>
    public bool Playing { get; set; } = true;

    public bool IsOpening => Playing && Style == TweenStyle.Once;

    public static Action<Node, float> Scale(float from, float to) =>
        (node, t) => node.LocalScale = new Vector2(float.Lerp(from, to, t));

    public static Action<Node, float> Fade(float from, float to) => (node, t) => node.Alpha = float.Lerp(from, to, t);

    public static Action<Node, float> Move(Vector2 from, Vector2 to) =>
        (node, t) => node.LocalPosition = Vector2.Lerp(from, to, t);

    public static Action<Node, float> Turn(float from, float to) => (node, t) => node.Rotation = float.Lerp(from, to, t);

    /// <summary>Plays every widget tween under <paramref name="root"/> from its beginning.</summary>
    public static void RestartAll(Node root)
    {
        foreach (var tween in root.FindAll<WidgetTween>())
            tween.Restart();
    }

    public void Restart()
    {
        Rewind();
        Playing = true;
    }

    /// <summary>Goes back to the first pose and leaves <see cref="Playing"/> as it is.</summary>
    public void Rewind()
    {
        _elapsed = 0;
        Show(0);
    }

    protected override void OnEnable()
    {
        if (RestartsWhenShown)
            Restart();
    }

    protected internal override void Animate(float delta)
    {
        if (!Playing)
            return;
        _elapsed += Time.UnscaledDelta;
        var passes = Math.Max(0, _elapsed - Delay) / duration;
        Show(Style switch
        {
            TweenStyle.Loop => passes % 1,
            TweenStyle.PingPong => 1 - Math.Abs(passes % 2 - 1),
            _ => Math.Min(passes, 1),
        });
        Playing = Style != TweenStyle.Once || passes < 1;
    }

    void Show(float t)
    {
        if (Parent is { } target)
            apply(target, Ease.Apply(t));
    }
}
