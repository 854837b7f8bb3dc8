namespace Marrowleaf.Content.Levels;

/// <summary>Lays a level's answers out as a crossword: many quick attempts, of which the tightest is kept.</summary>
internal static class CrosswordLayout
{
    private const int Attempts = 150;

    /// <summary>The answer area is wider than it is tall, so a row shrinks the cells more than a column does.</summary>
    private const double RowWeight = 1.2;

    private const double CrossingWorth = 1.2;
    private const double AreaCost = 0.02;
    private const double Luck = 1.5;

    /// <summary>
    /// A grid of the answers, the first of them the longest. It may leave one out if it keeps another of that length;
    /// null when there is no such grid.
    /// </summary>
    public static Crossword? Find(List<string> answers, Random random) =>
        Enumerable.Range(0, Attempts)
            .Select(_ => Attempt(answers, random))
            .Where(grid => grid.Words.Count >= Math.Max(answers.Count - 1, Math.Min(answers.Count, 4)))
            .Where(grid => answers.All(answer => grid.Words.Any(placed => placed.Word.Length == answer.Length)))
            .OrderByDescending(grid => grid.Words.Count)
            .ThenBy(grid => Sprawl((grid.Rows, grid.Columns), grid.Crossings))
            .FirstOrDefault();

    private static Crossword Attempt(List<string> answers, Random random)
    {
        var grid = new Crossword();
        grid.Add(new PlacedWord(answers[0], 0, 0, IsDown: random.Next(2) == 0));

        string[] others = [.. answers.Skip(1)];
        random.Shuffle(others);
        List<string> waiting = [.. others];
        while (waiting.Find(word => grid.Places(word).Any()) is { } next)
        {
            grid.Add(grid.Places(next)
                .MinBy(place => Sprawl(grid.SizeWith(place), grid.CrossingsOf(place)) + Luck * random.NextDouble()));
            waiting.Remove(next);
        }

        return grid;
    }

    private static double Sprawl((int Rows, int Columns) size, int crossings) =>
        Math.Max(size.Columns, RowWeight * size.Rows) + AreaCost * size.Rows * size.Columns - CrossingWorth * crossings;
}
