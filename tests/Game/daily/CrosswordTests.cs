/*
 * Plays crosswords through the whole game in German and checks that their progress, letter counts
 * and rewards stay apart from the normal levels. AtCrossword seeds the stored values, the test
 * starts the scenario, and Enter goes from the home to the board. From there the tests swipe and
 * tap, read state back through game.State and the stored keys, or reach into the running game with
 * Inside. Stored level numbers count from zero, so 12 shows as "Level 13".
 */
using Marrowleaf.Game;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class CrosswordTests
{
    [Fact]
    public void CrosswordsKeepTheirProgressApartFromTheNormalLevels()
    {
        // A found word and an unbought letter count are stored for the normal level, so that any
        // mix-up with the crossword's values would show.
        using var game = AtCrossword(12).Set("GermanFinishWord", "EIS;,").Set("buykeynumdaily4_8", 0).Start();
        Enter(game).Showing("Level 13");
        Assert.False(game.Inside(() => KeyParent.buykey));

        game.Swipe(game.State.Answers[0].Word).Tap("Buykeybtn").Wait(3);
        var cells = game.Cells();
        // The found word and the bought counts must come back from storage, since the restart
        // comes before the comparison.
        Assert.Equal(cells, Enter(game.Restart()).Cells());
        Assert.True(game.Inside(() => KeyParent.buykey));

        game.Play(1).Showing("Level 14");
        Assert.False(game.Inside(() => KeyParent.buykey));
        string[] keys =
        [
            "Cross_Germanfinishnum", "Cross_GermanNowL", "Cross_GermanFinishWord",
            "Germanfinishnum", "GermanNowL", "GermanFinishWord", "buykeynumdaily4_8",
        ];
        // Winning raises both crossword counters from 12 to 13 and removes its found words. The
        // last four keys must still hold exactly what was seeded.
        Assert.Equal([13, 13, null, 20, 20, "EIS;,", 0], keys.Select(game.Get));
    }

    [Fact]
    public void TheLetterCountButtonSaysWhatUnlocksItAndOnceBoughtThatItsCountsAreShown()
    {
        // The main game stands at 20, below the level 26 that a stored 25 asks for.
        using var game = Enter(AtCrossword(0).Set("buykeyyd4_6", 25).Start()).Tap("ExplainBlocked");
        game.Showing("Erreiche Level 26 im Hauptspiel, um diesen Tipp freizuschalten!");
        Assert.DoesNotContain("250", game.State.Texts);

        // With -1 the hint can be bought at once; the board is entered anew between the change and
        // the purchase.
        game.Set("buykeyyd4_6", -1).EnterBoard().Tap("Buykeybtn").Wait(1).Tap("ExplainBlocked");
        game.Showing("Du siehst schon, wie oft jeder Buchstabe noch gebraucht wird.");
        Assert.DoesNotContain("250", game.State.Texts);
    }

    [Fact]
    public void ACrosswordThatCannotBeReadIsRefusedOnTheHome()
    {
        // Every crossword is emptied, so the refusal doesn't depend on which one the home picks.
        using var game = AtCrossword(12).Start().Inside(() => Array.Fill(ReadPuzzle.crosslevel, new LevelBean()));
        game.AtQuietHome().Tap("playCross").WaitForPopup(LevelUnreadable.Name).Showing(
            "Kreuzworträtsel 13 konnte nicht geladen werden, weil seine Datei beschädigt ist oder fehlt. "
            + "Installiere das Spiel neu, um es zu reparieren.");
        Assert.Equal(("Start2", false), (game.State.Scene, game.Inside(() => ShareClass.isCrossGame)));
        // This log entry would mean that the board had been opened and left again; the refusal has
        // to come before that.
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    [Fact]
    public void TheSpecialWordPaysOnTheNewestCrosswordOnly()
    {
        using var game = AtCrossword(12).Start().Inside(() =>
        {
            // The special word is looked up by the level's words, so it must be registered before
            // the board is entered.
            var level = ReadPuzzle.GetGermanCrossLevel(12);
            ReadPuzzle.Cross_sDic[level.words] = level.PuzzleItems[0].puzzle;
        });
        var (coins, word) = (Enter(game).State.Coins, game.State.Answers[0].Word);

        game.Swipe(word).Wait(3);
        Assert.Equal(coins + word.Length * game.Inside(() => NewCelue.single.getSpewCoin()), game.State.Coins);

        // The finished count moves to 13 while the current level stays at 12, which makes this an
        // older crossword. The index -1 means it has no special word.
        game.Set("Cross_Germanspelevel", 0).Set("Cross_Germanfinishnum", 13).EnterBoard();
        Assert.Equal(-1, game.Inside(() => GameScene.single!.spWnum));
    }

    [Fact]
    public void TheTestSkipsStopAtTheLastCrosswordWhichLeadsHome()
    {
        using var game = AtCrossword(650).Start();

        Enter(game).Inside(() =>
        {
            // One step leads from 650 to 651. Two jumps of 100 and another step would pass the
            // end, but the board stops at index 694, shown as "Level 695".
            GameSlect.nextbtn();
            Assert.Equal(651, ShareClass.guan);
            GameSlect.Jump100Btn();
            GameSlect.Jump100Btn();
            GameSlect.nextbtn();
        });

        game.Showing("Level 695").Play(1).WaitForScene("Start2");
        Assert.Equal(695, game.GetInt("Cross_Germanfinishnum"));
    }

    [Fact]
    public void ThePausePopupSwitchesTheSoundAndLeadsToTheHelpAndTheCrosswordList()
    {
        using var game = Enter(AtCrossword(0).Start());

        game.Back().WaitForPopup("CrossPause").Wait(0.5).Tap("Sound").Tap("helpbtn").WaitForPopup("DailyHp");
        Assert.Equal(["DailyHp"], game.State.Popups);
        Assert.Equal(0, game.GetInt("Sound"));

        // The second Back must wait until the board takes swipes again; only then does it open the
        // pause popup whose chapter button is tapped.
        game.Back().WaitUntil(_ => GameView.TakesSwipes()).Back().Wait(0.5).Tap("chapter").WaitForScene("Guan2");
        game.Tap("ToGame:0").WaitForScene("Game2").ReachBoard();
        Assert.True(game.Inside(() => GameScene.single is CrossGame));
    }

    [Fact]
    public void AnOlderCrosswordPlayedToItsEndLeavesTheNewestOnesProgress()
    {
        using var game = Enter(AtCrossword(12).Start());
        var cells = game.Swipe(game.State.Answers[0].Word).Tap("Buykeybtn").Wait(3).Cells();

        game.Back().WaitForPopup("CrossPause").Wait(0.5).Tap("chapter").WaitForScene("Guan2");
        game.Tap("ToGame:11").WaitForScene("Game2").ReachBoard().Showing("Level 12");
        // The older board has to start with nothing found: a cell reads '0' while empty, and
        // spaces only part the words.
        Assert.DoesNotContain(game.Cells(), cell => cell != '0' && cell != ' ');

        // Winning number 12 leads on to the newest crossword, which must return with the cells and
        // letter counts it had before the detour.
        game.Play(1).Showing("Level 13");
        Assert.Equal((cells, true), (game.Cells(), game.Inside(() => KeyParent.buykey)));
        Assert.Equal(cells, Enter(game.Restart()).Cells());
    }

    /// <summary>
    /// Both crossword counters get the same number, which makes that crossword the newest one. The
    /// normal level is set to a different number, 20, so that the two can't be confused.
    /// </summary>
    private static Scenario AtCrossword(int level) => new Scenario(new SessionOptions { Locale = "de-DE" })
        .AtLevel(0, coins: 1000)
        .Set("Germanfinishnum", 20)
        .Set("GermanNowL", 20)
        .Set("Cross_Germanfinishnum", level)
        .Set("Cross_GermanNowL", level);

    private static Scenario Enter(Scenario game) => game.AtQuietHome().Tap("playCross").WaitForScene("Game2").ReachBoard();
}
