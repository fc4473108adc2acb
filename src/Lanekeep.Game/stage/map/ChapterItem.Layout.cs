/*
 * Builds one stop of the chapter map: the numbered button, its stars, the reward bubble and the
 * track to the next stop. Sprites left empty here are chosen by SetChapterItem.
 */
namespace Lanekeep.Game;

public sealed partial class ChapterItem
{
    /// <summary>
    /// Doubles as the track's length: centred half a spacing to the right, it covers X 0 to 162.
    /// </summary>
    public const float Spacing = 162;

    public readonly Button button;
    public readonly Image stageRewardObj;
    public readonly RewardIcon reward;
    readonly Label stageLabel;
    readonly Image starSprite;
    readonly Image nextSprite;
    readonly Image bossSprite;
    readonly Node selectSprite;
    readonly Node _pin;
    /// <summary>
    /// Plays when a stage that is not open is clicked.
    /// </summary>
    readonly WidgetTween _refusal;

    public ChapterItem() => this.With(
        nextSprite = Ui.Image("", Spacing, 28).At(Spacing / 2, 0),
        selectSprite = Ui.Group(Ui.Icon("fx_glow", 290).Glowing(), Ui.Rays(270)),
        button = Ui.PictureButton("", 128, 128, SelectChapterItem).With(
            stageLabel = Ui.Text(TextRole.Title).At(0, 6),
            bossSprite = Ui.Icon("ico_boss", 70).At(52, -40),
            _refusal = Ui.Refusal()),
        starSprite = Ui.Icon("", 136, 60).At(0, 72),
        stageRewardObj = Ui.Icon("", 124, 136).At(0, 118).With(
            reward = new RewardIcon(72, TextRole.Small) { IsSmall = true }.At(0, 20)),
        _pin = Ui.Icon("img_hand", 76).Rotated(-45).At(-66, -58).Bobbing(9, 9));
}
