namespace Lanekeep.Game;

/// <summary>A battle order. It glows while it can be given, flashes when it is, and is shaded while it recharges.</summary>
public abstract class HudButton : Button
{
    readonly Image effGlowSprite;
    readonly Image coverCoolTimeSlider;
    readonly Image _flash;

    protected HudButton(float width, float height)
    {
        Size = new Vector2(width, height);
        CharContentsObj = Add(Ui.Group(
            effGlowSprite = Ui.Panel(PanelStyle.Highlight, width + 26, height + 26).Glowing().Hidden(),
            Face = new Node(),
            coverCoolTimeSlider = Ui.Panel(PanelStyle.Round, width - 4, height - 4).Tinted(Palette.Ink.Fade(0.58f)),
            _flash = Ui.Burst(width * 1.5f)));
        (coverCoolTimeSlider.FillsUpward, coverCoolTimeSlider.FillAmount) = (true, 0);
    }

    public bool IsLit
    {
        get => effGlowSprite.Active;
        protected set => effGlowSprite.Active = value;
    }

    /// <summary>What is left of the recharge, from 1 down to 0.</summary>
    public float CoolTimeLeft
    {
        get => coverCoolTimeSlider.FillAmount;
        protected set => coverCoolTimeSlider.FillAmount = Math.Clamp(value, 0, 1);
    }

    protected static PuzzleManager Hud => PuzzleManager.instance;
    protected static GD_UserInfo User => GameData.instance.userInfo;

    /// <summary>The button with its glow and shade.</summary>
    protected Node CharContentsObj { get; }

    /// <summary>Holds the button's own pictures and texts.</summary>
    protected Node Face { get; }

    protected void Flash() => WidgetTween.RestartAll(_flash);

    /// <summary>Runs down, by this frame's share, a recharge that lasts <paramref name="seconds"/> at speed 1.</summary>
    /// <returns>Whether it has just run out.</returns>
    protected bool Recharge(double seconds)
    {
        if (CoolTimeLeft == 0 || Time.Scale == 0)
            return false;
        CoolTimeLeft -= seconds > 0 ? (float)(Time.Delta * Hud.Speed / seconds) : 1;
        return CoolTimeLeft == 0;
    }
}
