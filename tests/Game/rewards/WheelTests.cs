/*
 * Plays the wheel and the slot and compares the picture on screen with what is paid into the
 * coins. Both tests read the picture while the popup is still open, and the balance only once no
 * popup is left.
 */
namespace Marrowleaf.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheWheelStopsOnThePrizeThatItPays(int look)
    {
        using var game = new Scenario().AtLevel(3, look).Start().AtQuietHome();
        for (var spin = 0; spin < 6; spin++)
        {
            var before = game.State.Coins;
            game.Open(LuckDay.Name).Wait(0.5).Tap("Spain").Wait(3.1);
            // The prize highest on screen counts as the one under the pointer, and its index in
            // jinbis must be the index of the paid amount in LuckDay.Prizes.
            var underPointer = game.Inside(() =>
                ((LuckDay)tanchuang.nowPopup!).jinbis.Index().MaxBy(prize => prize.Item.WorldPosition.Y).Index);

            game.WaitUntil(state => state.Popups.Length == 0);
            Assert.Equal(LuckDay.Prizes[underPointer], game.State.Coins - before);
        }

        var beforeLeaving = game.State.Coins;
        // Leaving in mid-spin must still pay exactly one of the prizes.
        game.Open(LuckDay.Name).Wait(0.5).Tap("Spain").Tap("guanbi").WaitUntil(state => state.Popups.Length == 0, seconds: 1);
        Assert.Contains(game.State.Coins - beforeLeaving, LuckDay.Prizes);
    }

    [Fact]
    public void TheSlotRollsToWhatItPaysAndCannotBeLeftMeanwhile()
    {
        using var game = new Scenario().AtLevel(3).Start().AtQuietHome();
        game.Open(SlotDay.Name).Wait(0.5).Tap("spin").Back().Wait(4);
        var shown = game.Inside(() => string.Concat(((SlotDay)tanchuang.nowPopup!).text
            .Where(digit => Math.Abs(digit.Node.Parent!.Position.Y) < 1)
            .Select(digit => digit.Value)));

        game.WaitUntil(state => state.Popups.Length == 0);
        Assert.Equal($"{game.State.Coins:000}", shown);
    }
}
