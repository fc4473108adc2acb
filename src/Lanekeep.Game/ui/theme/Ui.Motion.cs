namespace Lanekeep.Game;

public static partial class Ui
{
    /// <summary>How long the buttons of a screen that can open under a clicking player take to fade in.</summary>
    public const float HoldSeconds = 0.7f;

    extension<T>(T node) where T : Node
    {
        /// <summary>Takes no click and no back key each time it is shown, until it has opened and its buttons faded in.</summary>
        public T Holding() => node.With(new InputHold(HoldSeconds));

        /// <summary>Springs up to full size each time it is shown.</summary>
        public T PoppingIn(float from = 0, float delay = 0) =>
            node.With(new WidgetTween(0.22f, WidgetTween.Scale(from, 1))
            {
                Ease = Ease.OutBack,
                Delay = delay,
                RestartsWhenShown = true,
            });

        public T Pulsing(float scale = 1.06f) =>
            node.With(new WidgetTween(0.6f, WidgetTween.Scale(1, scale)) { Style = TweenStyle.PingPong });

        public T Glowing() => node.With(new WidgetTween(0.5f, WidgetTween.Fade(1, 0.45f)) { Style = TweenStyle.PingPong });

        /// <summary>Sways between where it has been placed and that place plus the offset.</summary>
        public T Bobbing(float x, float y) =>
            node.With(new WidgetTween(0.55f, WidgetTween.Move(node.LocalPosition, node.LocalPosition + new Vector2(x, y)))
            {
                Style = TweenStyle.PingPong,
            });

        public T Spinning(float secondsPerTurn) =>
            node.With(new WidgetTween(secondsPerTurn, WidgetTween.Turn(0, -360)) { Style = TweenStyle.Loop, Ease = Ease.Linear });
    }

    /// <summary>
    /// A shake sideways about x 0 that waits unplayed; <see cref="WidgetTween.Restart"/> plays it, so that a refused press
    /// is seen as well as heard.
    /// </summary>
    public static WidgetTween Refusal() =>
        new(0.4f, (node, t) => node.LocalX = 16 * (1 - t) * float.SinPi(6 * t)) { Playing = false, Ease = Ease.Linear };

    /// <summary>Slowly turning light, to stand behind a reward.</summary>
    public static Image Rays(float size) => Icon("fx_rays", size).Tinted(Palette.Gold.Fade(0.6f)).Spinning(16);

    /// <summary>Stars that twinkle around the rim of an area, each in its own time.</summary>
    public static Node Sparkles(float width, float height) => Group(Enumerable.Range(0, 12).Select(i =>
        Icon("fx_sparkle", 44 + 18 * (i % 3)).Tinted(Palette.Gold)
            .At(width * (0.5f - 0.1f * (i % 2)) * float.CosPi(i / 6f + 0.1f), height / 2 * float.SinPi(i / 6f + 0.1f))
            .With(new WidgetTween(0.5f + 0.07f * (i * 5 % 7), WidgetTween.Scale(0, 1)) { Style = TweenStyle.PingPong })));

    /// <summary>A flash of light that waits unseen; <see cref="WidgetTween.RestartAll"/> sets it off.</summary>
    public static Image Burst(float size) => Icon("fx_glow", size).Faded(0).Set(image => image.Additive = true).With(
        new WidgetTween(0.35f, WidgetTween.Fade(1, 0)) { Playing = false, Ease = Ease.InQuad },
        new WidgetTween(0.35f, WidgetTween.Scale(0.6f, 1.5f)) { Playing = false, Ease = Ease.OutQuad });
}
