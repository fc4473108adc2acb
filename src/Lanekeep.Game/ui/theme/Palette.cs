/*
 * Holds the colours that the theme's widgets share, each parsed once from its hex text, so a
 * change here reaches whatever uses that colour by name.
 */
namespace Lanekeep.Game;

/// <summary>The theme's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("2B1D33");
    public static readonly Color Plum = Color.FromHex("43305C");
    /// <summary>
    /// Eight digits where the others have six: the extra pair is opacity, since Ui.Scrim has to
    /// darken the screen behind it without hiding it.
    /// </summary>
    public static readonly Color Scrim = Color.FromHex("140B1FC4");
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.FromHex("CDBDE6");
    public static readonly Color OnPaper = Color.FromHex("54443B");
    public static readonly Color Gold = Color.FromHex("FFE066");
    public static readonly Color Good = Color.FromHex("9BEA5C");
    public static readonly Color Bad = Color.FromHex("FF6B63");
    public static readonly Color Mana = Color.FromHex("6FDCFF");

    /// <summary>Tints a picture of something locked, owned by nobody or used up.</summary>
    public static readonly Color Dimmed = Color.FromHex("7D7490");
}
