/*
 * Follows coins from the moment they are granted to the stored balance and the counter on screen.
 * scjinbi.addcoin stores the amount first and lets the displayed number catch up by animation,
 * while bucAddcoin also works when no counter exists. The debt tests leave owed coins in the
 * preferences and run the two payers, finishparent.PayOwed and OwedCoins.PayAtStart. ShowCounter
 * prepares a screen with a balance, and IsRaised tells whether the counter stands above the
 * overlay.
 */
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class WalletTests
{
    [Fact]
    public void CoinsAreStoredAtOnceAndCountedAsTheyLand() => Isolated.Run(game =>
    {
        var (counter, source) = ShowCounter(game, 100);
        ShareEvent.zhepanlset(true);
        counter.addcoin(25, source, 0, false);
        // Checked before any frame runs: the full 25 is saved even if the game ends during the
        // animation.
        Assert.Equal((125, 25), (Prefs.GetInt("Totalcoin"), Prefs.GetInt("coins_given")));

        var shown = new List<string>();
        for (var frame = 0; frame < 93; frame++)
        {
            game.RunFrames();
            shown.Add(counter.jinbitext.Value);
            // The coins must go on landing although the node they started from is gone after the
            // first frame.
            source.Destroy();
        }

        // The 25 coins arrive in ten steps of 2.5, shown without the fraction: 102.5 as 102, then
        // 105, 107.5 as 107.
        Assert.Equal("100 102 105 107 110 112 115 117 120 122 125", string.Join(' ', shown.Distinct()));
        Assert.True(IsRaised(counter) && !counter.Node.Interactable);
        game.Wait(0.1);
        Assert.True(!IsRaised(counter) && counter.Node.Interactable);
    });

    [Fact]
    public void ACounterThatIsToldToStayRaisedWaitsForAddFast() => Isolated.Run(game =>
    {
        var (counter, source) = ShowCounter(game, 100);
        counter.addcoin(3, source, 0.5f, true);
        game.Wait(2);
        Assert.True(IsRaised(counter));

        counter.addcoin(50, source, 0.5f, true);
        counter.AddFast();
        // AddFast shows the final sum at once, 100 + 3 + 50 = 153, without waiting for the coins
        // still on their way.
        Assert.Equal("153", counter.jinbitext.Value);
        game.Wait(3);
        Assert.Equal(("153", false), (counter.jinbitext.Value, IsRaised(counter)));
    });

    [Fact]
    public void TheBalanceNeverOverflowsAndOutlivesItsCounter() => Isolated.Run(game =>
    {
        var (counter, source) = ShowCounter(game, int.MaxValue - 5);
        counter.addcoin(10);
        counter.addcoin(10, source, 0, false);
        // Only 5 fit below the limit, so both additions of 10 stop at int.MaxValue.
        Assert.Equal((int.MaxValue, int.MaxValue), (counter.coin, Prefs.GetInt("Totalcoin")));

        counter.addcoin(-40);
        counter.Node.Destroy();
        Assert.Null(scjinbi.single);
        scjinbi.bucAddcoin(15);
        // From the limit, 40 are spent and 15 added without a counter, which leaves 25 less than
        // the limit.
        Assert.Equal(int.MaxValue - 25, Prefs.GetInt("Totalcoin"));
        Assert.Equal(["Audio/effect-02"], game.Audio.Played);
    });

    /// <summary>What the start pays for debts left in the preferences, of which only a credible amount is believed.</summary>
    [Theory]
    [InlineData(240, "2,35", 277)]
    [InlineData(-240, "0,0", 0)]
    [InlineData(int.MaxValue, "", 0)]
    [InlineData(1_000_001, "1000001,0", 0)]
    [InlineData(0, "2147483647,2147483647", 0)]
    [InlineData(0, "2,-35", 0)]
    [InlineData(0, "2,35,7", 0)]
    [InlineData(0, "99999999999,1", 0)]
    [InlineData(0, " 2,35", 0)]
    public void OnlyACredibleDebtIsPaidAtTheStart(int owedByPopups, string owedByLevel, int paid) => Isolated.Run(() =>
    {
        Prefs.SetInt("Totalcoin", 100);
        Prefs.SetInt(OwedCoins.Key, owedByPopups);
        Prefs.SetString(finishparent.OwedKey, owedByLevel);
        // The two payers read separate keys: 240 from popups and 2 + 35 from the level make 277.
        // Both keys are gone afterwards even when a debt is refused, so it is not considered again
        // at the next start.
        finishparent.PayOwed();
        OwedCoins.PayAtStart();
        Assert.Equal(100 + paid, Prefs.GetInt("Totalcoin"));
        Assert.False(Prefs.Has(OwedCoins.Key) || Prefs.Has(finishparent.OwedKey));
    });

    [Fact]
    public void ADebtStoredAsAnotherTypeIsDroppedWithoutPaying() => Isolated.Run(() =>
    {
        Prefs.SetInt("Totalcoin", 100);
        // Both amounts would be believable as stored numbers of the right type, so only the type
        // can be the reason for refusing them.
        Prefs.SetString(OwedCoins.Key, "240");
        Prefs.SetFloat(finishparent.OwedKey, 37);
        finishparent.PayOwed();
        OwedCoins.PayAtStart();
        Assert.Equal(100, Prefs.GetInt("Totalcoin"));
        Assert.False(Prefs.Has(OwedCoins.Key) || Prefs.Has(finishparent.OwedKey));
    });

    private static (scjinbi Counter, Node Source) ShowCounter(Session game, int balance)
    {
        // The balance is stored before the counter is created, so the counter starts from it.
        Prefs.SetInt("Totalcoin", balance);
        var (counter, source) = (CoinCounter.Create(Look.Current), new Node());
        TestScreen.Show(game, counter, source);
        return (counter, source);
    }

    /// <summary>
    /// A later sibling is drawn over an earlier one, so a higher index than the overlay's means
    /// that the counter is not dimmed.
    /// </summary>
    private static bool IsRaised(scjinbi counter) => counter.Node.SiblingIndex > ShareClass.zhepanl!.SiblingIndex;
}
