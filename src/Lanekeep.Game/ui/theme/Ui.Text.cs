namespace Lanekeep.Game;

/// <summary>What a text is for, which decides its size and outline.</summary>
public enum TextRole
{
    Banner,
    Title,
    Heading,
    Body,
    Small,
    Tiny,
}

public static partial class Ui
{
    /// <summary>One line, which shrinks to fit <paramref name="width"/> (0: any width).</summary>
    public static Label Text(TextRole role, float width = 0) => Styled(new Label(), role, width);

    /// <summary>One line with a fixed text.</summary>
    public static Label Caption(string key, string sheet, TextRole role, float width) =>
        Styled(new MyLocalLanguage(key, sheet), role, width);

    /// <summary>Text that wraps, and then shrinks, to fit its box.</summary>
    public static Label Paragraph(TextRole role, float width, float height) => Text(role, width).Wrapped(height);

    extension(Label label)
    {
        /// <summary>The label's position becomes where its text starts.</summary>
        public Label Left() => label.Aligned(TextAlign.Left, 0);

        /// <summary>The label's position becomes where its text ends.</summary>
        public Label Right() => label.Aligned(TextAlign.Right, 1);

        public Label Top() => label.Set(l => l.AlignTop = true);

        public Label Wrapped(float height) => label.Set(l => (l.Wrap, l.Height) = (true, height));

        /// <summary>Dark and without outline, for cream cards and speech bubbles.</summary>
        public Label OnPaper() => label.Tinted(Palette.OnPaper).Set(l => l.Style = l.Style with { Outline = 0 });

        /// <summary>Prints markup as it stands, for text that came from outside.</summary>
        public Label Plain() => label.Set(l => l.Style = l.Style with { Markup = false });

        Label Aligned(TextAlign align, float pivotX) =>
            label.Pivoted(pivotX, 0.5f).Set(l => l.Style = l.Style with { Align = align });
    }

    static Label Styled(Label label, TextRole role, float width)
    {
        label.Style = role switch
        {
            TextRole.Banner => new TextStyle(96, 9),
            TextRole.Title => new TextStyle(56, 6),
            TextRole.Heading => new TextStyle(42, 5),
            TextRole.Body => new TextStyle(34, 4),
            TextRole.Small => new TextStyle(28, 3.5f),
            _ => new TextStyle(23, 3),
        };
        label.OutlineColor = Palette.Ink;
        label.Width = width;
        return label;
    }
}
