using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class CreatureTests : IDisposable
{
    private const int Level = 7;
    private const int HintPrice = 60;

    private readonly Scenario game = new();

    private int Catches => game.GetInt("CatchFrogTotal_4_9");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void It_steps_on_after_another_word_and_is_caught_by_its_own_and_by_the_last(int look)
    {
        game.AtLevel(Level, look).Delete("4_3frogyd").Playing(Level, "CATS-AT;CAT;CATS").Swipe("CAT").Wait(2);
        Assert.Equal((0, 1), (Catches, game.GetInt("4_3frogyd")));
        Assert.True(game.Inside(() => FrogAndUFO.Getsingle!.Parent == GameScene.single!.valuearr[2][1].Node));
        game.Swipe("CATS").Wait(2);
        Assert.Equal((1, game.Inside(() => NewCelue.single.UfoCoin())), (Catches, game.State.Coins));
        game.Swipe("AT").WaitUntil(_ => FrogAndUFO.single == null);
        Assert.Equal(2, Catches);
    }

    [Fact]
    public void A_hint_on_its_cell_catches_it_once_even_when_that_ends_the_level()
    {
        game.AtLevel(Level, coins: 2 * HintPrice).Playing(Level, "AT-AT").Tap("hintbtn").Wait(2);
        Assert.Equal(1, Catches);
        game.Tap("hintbtn").Wait(1);
        Assert.Equal((2, 2 * game.Inside(() => NewCelue.single.UfoCoin())), (Catches, game.State.Coins));
    }
}
