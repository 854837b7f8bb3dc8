/*
 * Checks where the board puts things: word order, answer rows, crossword grids, the letter ring
 * and the split of the window. The geometry lives in one shared Generalfunction instance that
 * keeps the panel size and the ring positions between calls, so the tests run inside Isolated.Run.
 * setPanV has to come before initValue or PlaceGrid, which fit their cells into that size.
 */
namespace Marrowleaf.Tests;

public class BoardGeometryTests
{
    /// <summary>Leaves 600 by 600 inside the margins.</summary>
    private static readonly Vector2 Area = new(710);

    private static Generalfunction Geometry => Generalfunction.instance;

    [Fact]
    public void WordsSortByLengthAndThenByAlphabet() => Isolated.Run(() =>
    {
        // ÄCH comes before ACT because Ä sorts as an A and H precedes T. A comparison by character
        // code would put it after CAT.
        string[] words = ["CAT", "AT", "ÄCH", "ACT", "TA"];
        Geometry.cipaixu(ref words);
        Assert.Equal(["AT", "TA", "ÄCH", "ACT", "CAT"], words);
    });

    [Theory]
    [InlineData(new[] { 3, 4, 5 }, 111.11, 0, 237.78, -170.53)]
    [InlineData(new[] { 3, 4, 5 }, 111.11, 2, 115.56, -549.47)]
    [InlineData(new[] { 2, 2 }, 171.43, 1, 265.71, -460)]
    [InlineData(new[] { 3, 3, 3, 3, 4, 4, 4 }, 75.95, 0, 97.97, -144)]
    [InlineData(new[] { 3, 3, 3, 3, 4, 4, 4 }, 75.95, 5, 371.39, -288)]
    public void AnswersAreLaidOutInRowsAndColumns(int[] lengths, float size, int word, float x, float y) => Isolated.Run(() =>
    {
        Geometry.setPanV(Area);
        var cells =
            lengths.Select(length => Enumerable.Range(0, length).Select(_ => BoardPieces.Cell(Look.All[0])).ToArray()).ToArray();

        // Neighbouring cells lie 1.1 cells apart, so five letters take 5.4 cells and 600 / 5.4 =
        // 111.11. Seven words form two columns: 3.2 cells, a gap of 0.4 and 4.3 cells make 7.9,
        // and 600 / 7.9 = 75.95.
        Assert.Equal(size, Geometry.initValue(cells), 0.01);
        AssertAt(new Vector2(x, y), cells[word][0].Node.Position);
        AssertAt(new Vector2(x + 1.1f * size, y), cells[word][1].Node.Position);
    });

    [Fact]
    public void CrossingWordsShareACell() => Isolated.Run(() =>
    {
        Geometry.setPanV(Area);
        var grid = new LevelBean
        {
            columnLength = 3,
            rowLength = 3,
            PuzzleItems = [new() { puzzle = "CAT" }, new() { puzzle = "TEA", column = 2, direction = 1 }],
        };

        // The grid is centred on 710 / 2 = 355, so the last cell of TEA lies one step of 1.1 * 145
        // = 159.5 further, at 514.5.
        Assert.Equal(145, Geometry.PlaceGrid(grid, () => BoardPieces.Cell(Look.All[0]), out var cells));
        Assert.Same(cells[0][2], cells[1][0]);
        AssertAt(new Vector2(514.5f, -514.5f), cells[1][2].Node.Position);
    });

    [Theory]
    [InlineData(5, 0, 200)]
    [InlineData(6, -200, 0)]
    public void TheRingStartsAtTheTopOrTheLeft(int keys, float x, float y) => Isolated.Run(() =>
    {
        Geometry.InitPosition(keys, 200);
        Assert.Equal(keys, Geometry.position.Distinct().Count());
        // Looks for the place anywhere in the list, since the index at which the ring begins is
        // not fixed here.
        Assert.Contains(Geometry.position, place => Vector2.Distance(place, new Vector2(x, y)) < 0.01f);
    });

    [Fact]
    public void ABoardsCanvasFollowsTheWindow() => Isolated.Run(game =>
    {
        var (answers, ring) = (new Node().AcrossTop(0), new Node().AcrossBottom(0));
        game.Stage.Root.Adopt(SceneCanvas.Create(new GameMatch(answers, ring), answers, ring));
        Assert.Equal((1100, 820), (answers.Height, ring.Height));
        // Building the canvas also stores the panel size in the static panx and pany, without a
        // call to setPanV.
        AssertAt(new Vector2(905.2f, 715), new Vector2(Generalfunction.panx, Generalfunction.pany));

        // The match value switches exactly where the height reaches twice the width: 2159 is still
        // below 2 * 1080, 2160 is not.
        game.Stage.Resize(1080, 2159);
        Assert.Equal(1, game.Stage.Match);
        game.Stage.Resize(1080, 2160);
        Assert.Equal(0.25f, game.Stage.Match);
        Assert.Equal(game.Stage.Root.Height, answers.Height + ring.Height, 0.01);
    });

    private static void AssertAt(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}");
}
