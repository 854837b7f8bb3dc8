/*
 * Follows the pause menu's Share button from drawing the puzzle, through saving it as
 * share_temp.jpg in the data folder, to opening it in the system's viewer. The tests read the
 * drawing calls from the test log, the result from the file and the hand-over from the recorded
 * openings. A board must be entered first, because pausebtn is tapped there.
 */
using Marrowleaf.Engine;
using Marrowleaf.Playtest;
using SkiaSharp;

namespace Marrowleaf.Tests;

public class SharingTests
{
    [Fact]
    public void ThePuzzleIsDrawnAsItStandsAndHandedToTheViewer()
    {
        // TestMode is needed because the log stays empty without it.
        using var game = new Scenario(new SessionOptions { TestMode = true }).AtLevel(3)
            .StartWith(3, "STEAM-ATE;EAT;SEA;SET;TEA;MEAT;TEAM", special: "TEAM").EnterBoard();
        game.Swipe("TEA").Wait(2).Inside(() => AskFrends.Single!.Column = 2);
        // Clears the log last, so that it holds only what sharing draws.
        game.Tap("pausebtn").Wait(0.5).Inside(testEvent.Clear).Tap("Share");

        var log = game.Inside(() => testEvent.Lines);
        string[] Calls(string name) => [.. log.Where(line => line.StartsWith(name + ":")).Select(line => line.Split(':')[1])];
        // Each call starts with its key's index. Sorting ignores the order of the letters, and
        // STEAM has five, hence 0 to 4.
        Assert.Equal("01234", string.Concat(Calls("setKeyChar").Select(call => call[0]).Order()));
        // Each pair is a column and a word length. Seven words in two columns put four in the
        // first and three in the second.
        Assert.Equal(["0,3", "0,3", "0,3", "0,3", "1,3", "1,4", "1,4"], Calls("addWord"));
        // TEA is the fifth word, so it lands in column 1, row 0, and as the only found word it
        // alone has letters. TEAM, the special word, is the seventh and takes row 2.
        Assert.Equal(["1,0,0,T", "1,0,1,E", "1,0,2,A"], Calls("setTableItem"));
        Assert.Equal(["1,2,0", "1,2,1", "1,2,2", "1,2,3"], Calls("setTableItemSpecial"));

        var path = Path.Combine(game.DataFolder, "share_temp.jpg");
        using var picture = SKBitmap.Decode(path);
        // A blank or flat picture would have only a few colours.
        Assert.True(picture.Pixels.Distinct().Count() > 1000);
        Assert.Equal([new Uri(path).AbsoluteUri], game.State.Opened);
        Assert.Equal(game.Inside(() => NewCelue.single.getAskFrendcontent()), game.Inside(() => Device.Clipboard));
    }

    [Fact]
    public void WhereNothingOpensThePictureAToastSaysWhereItIsAndWrapsAPathThatIsTooLongForOneLine()
    {
        using var game = new Scenario().AtLevel(3).Start().EnterBoard();
        var home = game.DataFolder;
        // With the data folder as the home folder, the toast shortens the path to "~" and the file
        // name.
        game.Inside(session => (session.Surroundings.OpensFiles, session.Surroundings.HomeFolder) = (false, home));

        game.Tap("pausebtn").Wait(0.5).Tap("Share").Wait(0.2);
        Assert.Contains($"The picture is saved in {Path.Combine("~", "share_temp.jpg")}", game.State.Texts);

        var deep = string.Concat(Enumerable.Repeat("/Wide folder names", 8)) + "/share_temp.jpg";
        var (toast, canvas) = game.Inside(session =>
        {
            tishi.Say($"The picture is saved in {deep}");
            session.RunFrames(2);
            var (toast, canvas) = (tishi.single!.Node.WorldBounds, Stage.Current.Root.WorldBounds);
            return ((toast.Min, toast.Max), (canvas.Min, canvas.Max));
        });
        Assert.InRange(toast.Max.Y - toast.Min.Y, 3 * 92, 6 * 92);
        // Together the two ranges keep both edges of the toast inside the canvas, in the right
        // order.
        Assert.InRange(toast.Min.X, canvas.Min.X, toast.Max.X);
        Assert.InRange(toast.Max.X, toast.Min.X, canvas.Max.X);
        Assert.Empty(game.State.Problems);
    }

    [Fact]
    public void ALinkLeftAtThePicturesNameIsReplacedAndNeverFollowed()
    {
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere.File("victim"), "mine");
        using var game = new Scenario().AtLevel(3).Start().EnterBoard();
        var path = Path.Combine(game.DataFolder, "share_temp.jpg");
        // Writing through this link would overwrite the victim file, so the picture must take the
        // link's place.
        File.CreateSymbolicLink(path, elsewhere.File("victim"));

        game.Tap("pausebtn").Wait(0.5).Tap("Share").Wait(0.2);

        Assert.Equal("mine", File.ReadAllText(elsewhere.File("victim")));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([new Uri(path).AbsoluteUri], game.State.Opened);
    }
}
