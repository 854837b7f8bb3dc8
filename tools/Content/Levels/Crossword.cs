/*
 * Keeps the letters of a growing crossword by cell and works out where another word may go.
 * CrosswordLayout takes candidates from Places, weighs them with SizeWith and CrossingsOf, and
 * hands one to Add, which does not check the fit itself. Rows and columns can turn negative when a
 * word starts above or left of the first one, so the bounds are widened with each word.
 */
namespace Marrowleaf.Content.Levels;

/// <summary>A grid of crossing words that grows one word at a time. Its first word starts at row 0, column 0.</summary>
internal sealed class Crossword
{
    private const int MostColumns = 11;
    private const int MostRows = 9;

    private readonly Dictionary<(int Row, int Column), char> letters = [];
    /// <summary>
    /// A cell is listed once for each direction in which a word runs through it, so a crossed cell
    /// is here twice.
    /// </summary>
    private readonly HashSet<((int Row, int Column) Cell, bool IsDown)> runs = [];
    private int bottom;
    private int right;

    /// <summary>
    /// Places reads this list lazily, so a caller must finish enumerating before it calls Add.
    /// </summary>
    public List<PlacedWord> Words { get; } = [];

    public int Top { get; private set; }

    public int Left { get; private set; }

    public int Rows => bottom - Top + 1;

    public int Columns => right - Left + 1;

    /// <summary>
    /// Words of 5 and 4 letters that cross once give 9 runs over 8 cells, so 1 crossing.
    /// </summary>
    public int Crossings => runs.Count - letters.Count;

    public void Add(PlacedWord placed)
    {
        Words.Add(placed);
        foreach (var (index, letter) in placed.Word.Index())
        {
            letters[placed.Cell(index)] = letter;
            runs.Add((placed.Cell(index), placed.IsDown));
        }

        (Top, Left, bottom, right) = BoundsWith(placed);
    }

    /// <summary>Every place where the word crosses the grid and makes no other run of letters.</summary>
    public IEnumerable<PlacedWord> Places(string word) =>
        from crossed in Words
        from at in crossed.Word.Index()
        from own in word.Index()
        where own.Item == at.Item
        let start = crossed.Cell(at.Index, aside: -own.Index)
        let placed = new PlacedWord(word, start.Row, start.Column, !crossed.IsDown)
        where Fits(placed)
        select placed;

    /// <summary>
    /// A place that crosses two words comes out of Places twice, and counts 2 here each time.
    /// </summary>
    public int CrossingsOf(PlacedWord placed) =>
        Enumerable.Range(0, placed.Word.Length).Count(index => letters.ContainsKey(placed.Cell(index)));

    public (int Rows, int Columns) SizeWith(PlacedWord placed)
    {
        var bounds = BoundsWith(placed);
        return (bounds.Bottom - bounds.Top + 1, bounds.Right - bounds.Left + 1);
    }

    private (int Top, int Left, int Bottom, int Right) BoundsWith(PlacedWord placed)
    {
        var end = placed.Cell(placed.Word.Length - 1);
        return (Math.Min(Top, placed.Row), Math.Min(Left, placed.Column), Math.Max(bottom, end.Row), Math.Max(right, end.Column));
    }

    /// <summary>
    /// The cells just before and after the word must be empty, or it would join its neighbour into
    /// a longer run.
    /// </summary>
    private bool Fits(PlacedWord placed) =>
        SizeWith(placed) is ( <= MostRows, <= MostColumns)
        && IsEmpty(placed.Cell(-1))
        && IsEmpty(placed.Cell(placed.Word.Length))
        && Enumerable.Range(0, placed.Word.Length).All(index => LetterFits(placed, index));

    /// <summary>
    /// A filled cell needs the same letter and no word already running this way, which rules out
    /// overlaps. An empty cell needs both side neighbours empty, or the new letter would form an
    /// unplanned run across.
    /// </summary>
    private bool LetterFits(PlacedWord placed, int index)
    {
        var cell = placed.Cell(index);
        return letters.TryGetValue(cell, out char letter)
            ? letter == placed.Word[index] && !runs.Contains((cell, placed.IsDown))
            : IsEmpty(placed.Cell(index, aside: -1)) && IsEmpty(placed.Cell(index, aside: 1));
    }

    private bool IsEmpty((int Row, int Column) cell) => !letters.ContainsKey(cell);
}
