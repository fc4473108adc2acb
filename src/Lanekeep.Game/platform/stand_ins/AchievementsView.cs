/*
 * Turns the achievement table and the local profile into a scrolling two-column list with a count
 * beneath it. The constructor does all the work, so the page shows the profile as it was when the
 * view was made.
 */
namespace Lanekeep.Game;

public sealed class AchievementsView : ProfileView
{
    /// <summary>
    /// The grid adds 14 to this for its cells: two columns of 634 take 1268 of the list's 1300.
    /// </summary>
    const float RowWidth = 620;

    public AchievementsView(string playerName, LocalProfile profile) : base("PROFILE_Achievements", playerName, 1440)
    {
        // Chains are flattened into single steps, and steps without a Google Play id drop out of
        // both list and total. Unlocked steps come first; the sort is stable, so each half keeps
        // the table's order. ToList is needed because the result is walked again for the rows and
        // for the count.
        var steps = AchieveTable.instance.tableList
            .SelectMany(chain => chain.AchieveInfoList)
            .Where(step => step.GooglePlayAchieveId != MyStrings.None)
            .Select(step => (Step: step, IsUnlocked: profile.achievements.Contains(step.GooglePlayAchieveId)))
            .OrderByDescending(entry => entry.IsUnlocked)
            .ToList();
        var rows = Ui.Grid(RowWidth + 14, 132, columns: 2).With(steps.Select(entry => StepRow(entry.Step, entry.IsUnlocked)));
        Page.With(
            Ui.Panel(PanelStyle.Inset, 1320, 600).At(0, -48).With(Ui.List(Axis.Vertical, 1300, 576, rows)),
            Ui.Text(TextRole.Body, 1000).Tinted(Palette.Gold).At(0, -388)
                .Set(label => label.Text = Text("PROFILE_Unlocked", steps.Count(entry => entry.IsUnlocked), steps.Count)));
    }

    /// <summary>
    /// The group serves as the text key in both sheets; the step's index completes the name, and
    /// the value to reach completes the goal.
    /// </summary>
    static Node StepRow(AchieveInfo step, bool isUnlocked)
    {
        var name = Language.Format($"{step.Group}", MyStrings.LanSheet_AchieveName, step.SubIndex);
        var goal = Language.Format($"{step.Group}", MyStrings.LanSheet_AchieveDesc, step.AchieveClearValue);
        return Ui.Panel(PanelStyle.Row, RowWidth, 122).With(
            Ui.Icon("ico_achievement", 88).Tinted(isUnlocked ? Color.White : Palette.Dimmed).At(-248, 2),
            Ui.Text(TextRole.Body, 410).Left().Tinted(isUnlocked ? Palette.Gold : Palette.Text).At(-188, 28)
                .Set(label => label.Text = name),
            Ui.Paragraph(TextRole.Small, 410, 56).Left().Tinted(Palette.Muted).At(-188, -22).Set(label => label.Text = goal),
            Ui.Icon(isUnlocked ? "ico_check" : "ico_lock", 54).At(262, 2));
    }
}
