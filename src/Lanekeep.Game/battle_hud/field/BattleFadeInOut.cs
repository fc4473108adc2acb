namespace Lanekeep.Game;

/// <summary>A cover over the battlefield, behind which one battle is exchanged for the next.</summary>
public sealed class BattleFadeInOut : Node, IUnique
{
    const float DefaultDuration = 0.5f;

    public BattleFadeInOut() => (Alpha, SortingOrder) = (0, short.MaxValue);

    /// <summary>How much of the cover the latest fade-in has left.</summary>
    public float fadeInAlpha { get; private set; }

    public void FadeOut(float duration = DefaultDuration) => Fade(duration, progress => Alpha = progress);

    public void FadeIn(float duration = DefaultDuration) => Fade(duration, progress => Alpha = fadeInAlpha = 1 - progress);

    protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint)
    {
        var view = new Vector2(Camera.instance.HalfWidth, Camera.instance.OrthographicSize) * 2;
        list.Add(Sprite.White, Matrix3x2.CreateScale(view) * toViewport, Palette.Ink * tint);
    }

    void Fade(float duration, Action<float> apply)
    {
        this.KillTweens();
        apply(0);
        Tween.Run(this, duration, apply).Eased(Ease.Linear);
    }
}
