/*
 * Collects a puzzle piece by piece and then writes it as a JPEG in the data folder. The caller
 * adds each word with addWord before filling its places, because setTableItem and
 * setTableItemSpecial index into the array that addWord made. The wheel's letters are kept apart,
 * in keys. saveAsExternalFiles turns both stores into one scene through Compose, where Answers
 * lays out the grid and Wheel the letters, then renders and encodes it.
 */
using Marrowleaf.Game;
using SkiaSharp;

namespace Marrowleaf.Desktop;

/// <summary>A shared puzzle: the plea for help, the answers so far, the wheel and the invitation to play.</summary>
internal sealed class PuzzlePicture(Look look, int columns, int letters) : IPuzzlePicture
{
    private const int JpegQuality = 90;
    private const float LargestCell = 130;
    private const float CellFill = 0.92f;

    /// <summary>The space between two columns of answers, in cells.</summary>
    private const float ColumnGap = 0.6f;

    private const float WheelSide = 640;
    private const float WheelRadius = 208;
    private const float LargestKey = 160;

    private static readonly Vector2 PictureSize = new(1080, 1920);
    private static readonly Vector2 PanelSize = new(980, 700);

    private readonly Sprite?[] keys = new Sprite?[letters];

    /// <summary>What each cell holds, by column, row and place in the word.</summary>
    private readonly List<Image?[]>[] grid = [.. Enumerable.Range(0, columns).Select(_ => new List<Image?[]>())];

    public void setKeyChar(int position, char letter) => keys[position] = PuzzleArt.Tile(look, letter);

    /// <summary>
    /// The row that the setters expect is the order in which words were added to that column, from
    /// zero. Places start as null and stay so until set, which leaves their cell without content.
    /// </summary>
    public void addWord(int column, int length) => grid[column].Add(new Image?[length]);

    public void setTableItem(int column, int row, int index, char letter) =>
        grid[column][row][index] = new Image(PuzzleArt.Tile(look, letter));

    /// <summary>
    /// Shares its slot with setTableItem, so whichever is called last for a place decides what it
    /// shows.
    /// </summary>
    public void setTableItemSpecial(int column, int row, int index) =>
        grid[column][row][index] = new Image(Art.Item("star")).Scaled(0.66f);

    public string saveAsExternalFiles(string fileName, string pictureText, string playText)
    {
        using var picture = Renderer.Snapshot(Compose(pictureText, playText));
        using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        var path = DataFiles.PathOf(fileName);
        try
        {
            // The inner block closes the file before the path is returned, so a viewer finds it
            // complete, and a failure while closing still reaches the catch below.
            using (var file = DataFiles.CreateAnew(path))
            {
                file.Write(jpeg.AsSpan());
            }
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} cannot be written: {exception.Message}");
            return "";
        }
    }

    private Node Compose(string pictureText, string playText) => new Node { Size = PictureSize }.Holding(
        Kit.Background(look.Picture("background")),
        new Text(pictureText, look.OnScene(Typography.Title).Wrapping).Sized(960, 200).At(Anchor.Top, 0, -140),
        new Image(look.Picture("panel")) { Node = { Size = PanelSize } }.At(0, 350).Holding(Answers()),
        Wheel().At(0, -350),
        new Image(Art.Get("logo/logo")).Scaled(0.48f).At(Anchor.Bottom, -260, 140),
        new Image(Shapes.Button(look.Skin.Primary)).Sized(460, Kit.ButtonHeight).At(Anchor.Bottom, 250, 140).Holding(
            new Text(playText, Kit.ButtonStyle(look.Skin.Primary)).Stretched(Space.Medium, Space.Tight, Space.Medium, 24)));

    private Image Wheel()
    {
        // The keys share the circle's circumference of about 1307, less 14 percent for gaps. Up to
        // seven letters reach the cap of 160, while eight get about 140 each.
        var side = Math.Min(LargestKey, MathF.Tau * WheelRadius / letters * 0.86f);
        return new Image(look.Picture("plate")).Sized(WheelSide).Holding(
            keys.Select((key, position) => new Image(key).Sized(side).At(PuzzleArt.OnWheel(position, letters, WheelRadius))));
    }

    private IEnumerable<INode> Answers()
    {
        // Columns without words take up no width. At least one word must have been added, since
        // Max throws on an empty sequence.
        var filled = grid.Where(rows => rows.Count > 0).ToArray();
        var widths = filled.Select(rows => rows.Max(row => row.Length)).ToArray();
        // Measured in cells: columns 4 and 5 letters wide with at most 3 rows give 9.6 by 3, the
        // 0.6 being the one gap.
        var extent = new Vector2(widths.Sum() + ColumnGap * (filled.Length - 1), filled.Max(rows => rows.Count));
        var fitting = (PanelSize - new Vector2(2 * Space.Large)) / extent;
        // The tighter direction decides, so cells stay square and the whole grid fits the panel;
        // the cap keeps a small puzzle from getting huge cells.
        var pitch = Math.Min(LargestCell, Math.Min(fitting.X, fitting.Y));
        var side = pitch * CellFill;

        // Centre of the top left cell, with the grid centred on the panel and y pointing up. For
        // 9.6 by 3 it is (-4.3, 1), and the second column then starts at 0.3 and ends at 4.3,
        // mirroring the first.
        var first = new Vector2(1 - extent.X, extent.Y - 1) / 2;
        foreach (var (rows, width) in filled.Zip(widths))
        {
            foreach (var (row, word) in rows.Index())
            {
                foreach (var (index, content) in word.Index())
                {
                    var place = (first + new Vector2(index, -row)) * pitch;
                    yield return new Image(look.Picture("cell")).Sized(side).At(place).Holding(content?.Sized(side));
                }
            }
            first.X += width + ColumnGap;
        }
    }
}
