namespace Lanekeep.Game;

/// <summary>One tab of the mission popup. It is sorted when it is filled, so a claimed row stays under the pointer.</summary>
public abstract class GoalList : Node
{
    readonly Grid _grid;
    readonly ScrollView _scrollView;

    protected GoalList()
    {
        _grid = Ui.Grid(GoalItem.RowWidth, GoalItem.RowHeight + 8, columns: 1);
        _grid.Sort = (a, b) => KeyOf((GoalItem)a).CompareTo(KeyOf((GoalItem)b));
        this.Hidden().Add(_scrollView = Ui.List(Axis.Vertical, GoalItem.RowWidth + 20, 746, _grid));
    }

    public IEnumerable<GoalItem> Rows => _grid.Children.OfType<GoalItem>();

    protected void Fill<TRow, TGoal>(IEnumerable<TGoal> goals, Action<TRow, TGoal> draw) where TRow : GoalItem, new()
    {
        Clear();
        foreach (var goal in goals)
            draw(Pool_UI.instance.Spawn<TRow>(_grid), goal);
        _grid.Reposition();
        _scrollView.ScrollToStart();
    }

    protected void Clear() => _grid.DespawnChildren();

    static (int, float) KeyOf(GoalItem row) => (row.SortOrder, -row.CompleteRate);
}
