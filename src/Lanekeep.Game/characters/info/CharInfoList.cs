namespace Lanekeep.Game;

/// <summary>A page of the info popup that is a scrolling list. It holds rows only while it is shown.</summary>
public abstract class CharInfoList : Node
{
    public const float RowWidth = CharInfoManager.PageWidth - 34;

    protected readonly Grid grid;
    readonly ScrollView scrollView;

    protected CharInfoList(float rowHeight)
    {
        Active = false;
        var (width, height) = (CharInfoManager.PageWidth, CharInfoManager.PageHeight);
        grid = Ui.Grid(RowWidth, rowHeight, columns: 1);
        Add(Ui.Panel(PanelStyle.Inset, width, height).With(scrollView = Ui.List(Axis.Vertical, width - 10, height - 16, grid)));
    }

    public void Hide()
    {
        grid.DespawnChildren();
        Active = false;
    }

    protected T NewRow<T>() where T : Node, new() => Pool_UI.instance.Spawn<T>(grid);

    protected void Rebuild(Action addRows)
    {
        grid.DespawnChildren();
        Active = true;
        addRows();
        grid.Reposition();
        scrollView.ScrollToStart();
    }
}
