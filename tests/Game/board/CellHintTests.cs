/*
 * Buys hints on a small board and follows the cells, the coins and the saved progress. The board
 * orders the words ACT, CAT, CATS, and in the cell strings 0 is hidden, 1 is revealed by a hint
 * and 2 belongs to a solved word. Coins are set to just reach or just miss a price, so the balance
 * shows how many hints were paid. The hint button's nudging and the popup that sells the next
 * level are tested too.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class CellHintTests : IDisposable
{
    private const int Level = 3;
    private const int Price = 60;
    private const string Line = "CATS-CATS;CAT;ACT";

    /// <summary>What the board says to a player whose coins do not reach a hint.</summary>
    public const string TooFewCoins = "Not enough coins!";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Hints_go_down_the_columns_complete_words_and_finish_the_level(int look)
    {
        game.AtLevel(Level, look, coins: 10 * Price).Playing(Level, Line);
        // A hint opens the first hidden cell of the leftmost column that has one, from the top
        // word down. The seventh fills ACT's last cell, which turns the whole word to 222.
        string[] steps =
        [
            "100 000 0000", "100 100 0000", "100 100 1000", "110 100 1000", "110 110 1000",
            "110 110 1100", "222 110 1100", "222 222 1100", "222 222 1110",
        ];
        Assert.Equal(steps, steps.Select(_ => game.Tap("hintbtn").Wait(0.7).Cells()));
        // Nine of the ten cells are paid for, which leaves the price of the last one.
        Assert.Equal(Price, game.State.Coins);

        game.Tap("hintbtn");
        Assert.Empty(game.State.Buttons);
        // The level moves on with the press itself, before the closing scene has played.
        Assert.Equal((0, Level + 1), (game.State.Coins, game.GetInt("nowL")));
        Assert.Equal(Level + 1, game.Wait(4).GetInt("finishnum"));
    }

    [Fact]
    public void Quick_presses_pass_found_words_reveal_one_cell_each_and_stop_when_the_coins_run_out()
    {
        // 179 coins pay for two hints and leave 59, one short of a third. ACT is solved already,
        // so the hints go to the first cells of CAT and CATS.
        game.AtLevel(Level, coins: 3 * Price - 1).Playing(Level, Line).Swipe("ACT").Tap("hintbtn").Tap("hintbtn");
        Assert.DoesNotContain(TooFewCoins, game.State.Texts);
        Assert.Contains(TooFewCoins, game.Tap("hintbtn").State.Texts);
        Assert.Equal(Price - 1, game.State.Coins);
        Assert.Equal("222 100 1000", game.Relaunch().Playing(Level, Line).Cells());
    }

    [Fact]
    public void A_letter_that_lands_after_its_word_was_solved_leaves_it_solved()
    {
        // The word is swiped while the hint's letter is still on its way to the first cell of AT.
        game.AtLevel(Level, coins: Price).Playing(Level, "CAT-AT;CAT").Tap("hintbtn").Swipe("AT");
        Assert.Equal("22 000", game.Wait(1).Cells());
    }

    [Fact]
    public void A_star_pays_when_a_hint_reveals_its_cell_and_not_again_with_its_word()
    {
        game.AtLevel(Level, coins: Price).Playing(Level, Line, special: "ACT");
        var star = game.Inside(() => NewCelue.single.getSpewCoin());
        // The hint used up all 60 coins, so what is left is the star's pay.
        Assert.Equal(star, game.Tap("hintbtn").State.Coins);
        // Three payments in total, one for each letter of ACT: the hinted cell was paid before, so
        // the word adds two.
        Assert.Equal(3 * star, game.Wait(1).Swipe("ACT").Wait(2).State.Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_button_nudges_after_five_misses_or_twelve_idle_seconds_and_comes_to_rest(int look)
    {
        game.AtLevel(Level, look).Playing(Level, Line);
        var rest = game.Inside(ButtonPose);
        Assert.Equal(rest, Miss(4).Wait(0.1).Inside(ButtonPose));
        Assert.NotEqual(rest, Miss(1).Wait(0.1).Inside(ButtonPose));
        Assert.Equal(rest, game.Wait(10).Inside(ButtonPose));

        // About 10 seconds have passed since the last miss, so 2.5 more reach past the twelve idle
        // ones.
        game.WaitUntil(_ => ButtonPose() != rest, seconds: 2.5f).Wait(0.7);
        Assert.Equal(rest, game.Inside(ButtonPose));
    }

    [Fact]
    public void The_skip_popup_sells_the_next_level_only_to_a_player_who_can_pay()
    {
        game.AtLevel(Level, coins: 599).Playing(Level, Line).Open("Skiplevel").Wait(0.5).Tap("buy").Wait(1);
        // The level costs 300, so the 299 left are one coin short for the second try, where buying
        // must do nothing.
        Assert.Equal((Level + 1, 299), (game.State.Level, game.State.Coins));

        game.Open("Skiplevel").Wait(0.5).Tap("buy").Tap("guanbtn").WaitUntil(state => state.Popups is []);
        Assert.Equal((Level + 1, 299), (game.State.Level, game.State.Coins));
    }

    private static (float X, float LampAngle) ButtonPose()
    {
        var button = Mulhint.single!.hintTran;
        // Without a lamp on the button the angle counts as 0, so one comparison serves both looks.
        return (button.Position.X, button.Get<theme_hintshake>()?.deng.Node.Rotation ?? 0);
    }

    /// <summary>
    /// TCA uses letters of the wheel but is no answer. The recursion ends at zero, so times must
    /// not be negative.
    /// </summary>
    private Scenario Miss(int times) => times == 0 ? game : Miss(times - 1).Swipe("TCA");
}
