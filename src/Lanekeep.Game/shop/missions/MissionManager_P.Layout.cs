/*
 * Builds the mission window: two tab buttons, each with a red dot, above one panel that holds both
 * lists. The clicks lead to the class's other half, which fills and shows one list at a time.
 */
namespace Lanekeep.Game;

public sealed partial class MissionManager_P
{
    const string Sheet = MyStrings.LanSheet_UIMission;

    /// <summary>
    /// Both lists lie in the same panel and start hidden, so ShowTab must hide one before it shows
    /// the other.
    /// </summary>
    public readonly DailyMissionManager dailyMissionManagerObj;
    public readonly AchieveManager achieveManangerObj;
    /// <summary>
    /// The dots follow what can be claimed, not which tab is open.
    /// </summary>
    public readonly Image dailyMissionTicker;
    public readonly Image achieveTicker;

    /// <summary>Never drawn: the tabs carry translated captions.</summary>
    public readonly Label missionNameLabel;

    readonly TabButton _dailyTab;
    readonly TabButton _achieveTab;

    public MissionManager_P() => Add(Ui.Window(1590, 980, Ui.Title("MISSION_Title", Sheet), OnCloseButtonClick).At(0, -24).With(
        missionNameLabel = Ui.Title().Hidden(),
        _dailyTab = Ui.Tab("MISSION_TAB_Daily", Sheet, 460, OnDailyMissionButtonClick).At(-238, 362)
            .With(dailyMissionTicker = Ui.RedDot().At(214, 30)),
        _achieveTab = Ui.Tab("MISSION_TAB_Achieve", Sheet, 460, OnAchieveButtonClick).At(238, 362)
            .With(achieveTicker = Ui.RedDot().At(214, 30)),
        Ui.Panel(PanelStyle.Inset, 1500, 774).At(0, -64).With(
            dailyMissionManagerObj = new DailyMissionManager(),
            achieveManangerObj = new AchieveManager())));
}
