/*
 * Lays out one upgrade row: the two cards with an arrow between them, the gains beside them, and
 * the price and button at the right. The constructor builds both the offer and the finished mark,
 * which ShowOffer and ShowDone then switch between. Pressing the button leads to UpgradeChar.
 */
namespace Lanekeep.Game;

public sealed partial class CharUpgradeItem
{
    /// <summary>
    /// CharUpgrade passes this to its list as the row height. The panel is drawn 12 lower, at 288,
    /// which leaves a gap between rows.
    /// </summary>
    public const float RowHeight = 300;

    const float CardScale = 0.76f;
    const float TextX = -128;
    const float TextWidth = 360;

    /// <summary>
    /// Three lines, 38 apart, at -22, -60 and -98. ShowGains fills them and has no room for a
    /// fourth buff.
    /// </summary>
    public readonly Label[] buffLabel =
        [.. Enumerable.Range(0, 3).Select(line => Ui.Text(TextRole.Small, TextWidth).Left().At(TextX, -22 - 38 * line))];

    public readonly Label levelMaxUpLabel;
    public readonly Label valueLabel;
    public readonly TextButton upgradeButton;
    public readonly Node upgradeEndObj;

    readonly CharItem charA;
    readonly CharItem charB;
    readonly Label typeLabel;
    readonly Label upgradeAbilityLabel;
    readonly Label prerequisiteLabel;
    readonly Image valueSprite;
    /// <summary>
    /// Groups the requirement with the price, so both give way to upgradeEndObj once the step is
    /// taken. The button belongs to neither group and stays.
    /// </summary>
    readonly Node upgradeInfoObj;

    public CharUpgradeItem() => Add(Ui.Panel(PanelStyle.Row, CharInfoList.RowWidth, RowHeight - 12).With(
        typeLabel = Ui.Text(TextRole.Heading, 420).Tinted(Palette.Gold).Left().At(-462, 106),
        charA = new CharItem().Scaled(CardScale).At(-396, -28),
        charB = new CharItem().Scaled(CardScale).At(-216, -28),
        Ui.Icon("ico_arrow_right", 52).At(-306, -20),
        upgradeAbilityLabel = Ui.Text(TextRole.Tiny, TextWidth).Tinted(Palette.Muted).Left().At(TextX, 54),
        levelMaxUpLabel = Ui.Text(TextRole.Small, TextWidth).Tinted(Palette.Good).Left().At(TextX, 16),
        Ui.Group(buffLabel),
        upgradeInfoObj = Ui.Group(
            prerequisiteLabel = Ui.Text(TextRole.Small, 440).Tinted(Palette.Muted).Right().At(462, 106),
            Ui.Counter(valueSprite = Ui.Icon("", 64), valueLabel = Ui.Text(TextRole.Body), 190).At(358, 26)),
        upgradeEndObj = Ui.Row(6, Ui.Icon("ico_check", 60),
            Ui.Caption(MyUIStrings.BTN_Done, MyStrings.LanSheet_UICommon, TextRole.Body, 150).Tinted(Palette.Good)).At(354, 26)
                .PoppingIn(),
        upgradeButton = Ui.Button(ButtonStyle.Gold, 224, 90, UpgradeChar).At(354, -72)));
}
