namespace Lanekeep.Engine;

/// <summary>Centres its active children in equal cells, in reading order, and takes the size of the block they make.</summary>
/// <param name="columns">1 makes a column, 0 one endless row.</param>
public class Grid(Vector2 cellSize, int columns = 0) : Widget
{
    public Vector2 CellSize { get; set; } = cellSize;
    public int Columns { get; set; } = columns;

    /// <summary>Centres a row that is not full, instead of starting it at the left.</summary>
    public bool CentersShortRow { get; set; }

    /// <summary>Orders the children before they are laid out; ties keep their order.</summary>
    public Comparison<Node>? Sort { get; set; }

    /// <summary>Lays the children out now. Call it after adding, removing, showing or hiding any.</summary>
    public void Reposition()
    {
        var cells = Children.Where(child => child.Active).ToList();
        if (Sort is not null)
        {
            cells = [.. cells.Order(Comparer<Node>.Create(Sort))];
            for (var i = 0; i < cells.Count; i++)
                cells[i].SetSiblingIndex(i);
        }
        var across = Columns > 0 ? Columns : Math.Max(cells.Count, 1);
        Size = CellSize * new Vector2(across, (cells.Count + across - 1) / across);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            var missing = CentersShortRow ? Math.Max(0, (row + 1) * across - cells.Count) : 0;
            cells[i].LocalPosition = new Vector2(
                Bounds.X + (column + 0.5f + missing / 2f) * CellSize.X, Bounds.Max.Y - (row + 0.5f) * CellSize.Y);
        }
    }

    protected override void OnWake() => Reposition();
}
