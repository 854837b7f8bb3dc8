/*
 * Covers the hint that reveals one letter in all the answers that use it. Mulhint.Candidates is
 * tested alone for the choice of letter; the other tests buy the hint on a board and compare
 * cells, coins and frames. In the cell strings 0 is closed, 1 is revealed by a hint and 2 belongs
 * to a found word, with answers ordered by length and then alphabet.
 */
using Marrowleaf.Engine;
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class LetterHintTests
{
    private const int Level = 30;

    /// <summary>A is the second most used letter here.</summary>
    private const string Line = "TEAM-AT;MAT;TEA;MET";

    /// <summary>
    /// Letters rank by their count in the words, and those that share the second place are
    /// candidates. In the second case A has 5, C and D have 3, so both qualify; in the third A and
    /// B tie at 4 and fill the first two places. A wheel of only two different letters gives none,
    /// nor does a second place with a count of zero.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", "AAAA BB CC D EEE", "E")]
    [InlineData("AABCD", "AAAAA BB CCC DDD", "CD")]
    [InlineData("ABC", "AAAA BBBB C", "AB")]
    [InlineData("AABB", "ABBA", "")]
    [InlineData("ABC", "AA", "")]
    public void The_letter_is_chosen_by_how_often_the_words_use_it(string wheel, string words, string candidates) =>
        Assert.Equal(candidates, string.Concat(Mulhint.Candidates(wheel, words.Split(' '))));

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void It_reveals_its_letter_everywhere_frames_the_known_cells_and_is_sold_once_a_level(int look)
    {
        using var game = new Scenario();
        // The second tap must not charge again: 400 less one price of 150 leaves 250. MAT is found
        // first so that its A is already known and gets the one frame, while AT and TEA have
        // theirs revealed.
        game.AtLevel(Level, look, coins: 400).Playing(Level, Line).Swipe("MAT").Wait(1).Tap("mulhintbtn").Tap("mulhintbtn");
        game.WaitUntil(state => !state.HasButton("mulhintbtn"));
        Assert.Equal(("10 222 000 001", 250, 1), (game.Cells(), game.State.Coins, game.Inside(FramedCells)));
        // The next word found clears the frame.
        Assert.Equal(0, game.Swipe("TEA").Inside(FramedCells));

        game.Relaunch().Playing(Level, Line);
        Assert.Equal("10 222 000 222", game.Cells());
        Assert.False(game.State.HasButton("mulhintbtn"));
    }

    [Fact]
    public void It_needs_its_full_price_and_can_finish_the_level()
    {
        using var game = new Scenario();
        // MET is found and the other answers lack only their A, so one hint fills the board. The
        // 149 coins are one short of the price, and the tap changes nothing.
        game.AtLevel(Level, coins: 149).Set("FinishWord", "MET;0T,M0T,,TE0,").Playing(Level, Line).Tap("mulhintbtn").Wait(1);
        Assert.Equal(("01 101 222 110", 149), (game.Cells(), game.State.Coins));

        game.Inside(() => scjinbi.bucAddcoin(1)).Tap("mulhintbtn");
        // The coin added makes exactly 150, which the hint uses up, and the game moves on to level
        // 31.
        Assert.Equal((0, Level + 1), (game.State.Coins, game.GetInt("nowL")));
        Assert.Equal(Level + 1, game.Wait(4).GetInt("finishnum"));
    }

    /// <summary>
    /// In turn: one level too early, a wheel of three letters, and a wheel with only N and O, which
    /// yields no candidate.
    /// </summary>
    [Theory]
    [InlineData(Level - 1, Line)]
    [InlineData(Level, "TEA-EAT;TEA")]
    [InlineData(Level, "NOON-NO;NOON")]
    public void It_is_not_offered_early_on_a_small_wheel_or_when_no_letter_qualifies(int level, string line)
    {
        using var game = new Scenario();
        // The key starts out missing, so finding it still null shows that a level without the
        // offer does not write it.
        game.AtLevel(level).Delete("mulhintLV").Playing(level, line);
        Assert.False(game.State.HasButton("mulhintbtn"));
        Assert.Null(game.Get("mulhintLV"));
    }

    [Fact]
    public void In_place_of_the_counts_it_is_locked_until_it_is_offered_and_then_shows_its_price()
    {
        using var game = new Scenario();
        game.AtLevel(Level - 1, coins: 500).Set("letterfrequency5_2", 0).Set("letterhintsprice5_2", 90);
        game.Playing(Level - 1, Line).Tap("mulhintbtn").Showing("Finish level 30 to unlock this hint!");
        Assert.Equal(500, game.State.Coins);
        Assert.DoesNotContain("90", game.State.Texts);
        Assert.False(game.State.HasButton("Buykeybtn"));

        // Skipping leads from level 29 to 30, where the lock gives way to the price: 500 - 90 =
        // 410.
        game.Inside(() => GameScene.single!.skiplevel()).WaitUntil(state => state.Texts.Contains("90"));
        Assert.Equal(410, game.Tap("mulhintbtn").State.Coins);
    }

    [Fact]
    public void In_place_of_the_counts_its_padlock_says_so_on_a_level_that_offers_no_letter_hint()
    {
        using var game = new Scenario();
        // Level 33 lies past the unlocking level, so the padlock must name the level itself as the
        // reason and not a level to finish.
        game.AtLevel(Level + 3).Set("letterfrequency5_2", 0).Set("letterhintsprice5_2", 90);
        game.Playing(Level + 3, "RTA-RAT;TAR;ART").Tap("mulhintbtn").Showing("This hint isn’t offered on this level.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_letter_choice_key_changes_the_letter_and_takes_the_frame_from_the_last(int look)
    {
        using var game = new Scenario();
        game.AtLevel(Level, look, coins: 150).Playing(Level, Line).Inside(() =>
        {
            // The first key is pressed in code and so holds the frame when the second is tapped. M
            // then replaces A as the letter to reveal, which opens the first cells of MAT and MET.
            var panel = valueKeyarry.single!.valuePanl;
            panel.Adopt(HintButtons.LetterChoice(Look.Current).Named("last")).btn();
            panel.Adopt(HintButtons.LetterChoice(Look.Current)).Value = 'M';
        });

        game.Tap("btn").Tap("mulhintbtn").Wait(1);
        Assert.Equal("00 100 100 000", game.Cells());
        Assert.False(game.Inside(() => valueKeyarry.single!.valuePanl.Find("last/kuang")!.Active));
    }

    private static int FramedCells() =>
        GameScene.single!.valuearr.SelectMany(cells => cells).Count(cell => cell.kuang.Node.Active);
}
