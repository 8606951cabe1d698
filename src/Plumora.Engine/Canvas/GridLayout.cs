namespace Plumora.Engine;

/// <summary>Gives the items cells of one size, in rows from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; } = spacing;

    /// <summary>How much lower each column stands than the one before it.</summary>
    public float Stagger { get; set; }

    protected override Vector2 Measure(List<Node> items)
    {
        var rows = new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;
        return Vector2.Max(Vector2.Zero, rows + Vector2.UnitY * Stagger * (Columns - 1));
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var first = new Vector2(area.Min.X, area.Max.Y - CellSize.Y);
        for (var index = 0; index < items.Count; index++)
        {
            items[index].Size = CellSize;
            var (row, column) = Math.DivRem(index, Columns);
            Put(items[index], first + new Vector2(column, -row) * (CellSize + Spacing) - Vector2.UnitY * Stagger * column);
        }
    }
}
