/*
 * Keeps the live lines in a list, oldest first, and places them afresh at each late update from
 * their age and the lines below them. Add puts a line at the end, and the update walks back from
 * there, stacking upwards. A line that reaches the ceiling or has almost faded goes to a spare
 * stack, from which Add reuses it.
 */
namespace Lanekeep.Game;

/// <summary>Lines that pop up, stand, rise and fade, on real time. The newest is lowest and pushes the others up.</summary>
public sealed class HUDText : Node
{
    const float PopSeconds = 0.15f;
    const float SmallestScale = 0.6f;
    const float RiseSeconds = 1.6f;
    const float RiseHeight = 110;
    const float FadeSeconds = 0.4f;
    const float Ceiling = 300;
    const float FaintestAlpha = 0.1f;

    readonly List<Line> _live = [];
    readonly Stack<Line> _spare = [];

    /// <summary>A text that is still showing is shown afresh as the newest, rather than a second time.</summary>
    public void Add(string text, float stayDuration)
    {
        var line = _live.Find(live => live.Text == text);
        if (line is not null)
            _live.Remove(line);
        else
            line = _spare.TryPop(out var spare) ? spare : Add(new Line());
        line.Show(text, stayDuration);
        _live.Add(line);
    }

    protected override void OnLateUpdate()
    {
        float y = 0;
        // Goes backwards because the newest line stands lowest; this also lets RemoveAt drop an
        // entry without skipping another.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var line = _live[i];
            float age = (float)(Time.UnscaledNow - line.ShownAt);
            // Stays at 0 until the line's stay is over. With a stay of 1, an age of 1.8 gives 0.8,
            // half of the rise time, and the quadratic ease turns that into a quarter of the
            // height, 27.5.
            float moving = Math.Clamp(age - line.Stay, 0, RiseSeconds);
            float scale = float.Lerp(SmallestScale, 1, Ease.OutBack.Apply(Math.Min(age / PopSeconds, 1)));
            // Takes the line's own rise or the height that newer lines push it to, whichever is
            // greater.
            y = Math.Max(y, RiseHeight * Ease.InQuad.Apply(moving / RiseSeconds));
            // Fading fills only the last 0.4 seconds of the rise: at 1.4 of 1.6 seconds the alpha
            // is 0.2 / 0.4 = 0.5.
            line.At(0, y).Scaled(scale).Faded(Math.Min((RiseSeconds - moving) / FadeSeconds, 1));
            if (y >= Ceiling || line.Alpha <= FaintestAlpha)
            {
                _live.RemoveAt(i);
                _spare.Push(line.Hidden());
            }

            // A line removed just now still takes up its room in this pass, so those above it do
            // not drop at once.
            y += MathF.Round(2 * scale * line.FontSize);
        }
    }

    sealed class Line : Node
    {
        readonly Image _plate = Ui.Panel(PanelStyle.Pill, 0, 76);
        readonly Label _label = Ui.Text(TextRole.Heading, 1600);

        public Line() => this.With(_plate, _label);

        public double ShownAt { get; private set; }
        public float Stay { get; private set; }
        public float FontSize => _label.Style.Size;
        public string Text => _label.Text;

        public void Show(string text, float stay)
        {
            (ShownAt, Stay, Active, _label.Text) = (Time.UnscaledNow, stay, true, text);
            _plate.Width = _label.TextSize.X + 100;
        }
    }
}
