namespace Lanekeep.Engine;

/// <summary>Text in a box. It wraps if asked and shrinks if it must, so it never overflows; a side of 0 is unbounded.</summary>
public class Label : Widget
{
    TextLayout? _layout;
    (string Text, TextStyle Style, Vector2 Box, bool Wrap) _laidOut;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(32);
    public bool Wrap { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Starts the text at the top of the box instead of centring it.</summary>
    public bool AlignTop { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Size, Wrap);
            if (_layout is null || _laidOut != wanted)
                (_layout, _laidOut) = (TextLayout.Fit(Text, Style, Size, Wrap), wanted);
            return _layout;
        }
    }

    /// <summary>What the text covers, true as soon as it is set.</summary>
    public Vector2 TextSize => Layout.Size;

    public override Rect ContentBounds => ContentBoundsOf(TextSize);

    protected internal override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint)
    {
        if (Text.Length == 0)
            return;
        var layout = Layout;
        var at = Matrix3x2.CreateTranslation(ContentBoundsOf(layout.Size).Center) * toViewport;
        layout.Draw(list, at, Color, OutlineColor, tint);
    }

    Rect ContentBoundsOf(Vector2 textSize)
    {
        var slack = (Size - textSize) / 2;
        var side = Style.Align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
        return Rect.Around(Bounds.Center + new Vector2(side * slack.X, AlignTop ? slack.Y : 0), textSize);
    }
}
