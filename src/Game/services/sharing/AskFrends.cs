/*
 * Turns the level in play into a shareable picture when askAction runs. It starts a picture on the
 * device's painter, draws the letter wheel and then the answers as far as they are solved, saves
 * the result and hands the file to the share call. The wheel's letters come from ReadPuzzle and
 * the words from the game controller, so both must hold the same level.
 */
namespace Marrowleaf.Game;

/// <summary>Asks friends for help: shares a picture of the normal level in play.</summary>
public sealed class AskFrends : Component
{
    private const string FileName = "share_temp.jpg";
    private const string Title = "WordContent";

    /// <summary>Where nothing shows the picture, the player learns where it is.</summary>
    private const string SavedKey = "SharePictureSaved";

    /// <summary>The board's, or null.</summary>
    public static AskFrends? Single { get => field.IfAlive(); private set; }

    /// <summary>The controller whose level is drawn.</summary>
    public required gameCtroP game { get; init; }

    /// <summary>The number of answer columns on the board.</summary>
    public int Column { get; set; }

    public void askAction()
    {
        PlaySound.Click();
        // Without words, or once sucflag is set, no picture is made.
        if (game.vstr.Length == 0 || game.sucflag)
        {
            return;
        }

        // Only the part before the first hyphen holds the wheel's letters; a text without one is
        // taken whole.
        var letters = ReadPuzzle.puzzleW.Split('-')[0];
        var picture = Device.PuzzlePainter.Begin(ShareClass.Theme, Column, letters.Length);
        testEvent.Gaevent($"buildder:{Column},{letters.Length}");
        testEvent.Gaevent("askfrend diaoyong");
        DrawWheel(picture, letters);
        DrawAnswers(picture);

        // Saving comes after all drawing. An empty path skips both the sharing and the message.
        var path = picture.saveAsExternalFiles(FileName, NewCelue.single.getAskFrendImcontent(), Strings.Get("SharePlay"));
        if (path.Length > 0 && !ShareClass.ShareImage(path, Title, NewCelue.single.getAskFrendcontent()))
        {
            tishi.Say(Strings.Format(SavedKey, Device.ShownPath(path)));
        }
    }

    protected override void OnCreated() => Single = this;

    /// <summary>Shuffled, since the level's own order often spells its longest word.</summary>
    private static void DrawWheel(IPuzzlePicture picture, string letters)
    {
        // Positions are shuffled, not letters, so each letter still gets a place of its own: with
        // 2, 0, 1 the letters of "cat" go to places 2, 0 and 1.
        var positions = Enumerable.Range(0, letters.Length).ToList();
        Rng.Shuffle(positions);
        foreach (var (position, letter) in positions.Zip(letters))
        {
            picture.setKeyChar(position, letter);
            testEvent.Gaevent($"setKeyChar:{position},{letter}");
        }
    }

    private void DrawAnswers(IPuzzlePicture picture)
    {
        // Rounds up, and needs Column to be at least 1. Seven words in 3 columns give (7 + 3 - 1)
        // / 3 = 3 rows: words 0 to 2 fill column 0, 3 to 5 column 1, and word 6 starts column 2.
        var rowsPerColumn = (game.vstr.Length + Column - 1) / Column;
        foreach (var (n, word) in game.vstr.Index())
        {
            var (column, row) = Math.DivRem(n, rowsPerColumn);
            picture.addWord(column, word.Length);
            testEvent.Gaevent($"addWord:{column},{word.Length}");
            foreach (var (index, cell) in game.valuearr[n].Index())
            {
                // A letter is passed on only for a cell that is already filled, so the picture
                // gives no unsolved letter away; an empty cell with an active xingpanl gets the
                // special mark without its letter.
                if (cell.Vtype != ValueParent.Empty)
                {
                    picture.setTableItem(column, row, index, word[index]);
                    testEvent.Gaevent($"setTableItem:{column},{row},{index},{word[index]}");
                }
                else if (cell.xingpanl.Active)
                {
                    picture.setTableItemSpecial(column, row, index);
                    testEvent.Gaevent($"setTableItemSpecial:{column},{row},{index}");
                }
            }
        }
    }
}
