namespace Lanekeep.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <param name="Size">The em, in local units.</param>
/// <param name="Outline">How far the outline reaches beyond the letters, in local units.</param>
/// <param name="Markup">Whether <c>[RRGGBBAA]...[-]</c> colours the text. Turn it off for names that players chose.</param>
public readonly record struct TextStyle(float Size, float Outline = 0, TextAlign Align = TextAlign.Center, bool Markup = true);
