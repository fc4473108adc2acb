/*
 * Builds a login day's cell in two sizes, through the factories Ordinary and Seventh. Everything
 * that depends on state is created here together, and SetDailyRewardItem then switches it on or
 * off.
 */
namespace Lanekeep.Game;

public sealed partial class DailyRewardItem
{
    public readonly Label dayLabel;
    public readonly Image bgSprite;
    public readonly Image checkSprite;
    public readonly TextButton getButtonObj;
    public readonly RewardIcon[] rewardIcons;

    /// <summary>
    /// The sprite name without its last letter; "n" or "d" is appended, as in img_bg_05_n.
    /// </summary>
    readonly string _background;
    readonly Image _glow;
    readonly Image _lock;

    /// <summary>
    /// Needs at least one icon, because the glow is centred on the height of the first.
    /// </summary>
    DailyRewardItem(string background, float width, float height, params RewardIcon[] icons)
    {
        (_background, rewardIcons) = (background, icons);
        // Lock, tick and button share this height near the lower edge: -123 for a cell 362 high,
        // -312 for one of 740.
        var footY = 58 - height / 2;
        Add(bgSprite = Ui.Image(background + "n", width, height).With(
            _glow = Ui.Rays(width * 0.9f).At(0, icons[0].LocalPosition.Y),
            dayLabel = Ui.Text(TextRole.Heading, width - 50).At(0, height / 2 - 40),
            Ui.Group(icons),
            _lock = Ui.Icon("ico_lock", 56).Faded(0.7f).At(0, footY),
            checkSprite = Ui.Icon("ico_check", 84).At(0, footY).PoppingIn(),
            getButtonObj = Ui.Button(ButtonStyle.Green, width - 70, 76, OnGetButtonClick)
                .Captioned(MyUIStrings.MISSION_BTN_RewardGet, MyStrings.LanSheet_UIMission).At(0, footY).Pulsing(1.04f)));
    }

    public static DailyRewardItem Ordinary() => new("img_bg_05_", 320, 362, new RewardIcon(140, TextRole.Heading).At(0, 28));

    public static DailyRewardItem Seventh() => new("img_longflag_01_", 472, 740,
        new RewardIcon(230, TextRole.Heading).At(0, 160),
        new RewardIcon(160, TextRole.Heading).At(-104, -112),
        new RewardIcon(160, TextRole.Heading).At(104, -112));
}
