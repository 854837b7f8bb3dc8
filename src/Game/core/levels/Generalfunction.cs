namespace Marrowleaf.Game;

/// <summary>
/// The geometry that all boards share. Cells are placed by their centres, from the answer area's top left corner with y
/// upward; keys are placed from the ring's centre.
/// </summary>
public sealed class Generalfunction
{
    private const float Margin = 55;
    private const float RowsMargin = 60;

    // In cell sizes.
    private const float CellGap = 0.1f;
    private const float CellStep = 1 + CellGap;
    private const float ColumnGap = 0.4f;
    private const float RowGap = 0.2f;

    private const int FewestWordsForColumns = 5;
    private const int MostColumns = 6;

    /// <summary>Cells stay small enough for this many to fit above each other.</summary>
    private const float FewestCellsHigh = 3.5f;

    private const float LargestGridCell = 145;

    private Generalfunction()
    {
    }

    public static Generalfunction instance { get; } = new();

    /// <summary>The usable width of the answer area.</summary>
    public static float panx { get; private set; }

    /// <summary>The usable height of the answer area.</summary>
    public static float pany { get; private set; }

    /// <summary>Where each key of the ring goes.</summary>
    public List<Vector2> position { get; } = [];

    /// <summary>The number of keys in the ring.</summary>
    public int vnum => position.Count;

    /// <summary>The text in a built-in archive; empty when it cannot be read.</summary>
    public static string readZipTxt(string path) => ZipCompress.UnzipFile(path, out var text) ? text : "";

    /// <summary>Takes the size of the answer area, margins included.</summary>
    public void setPanV(Vector2 size) => (panx, pany) = (size.X - 2 * Margin, size.Y - 2 * Margin);

    /// <summary>Sorts words in place: the shorter first, and alphabetically within one length.</summary>
    public void cipaixu(ref string[] words) =>
        words.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.InvariantCulture).ToArray().CopyTo(words, 0);

    /// <summary>Lays out the sorted answers of a normal level in rows and columns, and returns the cell size.</summary>
    public float initValue(ValueParent[][] cells)
    {
        var columns = GetSizeAndClumn(cells, out var size);
        AskFrends.Single?.Column = columns;
        if (columns == 1)
        {
            PlaceCentred(cells, size);
        }
        else
        {
            PlaceInColumns(cells, columns, size);
        }

        return size;
    }

    /// <summary>The number of columns that gives the largest cells, and their size.</summary>
    public int GetSizeAndClumn(ValueParent[][] cells, out float size)
    {
        float SizeWith(int columns) => Math.Min(panx / ClumuUnit(cells, columns), pany / rowUnit(cells.Length, columns));

        var mostColumns = cells.Length < FewestWordsForColumns ? 1 : Math.Min(cells.Length, MostColumns);
        var best = Enumerable.Range(1, mostColumns).MaxBy(SizeWith);
        size = Math.Min(SizeWith(best), pany / FewestCellsHigh);
        return best;
    }

    /// <summary>The width of the answers in so many columns, in cell sizes.</summary>
    public float ClumuUnit(ValueParent[][] cells, int columns)
    {
        var rows = RowCount(cells.Length, columns);
        var width = ColumnGap * (columns - 1);
        for (var column = 1; column <= columns; column++)
        {
            var longest = cells[Math.Min(column * rows, cells.Length) - 1];
            width += Span(longest.Length);
        }

        return width;
    }

    /// <summary>The height of the answers in so many columns, in cell sizes.</summary>
    public float rowUnit(int wordCount, int columns)
    {
        var rows = RowCount(wordCount, columns);
        return rows + (rows + 1) * RowGap;
    }

    /// <summary>Sizes the cells of one word and lines them up from its first letter's place.</summary>
    public void Vpailie(ValueParent[] cells, float x, float y, float size, bool vertical)
    {
        var step = (vertical ? -Vector2.UnitY : Vector2.UnitX) * CellStep * size;
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].setSize(size);
            cells[i].setPosition(new Vector2(x, y) + step * i);
        }
    }

    /// <summary>Builds the grid of a daily level, or of a crossword level in that mode, and returns the cell size.</summary>
    public float CrossValue(out ValueParent[][] cells, out string[] words, int level)
    {
        var grid = ShareClass.isCrossGame ? ReadPuzzle.GetGermanCrossLevel(level) : ReadPuzzle.GetdailyLevel(level);
        words = [.. grid.PuzzleItems.Select(item => item.puzzle)];
        return PlaceGrid(grid, valueKeyarry.single!.Getvbtn, out cells);
    }

    /// <summary>Lays out a grid with cells from <paramref name="takeCell"/>. Words that cross share a cell there.</summary>
    public float PlaceGrid(LevelBean grid, Func<ValueParent> takeCell, out ValueParent[][] cells)
    {
        var (width, height) = (Span(grid.columnLength), Span(grid.rowLength));
        var size = Math.Min(Math.Min(panx / width, pany / height), LargestGridCell);
        var left = Margin + (panx - width * size) / 2 + size / 2;
        var top = -(Margin + (pany - height * size) / 2 + size / 2);

        var cellsByPlace = new Dictionary<int, ValueParent>();
        cells = new ValueParent[grid.PuzzleItems.Length][];
        foreach (var (index, item) in grid.PuzzleItems.Index())
        {
            var down = item.direction == PuzzleItemsBean.Down;
            var word = cells[index] = new ValueParent[item.puzzle.Length];
            for (var letter = 0; letter < word.Length; letter++)
            {
                var place = item.column + item.row * grid.columnLength + letter * (down ? grid.columnLength : 1);
                word[letter] = cellsByPlace[place] = cellsByPlace.GetValueOrDefault(place) ?? takeCell();
            }

            Vpailie(word, left + CellStep * size * item.column, top - CellStep * size * item.row, size, down);
        }

        return size;
    }

    /// <summary>Spreads keys over a ring in random order. An odd number has one at the top, an even one at the left.</summary>
    public void InitPosition(int num, int radius)
    {
        var start = num % 2 == 1 ? 0 : -MathF.PI / 2;
        position.Clear();
        for (var i = 0; i < num; i++)
        {
            var (sin, cos) = MathF.SinCos(start + MathF.Tau * i / num);
            position.Add(new Vector2(sin, cos) * radius);
        }

        suiji();
    }

    /// <summary>Shuffles the ring's places.</summary>
    public void suiji() => Rng.Shuffle(position);

    /// <summary>Every level of the current language and mode is finished, and the player has not gone back to one.</summary>
    public bool isfinishPlay() =>
        Math.Min(Prefs.GetInt(ShareClass.FINISHNUM), Prefs.GetInt(ShareClass.NOWL)) >= ShareClass.Guannum;

    /// <summary>The length of a run of cells, in cell sizes.</summary>
    private static float Span(int cellCount) => cellCount + CellGap * (cellCount - 1);

    private static int RowCount(int wordCount, int columns) => (wordCount + columns - 1) / columns;

    /// <summary>The x of the first cell of a block that is centred in the area.</summary>
    private static float FirstCellX(float widthInCells, float size) => RowsMargin + (panx - widthInCells * size) / 2 + size / 2;

    private float RowY(int row, int wordCount, int columns)
    {
        var rowHeight = pany / rowUnit(wordCount, columns);
        return -RowsMargin - rowHeight * (RowGap + 0.5f + (1 + RowGap) * row);
    }

    private void PlaceCentred(ValueParent[][] cells, float size)
    {
        foreach (var (row, word) in cells.Index())
        {
            // Two rows would cling to the edges, so they divide the area into thirds.
            var y = cells.Length == 2 ? -RowsMargin - pany / 3 * (row + 1) : RowY(row, cells.Length, 1);
            Vpailie(word, FirstCellX(Span(word.Length), size), y, size, vertical: false);
        }
    }

    private void PlaceInColumns(ValueParent[][] cells, int columns, float size)
    {
        var x = FirstCellX(ClumuUnit(cells, columns), size);
        foreach (var column in cells.Chunk(RowCount(cells.Length, columns)))
        {
            foreach (var (row, word) in column.Index())
            {
                Vpailie(word, x, RowY(row, cells.Length, columns), size, vertical: false);
            }

            x += size * (Span(column[^1].Length) + ColumnGap);
        }
    }
}
