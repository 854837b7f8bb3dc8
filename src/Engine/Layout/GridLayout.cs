namespace Marrowleaf.Engine;

/// <summary>Gives the active children one size and deals them into rows from the top, the grid centred across.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the object exactly as high as its rows and padding.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        if (FitsContent)
        {
            var rows = (CountCells() + Columns - 1) / Columns;
            Node.Size += new Vector2(0, 2 * Padding + Math.Max(0, rows * pitch.Y - Spacing.Y) - Node.Height);
        }

        var rect = Node.Rect;
        var first = new Vector2(rect.Center.X - (Columns - 1) * pitch.X / 2, rect.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && TakesRoom(child))
            {
                var (row, column) = Math.DivRem(cell++, Columns);
                child.Size += CellSize - child.Rect.Size;
                PlaceCenter(child, first + new Vector2(column, -row) * pitch);
            }
        }
    }

    private int CountCells()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += TakesRoom(Node.Children[i]) ? 1 : 0;
        }

        return count;
    }
}
