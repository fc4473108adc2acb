/*
 * Lays out the login board, with the first six days in two rows of three and the seventh to their
 * right. Index 4, which is day 5, falls in column 1 of row 1, at x -244 and y -246.
 */
namespace Lanekeep.Game;

public sealed partial class DailyRewardManager
{
    const string Sheet = MyStrings.LanSheet_UIDailyReward;

    public readonly Label rewardSetLabel;

    /// <summary>Days 1 to 6, and then the large cell of day 7.</summary>
    public readonly DailyRewardItem[] dailyRewardItems =
    [
        .. Enumerable.Range(0, LoginCalendar.SetLength - 1)
            .Select(i => DailyRewardItem.Ordinary().At(-580 + 336 * (i % 3), 132 - 378 * (i / 3))),
        DailyRewardItem.Seventh().At(504, -57),
    ];

    /// <summary>
    /// The field initializer has already made the cells when this runs, so they can be grouped
    /// here.
    /// </summary>
    public DailyRewardManager() => Add(Ui.Window(1590, 960, Ui.Title("DAILYREWARD_Title", Sheet), OnCloseButtonClick).With(
        Ui.Caption("DAILYREWARD_Desc", Sheet, TextRole.Body, 1100).Left().Tinted(Palette.Muted).At(-732, 362),
        Ui.Panel(PanelStyle.Pill, 300, 64).At(590, 362).With(Ui.Row(12,
            Ui.Caption("DAILYREWARD_LBL_Set", Sheet, TextRole.Body, 190),
            rewardSetLabel = Ui.Text(TextRole.Body).Tinted(Palette.Gold))),
        Ui.Group(dailyRewardItems)).At(0, -24));
}
