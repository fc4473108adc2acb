/*
 * Shows the locally kept scores for the stage board, the PvP board or both. The constructor
 * filters the boards by id and fetches each one's scores from the profile; Board then builds a
 * column, and ScoreRow a line within it.
 */
namespace Lanekeep.Game;

public sealed class LeaderboardsView : ProfileView
{
    /// <summary>
    /// Two grid cells of 670 take 1340 of the 1440-wide window; a single board needs only the
    /// 900-wide one.
    /// </summary>
    const float BoardWidth = 640;

    /// <param name="onlyBoard">Null shows both boards.</param>
    public LeaderboardsView(string playerName, LocalProfile profile, string? onlyBoard)
        : base("PROFILE_Leaderboards", playerName, onlyBoard is null ? 1440 : 900)
    {
        var settings = Platform.Current.Settings;
        (string Id, string TitleKey, string Icon)[] boards =
        [
            (settings.StageLeaderboardId, "PROFILE_Board_Stages", "ico_map"),
            (settings.PvpLeaderboardId, "PROFILE_Board_PvP", "ico_pvp"),
        ];
        // The boards are compared by the ids in the settings, so onlyBoard must be one of those
        // two. Any other id passes neither, and the page keeps only its header.
        Page.Add(Ui.Grid(BoardWidth + 30, 660).At(0, -80)).With(boards
            .Where(board => onlyBoard is null || board.Id == onlyBoard)
            .Select(board => Board(board.TitleKey, board.Icon, profile.BestOf(board.Id))));
    }

    /// <summary>
    /// A board without scores shows a notice instead of rows. Otherwise the grid hangs from its top
    /// edge, so that a short list starts under the heading rather than in the middle.
    /// </summary>
    static Node Board(string titleKey, string icon, List<ScoreRecord> scores) =>
        Ui.Panel(PanelStyle.Inset, BoardWidth, 660).With(
            Ui.Row(14, Ui.Icon(icon, 76), Ui.Caption(titleKey, Sheet, TextRole.Heading, 480)).At(0, 268),
            scores.Count == 0
                ? Ui.Caption("PROFILE_NoScores", Sheet, TextRole.Body, 520).Wrapped(200).Tinted(Palette.Muted).At(0, -30)
                : Ui.Grid(BoardWidth, 104, columns: 1).Pivoted(0.5f, 1).At(0, 212).With(scores.Select(ScoreRow)));

    /// <summary>
    /// Rank is the zero-based position in the list: index 0 gets the crown and gold, index 1 prints
    /// 2. Nothing is sorted here, so the order that BestOf returns is the ranking shown.
    /// </summary>
    static Node ScoreRow(ScoreRecord entry, int index) =>
        Ui.Panel(PanelStyle.Row, BoardWidth - 40, 94).With(
            index == 0
                ? Ui.Icon("ico_crown", 60).At(-245, 2)
                : Ui.Text(TextRole.Body).Set(l => l.Text = $"{index + 1}").At(-245, 2),
            Ui.Text(TextRole.Heading, 250).Left().Tinted(index == 0 ? Palette.Gold : Palette.Text).At(-185, 2)
                .Set(label => label.Text = $"{entry.score:N0}"),
            Ui.Text(TextRole.Small, 190).Right().Tinted(Palette.Muted).At(272, 2)
                .Set(label => label.Text = $"{DateText.Parse(entry.date):yyyy-MM-dd}"));
}
