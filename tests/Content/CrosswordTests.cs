/*
 * Rebuilds each shipped crossword from its placed words and checks the result as a player would
 * see it. Letters lays the words into a map from cell to letter, which holds filled cells only.
 * Runs reads the words back from that map, and CellsReachedFromOne walks it to prove that the grid
 * is one piece.
 */
using Cell = (int Row, int Column);

namespace Marrowleaf.Tests.Content;

public class CrosswordTests
{
    private const int Down = 1;

    [Theory]
    [InlineData("Cross/de_levels")]
    [InlineData("Daily/en_levels")]
    [InlineData("Daily/de_levels")]
    [InlineData("Daily/fr_levels")]
    [InlineData("Daily/it_levels")]
    [InlineData("Daily/es_levels")]
    [InlineData("Daily/pt_levels")]
    public void EveryGridFitsIsConnectedAndSpellsOnlyItsAnswers(string list) => Assert.All(ShippedLists.Read(list), level =>
    {
        var grid = level.Grid!;
        var letters = Letters(grid);

        Assert.InRange(grid.columnLength, 1, 11);
        Assert.InRange(grid.rowLength, 1, 9);
        // Rows are counted by rowLength and columns by columnLength. The letters must touch all
        // four edges, so an empty border row fails as much as a word that sticks out.
        Assert.Equal((0, grid.rowLength - 1), (letters.Keys.Min(cell => cell.Row), letters.Keys.Max(cell => cell.Row)));
        Assert.Equal((0, grid.columnLength - 1), (letters.Keys.Min(cell => cell.Column), letters.Keys.Max(cell => cell.Column)));
        // Sorted lists keep duplicates, so two words side by side that form an extra run fail, as
        // does an answer missing from the grid.
        Assert.Equal(level.Answers.Order(), Runs(letters).Order());
        Assert.Equal(letters.Count, CellsReachedFromOne(letters));
    });

    private static Dictionary<Cell, char> Letters(LevelBean grid)
    {
        var letters = new Dictionary<Cell, char>();
        foreach (var placed in grid.PuzzleItems)
        {
            foreach (var (index, letter) in placed.puzzle.Index())
            {
                Cell cell = placed.direction == Down ? (placed.row + index, placed.column) : (placed.row, placed.column + index);
                // An empty cell defaults to the letter itself and passes; a crossing must agree
                // with the letter already there.
                Assert.Equal(letter, letters.GetValueOrDefault(cell, letter));
                letters[cell] = letter;
            }
        }

        return letters;
    }

    /// <summary>Every run of two or more letters, across and down.</summary>
    private static IEnumerable<string> Runs(Dictionary<Cell, char> letters) =>
        from start in letters.Keys
        from step in new Cell[] { (0, 1), (1, 0) }
        where !letters.ContainsKey((start.Row - step.Row, start.Column - step.Column))
        let run = string.Concat(Enumerable.Range(0, letters.Count)
            .Select(index => (start.Row + index * step.Row, start.Column + index * step.Column))
            .TakeWhile(letters.ContainsKey)
            .Select(cell => letters[cell]))
        where run.Length > 1
        select run;

    private static int CellsReachedFromOne(Dictionary<Cell, char> letters)
    {
        var reached = new HashSet<Cell>();
        Visit(letters.Keys.First());
        return reached.Count;

        void Visit(Cell cell)
        {
            // Add returns false for a cell seen before, which ends the recursion.
            if (letters.ContainsKey(cell) && reached.Add(cell))
            {
                Visit((cell.Row - 1, cell.Column));
                Visit((cell.Row + 1, cell.Column));
                Visit((cell.Row, cell.Column - 1));
                Visit((cell.Row, cell.Column + 1));
            }
        }
    }
}
