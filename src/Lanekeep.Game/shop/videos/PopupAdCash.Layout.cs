/*
 * Builds the gem video window: the amount of the next video, the gem total, one of three buttons,
 * and the row of milestones. The three buttons share one place, and ShowButton keeps a single one
 * active. The amounts and counts are written by ShowGems and ShowCount.
 */
namespace Lanekeep.Game;

public sealed partial class PopupAdCash
{
    const string Sheet = MyStrings.LanSheet_UIEtc;

    public readonly Label valueLabel;
    public readonly Label cashLabel;
    public readonly Label currAdCountLabel;
    public readonly TextButton adCashrewardButtonObj;
    /// <summary>
    /// Has no caption because _StartCheckAdCashRemainTime writes the remaining minutes and seconds
    /// on it.
    /// </summary>
    public readonly TextButton NotAdCashrewardButtonObj;
    /// <summary>
    /// The only one of the three that is not built hidden, so it stands there until the routine
    /// makes its first choice.
    /// </summary>
    public readonly TextButton NotLoadedButtonObj;

    /// <summary>
    /// The place in the array is the milestone index that UpdateAdReward passes on. X runs -477,
    /// -159, 159, 477, which centres the row.
    /// </summary>
    public readonly AdRewardItem[] adRewardItems =
        [.. Enumerable.Range(0, AdRewardItem.Count).Select(i => new AdRewardItem().At(-477 + 318 * i, -32))];

    public PopupAdCash() => Add(Ui.Window(1400, 960, Ui.Title("ADREWARD_Title", Sheet), OnCloseButtonClick).At(0, -24).With(
        Ui.Group(
            Ui.Rays(420),
            Ui.Icon("img_gem_03", 320, 280).Bobbing(0, 10),
            valueLabel = Ui.Text(TextRole.Banner, 300).At(0, -140)).At(-390, 232),
        Ui.Counter(Ui.Icon("ico_gem", 64), cashLabel = Ui.Text(TextRole.Body), 260).At(520, 368),
        Ui.Paragraph(TextRole.Heading, 740, 110).Set(label => label.Text = Language.Get("ADREWARD_Desc", Sheet)).At(240, 264),
        Ui.Group(
            adCashrewardButtonObj = Ui.Button(ButtonStyle.Gold, 520, 130, OnAdCashRewardButtonClick)
                .Captioned("ADREWARD_BTN_Watch", Sheet).WithIcon("ico_ad_n").Pulsing(1.03f).Hidden(),
            NotAdCashrewardButtonObj = Ui.Button(ButtonStyle.Grey, 520, 130, AskToWait).WithIcon("ico_clock").Hidden(),
            NotLoadedButtonObj = Ui.Button(ButtonStyle.Grey, 520, 130, AskToWait)
                .Captioned("ADREWARD_BTN_Loading", Sheet).WithIcon("ico_ad_d")).At(240, 126),
        Ui.Panel(PanelStyle.Inset, 1310, 460).At(0, -206).With(
            currAdCountLabel = Ui.Text(TextRole.Body, 480).Left().Tinted(Palette.Gold).At(-622, 186),
            Ui.Caption("ADREWARD_MilestoneDesc", Sheet, TextRole.Small, 740).Right().Tinted(Palette.Muted).At(622, 186),
            Ui.Group(adRewardItems))));
}
