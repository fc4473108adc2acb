/*
 * Builds the widgets that all character cards share, scaled from the card's width, height and
 * footer. The constructor first works out the edges and the star and face positions, then adds the
 * widgets in one tree. Most sprites start without a name; CharCard.Fill names them for each
 * character, so a card has to be filled before it shows one.
 */
namespace Lanekeep.Game;

public abstract partial class CharCard
{
    public readonly Image charSprite;
    public readonly Label mpLabel;
    public readonly Image mpTag;
    protected readonly Image faceBgSprite;
    protected readonly Image bgSprite;
    protected readonly Image starSprite;
    protected readonly Image typeSprite;
    protected readonly Image atkTypeSprite;
    protected readonly Image typeBgSprite;
    protected readonly Image charTypeSprite;

    /// <param name="footer">The height below the portrait that a subclass fills.</param>
    protected CharCard(float width, float height, float footer, string framePrefix)
    {
        (Size, BlocksInput, _framePrefix) = (new Vector2(width, height), false, framePrefix);
        // The origin is the card's centre, so -left is the right edge and -top the bottom: 184 by
        // 250 gives left -92 and top 125.
        var (left, top) = (-width / 2, height / 2);
        var badge = width * 0.27f;
        var portraitBottom = footer - top;
        // With no footer the stars overlap the lower part of the portrait, and the face uses the
        // full height less a margin of 10 at each end.
        var (starHeight, starY) = (width * 0.17f, portraitBottom + width * 0.11f);
        var (faceBottom, faceTop) = (-top + 10, top - 10);
        // For a 184 by 250 card with footer 76, portraitBottom is -49, starY about -42.7 and
        // faceBottom about -27.1, which leaves the face some 144 units up to 117.
        if (footer > 0)
        {
            // The stars sit on the footer's edge and the face stands above them, so that neither hides the other.
            starY = portraitBottom + starHeight * 0.2f;
            (faceBottom, faceTop) = (starY + starHeight / 2, top - 8);
        }
        // The footer panel's height is clamped because a footer of 0 would otherwise make it -4.
        this.With(
            faceBgSprite = Ui.Image("", width - 8, height - 8),
            charSprite = Ui.Icon("", width - 20, faceTop - faceBottom).At(0, (faceTop + faceBottom) / 2),
            Ui.Panel(PanelStyle.Round, width - 16, Math.Max(0, footer - 4)).Tinted(Palette.Ink.Fade(0.85f))
                .At(0, footer / 2 - top + 6),
            bgSprite = Ui.Image("", width, height),
            starSprite = Ui.Icon("", width * 0.72f, starHeight).At(0, starY),
            typeBgSprite = Ui.Icon("", badge).At(-left - badge * 0.42f, top - badge * 0.42f).With(
                charTypeSprite = Ui.Icon("", badge * 0.68f)),
            typeSprite = Ui.Icon("", badge * 0.7f).At(-left - badge * 0.42f, top - badge * 1.28f),
            atkTypeSprite = Ui.Icon("", badge * 0.62f).At(-left - badge * 0.42f, top - badge * 1.98f),
            mpTag = Ui.Panel(PanelStyle.Round, 92, 34).Tinted(Palette.Ink).At(left + 46, top - 15).With(
                Ui.Row(0, Ui.Icon("ico_mp", 26), mpLabel = Ui.Text(TextRole.Small, 60).Tinted(Palette.Mana)).At(-2, 0)));
    }
}
