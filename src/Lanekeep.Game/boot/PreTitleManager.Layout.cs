/*
 * Stacks a dark fill, a tinted glow and the logo, which pops in from 0.7.
 */
namespace Lanekeep.Game;

public sealed partial class PreTitleManager
{
    public PreTitleManager() => Add(new Canvas().With(
        Ui.Fill(Palette.Ink, Canvas.Width, Canvas.Height),
        Ui.Icon("fx_glow", 1300).Tinted(Palette.Plum),
        Ui.Icon("img_logo", 760, 380).PoppingIn(from: 0.7f)));
}
