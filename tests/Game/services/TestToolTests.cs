/*
 * Checks the tools that TestMode puts on screen, a log that unfolds with zhank and a console for
 * typed commands, and that an ordinary session has neither. The log keeps its lines in testEvent
 * whether or not they are shown, so the tests compare the stored lines with the text on screen.
 */
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class TestToolTests
{
    [Fact]
    public void PlayersGetNoToolsAndNoLog()
    {
        using var game = new Scenario().AtLevel(3).Start();
        Assert.False(game.State.HasButton("zhank"));
        Assert.DoesNotContain(game.EnterBoard().State.Buttons, button => button.Name is "zhank" or "testbtn");
        Assert.Empty(game.Inside(() => testEvent.Lines));
    }

    [Fact]
    public void TheUnfoldedLogCoversTheHomesToolsAndSaysWhatItLeavesOut()
    {
        using var game = new Scenario(new SessionOptions { TestMode = true }).AtLevel(3).Start().Wait(3);
        Assert.True(game.State.HasButton("testS"));

        game.Tap("zhank");
        game.Inside(() =>
        {
            for (var line = 0; line < 300; line++)
            {
                testEvent.Gaevent($"line {line}");
            }
        });
        // The newest line must be among those shown, so the cut falls on the oldest.
        var log = game.Wait(0.1).State.Texts.Single(text => text.Contains("line 299"));

        Assert.False(game.State.HasButton("testS"));
        // All 300 lines stay stored; only the display is cut. The game's own lines come on top, so
        // the heading's total is 300 and something.
        Assert.Equal(300, game.Inside(() => testEvent.Lines.Count(line => line.StartsWith("line "))));
        Assert.Matches(@"\A\(the last 200 of 3\d\d lines\)\n", log);
        // One heading and 200 log lines.
        Assert.Equal(201, log.Split('\n').Length);
    }

    [Fact]
    public void TheConsoleRunsTheFirstCommandItKnows()
    {
        using var game = new Scenario(new SessionOptions { TestMode = true }).AtLevel(3).Start().EnterBoard().Tap("zhank");
        Assert.Contains(game.State.Texts, text => text.Contains("contry:us"));
        (string Typed, int Level, int Crossword, int Coins)[] steps =
        [
            ("set money 500", 3, 0, 500),
            ("level 12 money 5", 12, 0, 500),
            ("level  money 5", 12, 0, 500),
            ("money 99999999999", 12, 0, 500),
            ("cross 7", 12, 7, 500),
        ];
        // The steps share one game, so each expects what the earlier ones left. "level 12 money 5"
        // runs only the level command, a level without a number does not fall through to money,
        // and 99999999999 exceeds an int and changes nothing.
        foreach (var (typed, level, crossword, coins) in steps)
        {
            // Empties the field so that a command is not joined to the one before.
            game.Inside(() => Node.FindLive(nameof(InputField))!.Get<InputField>()!.Value = "");
            game.Tap("input").Type(typed).Tap("button");
            Assert.Equal((level, crossword, coins), (game.GetInt("finishnum"), game.GetInt("Cross_nowL"), game.State.Coins));
        }

        game.Tap("clear").Tap("OnInterRewardBtnClick").Tap("closeClip").Tap("testbtn").Wait(2);
        Assert.Contains(game.State.Texts, text => text.StartsWith("slipping num:0"));
        Assert.StartsWith("2", game.Cells());
    }
}
