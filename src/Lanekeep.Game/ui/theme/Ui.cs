namespace Lanekeep.Game;

public enum PanelStyle
{
    Window,

    /// <summary>The plaque that carries a title.</summary>
    Title,

    /// <summary>A dark well for lists and figures.</summary>
    Inset,

    Row,

    /// <summary>Cream, for dark text.</summary>
    Paper,

    Pill,

    /// <summary>The tray along the bottom of the screen.</summary>
    Bar,

    Bubble,

    /// <summary>The glowing outline of a selection.</summary>
    Highlight,

    /// <summary>Plain white, to be tinted.</summary>
    Round,
}

public enum BarStyle
{
    Green,
    Blue,
    Gold,
    Red,
}

/// <summary>The theme. Every screen is put together from these pieces, so none styles itself. Sizes are canvas pixels.</summary>
public static partial class Ui
{
    public static Node Group(params IEnumerable<Node> children) => new Node().With(children);

    /// <summary>A sprite stretched over an area.</summary>
    public static Image Image(string sprite, float width, float height) => new Image { SpriteName = sprite }.Sized(width, height);

    /// <summary>A sprite fitted into a box, undistorted whichever sprite it is later given. It may start as "".</summary>
    public static Image Icon(string sprite, float width, float height) =>
        Image(sprite, width, height).Set(image => image.Mode = ImageMode.Fit);

    public static Image Icon(string sprite, float size) => Icon(sprite, size, size);

    public static Image Panel(PanelStyle style, float width, float height) => Image(SpriteOf("panel", style), width, height);

    public static Image Card(int grade, float width, float height) => Image(CardSprite(grade), width, height);

    /// <summary>Grade 0 is the empty slot.</summary>
    public static string CardSprite(int grade) => grade > 0 ? $"card_grade{grade}" : "card_empty";

    public static Image Fill(Color color, float width, float height) =>
        new Image(Sprite.White).Sized(width, height).Tinted(color);

    /// <summary>A picture over the whole canvas, which takes the pointer from all behind it.</summary>
    public static Image Backdrop(string sprite) => Image(sprite, Canvas.Width, Canvas.Height).Blocking();

    /// <summary>Hides all behind it, so that a prize has the screen to itself.</summary>
    public static Image Showcase() => Fill(Palette.Plum, Canvas.Width, Canvas.Height).Blocking().With(
        Image("img_pattern", Canvas.Width, Canvas.Height).Faded(0.5f).Set(image => image.Mode = ImageMode.Tile),
        Image("img_vignette", Canvas.Width, Canvas.Height).Tinted(Palette.Ink));

    /// <summary>Darkens all behind it and takes the pointer from it.</summary>
    public static Image Scrim() => Fill(Palette.Scrim, Canvas.Width, Canvas.Height).Blocking().Named(nameof(Scrim));

    public static ProgressBar Bar(BarStyle style, float width, float height) =>
        new ProgressBar(new Vector2(width, height), inset: Math.Min(6, height / 6)) { SpriteName = "bar_back" }
            .Set(bar => bar.Fill.SpriteName = SpriteOf("bar", style));

    /// <summary>A capsule that shows an amount, with its icon on the left end.</summary>
    public static Image Counter(Image icon, Label amount, float width) => Panel(PanelStyle.Pill, width, 64).With(
        icon.At(26 - width / 2, 0),
        amount.Right().At(width / 2 - 22, 0).Set(label => label.Width = width - 86));

    public static Image RedDot() => Icon("badge_dot", 40).Pulsing(1.15f).Hidden();

    /// <summary>Widgets side by side, centred, each as wide as what it shows.</summary>
    public static Row Row(float gap, params IEnumerable<Widget> children) => new Row(gap).With(children);

    /// <param name="columns">1 makes a column, 0 one endless row.</param>
    public static Grid Grid(float cellWidth, float cellHeight, int columns = 0) =>
        new(new Vector2(cellWidth, cellHeight), columns);

    public static ScrollView List(Axis axis, float width, float height, Widget content) =>
        new(new Vector2(width, height), axis, content)
        {
            Thumb = Panel(PanelStyle.Round, 8, 8).Tinted(Palette.Muted.Fade(0.55f)),
        };

    /// <summary>The frame of a popup; what is added to it is placed from its centre.</summary>
    /// <param name="onClose">Null leaves the close button out.</param>
    public static Window Window(float width, float height, Label title, Action? onClose) => new(width, height, title, onClose);

    /// <summary>The title of a <see cref="Game.Window"/>, whose text is set later.</summary>
    public static Label Title() => Text(TextRole.Title);

    /// <summary>The ribbon that carries the <see cref="Title()"/> of a window or of a whole screen.</summary>
    public static Image Ribbon(Label title, float width) =>
        Panel(PanelStyle.Title, width, 110).With(title.At(0, 6).Set(label => label.Width = width - 150));

    public static Label Title(string key, string sheet) => Caption(key, sheet, TextRole.Title, 0);

    internal static string SpriteOf<T>(string family, T style) where T : Enum =>
        $"{family}_{style.ToString().ToLowerInvariant()}";
}
