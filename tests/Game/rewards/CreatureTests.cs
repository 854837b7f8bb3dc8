/*
 * Plays tiny boards on which the creature sits and checks two results together: the saved number
 * of catches and the coins they paid. The test framework builds a new instance of the class for
 * each case, so the shared scenario field belongs to one case and is disposed after it. The boards
 * are chosen so that the whole path of the creature is known in advance.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class CreatureTests : IDisposable
{
    private const int Level = 7;
    /// <summary>
    /// The coin sums below hold only while this equals what the game charges for a hint.
    /// </summary>
    private const int HintPrice = 60;

    private readonly Scenario game = new();

    private int Catches => game.GetInt("CatchFrogTotal_4_9");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Its_own_word_moves_it_along_and_the_next_answer_catches_it_and_brings_it_back_beside_its_row(int look)
    {
        // The key is deleted first, so the 1 read below must have been written during this play.
        game.AtLevel(Level, look).Delete("4_3frogyd").Playing(Level, "COATS-AT;CAT;COAT;COATS").Swipe("COATS").Wait(2);
        Assert.Equal((0, 1), (Catches, game.GetInt("4_3frogyd")));
        // Row 3 is COATS, the fourth answer, and cell 1 is its second letter.
        Assert.True(game.Inside(() => FrogAndUFO.Getsingle!.Parent == GameScene.single!.valuearr[3][1].Node));

        // The vanishing takes a few tenths of a second, while it waits beside the board for its next move.
        game.Swipe("CAT").Wait(0.2);
        // Row 2 is COAT. The creature must be level with that row's first cell, but well to the
        // side of it.
        var (height, across) = game.Inside(() =>
        {
            var (creature, cell) = (FrogAndUFO.Getsingle!, GameScene.single!.valuearr[2][0].Node);
            return (creature.WorldPosition.Y - cell.WorldPosition.Y, Math.Abs(creature.WorldPosition.X - cell.WorldPosition.X));
        });
        Assert.InRange(height, -1, 1);
        Assert.True(across > 300, $"It waits {across} units from its cell.");
        game.Wait(2);
        Assert.Equal((1, game.Inside(() => NewCelue.single.UfoCoin())), (Catches, game.State.Coins));

        // AT is not the row where it waits, so the count stays at 1 until COAT is found.
        game.Swipe("AT").Wait(2);
        Assert.Equal(1, Catches);
        game.Swipe("COAT").WaitUntil(_ => FrogAndUFO.single == null);
        Assert.Equal(2, Catches);
    }

    [Fact]
    public void A_catch_is_paid_even_when_the_game_dies_while_its_letter_lands()
    {
        // Each hint catches it and it moves on to the next letter, from which a letter takes longer to land.
        game.AtLevel(Level, coins: 4 * HintPrice).Playing(Level, "COATS-COATS");
        // The four hints cost 4 x 60 = 240, the whole starting sum, so the coins left at the end
        // are catch rewards alone.
        for (var hint = 0; hint < 3; hint++)
        {
            game.Tap("hintbtn").Wait(2);
        }

        // No wait separates the last tap from the kill, so the fourth reward has to survive the
        // letter still being on its way.
        game.Tap("hintbtn").Kill().Start();
        Assert.Equal((4, 4 * game.Inside(() => NewCelue.single.UfoCoin())), (Catches, game.State.Coins));
    }

    [Fact]
    public void A_hint_on_its_cell_catches_it_once_even_when_that_ends_the_level()
    {
        // AT has two letters, so the second hint fills the last cell and ends the level.
        game.AtLevel(Level, coins: 2 * HintPrice).Playing(Level, "AT-AT").Tap("hintbtn").Wait(2);
        Assert.Equal(1, Catches);
        game.Tap("hintbtn").Wait(1);
        Assert.Equal((2, 2 * game.Inside(() => NewCelue.single.UfoCoin())), (Catches, game.State.Coins));
    }
}
