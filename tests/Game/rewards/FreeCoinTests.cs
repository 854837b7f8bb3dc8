/*
 * Follows the free coins for watching a video, from the button through the clip to the reward
 * popup and the wait for the next one. The tests check that each clip is paid once, however its
 * popup is left, and that the button obeys the daily limit and the clock. Most start from the home
 * helper, which sets the wait to 60 minutes; the others use the board, where the button stands
 * among the hints.
 */
using Marrowleaf.Engine;
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class FreeCoinTests
{
    private const int VideoCoins = 20;

    /// <summary>
    /// The rows leave the reward popup in three ways: claim and then go back, press both claim
    /// buttons, or only go back. Each must pay 20, so the second press adds nothing and leaving
    /// unclaimed loses nothing.
    /// </summary>
    [Theory]
    [InlineData(VideoCoins, "getjilicoin", "backbtn")]
    [InlineData(VideoCoins, "getjilicoindontclose", "getjilicoin")]
    [InlineData(VideoCoins, "backbtn")]
    public void AVideosRewardIsPaidOnceAndTheNextOneMustBeWaitedFor(int paid, params string[] buttons)
    {
        using var game = Home(new Scenario().AtLevel(3));
        game.Tap("jili").SitThroughClip().WaitForPopup(jilijiangli.Name).Wait(0.5);
        Assert.Contains("Thanks for watching! More free coins in an hour.", game.State.Texts);

        Array.ForEach(buttons, button => game.Tap(button));
        game.WaitUntil(state => state.Popups.Length == 0);
        Assert.Equal((paid, 1), (game.State.Coins, game.GetInt(chelue.FreeVideosTodayKey)));

        // The countdown from 60 minutes shows 59 and some seconds. During it the popup still
        // opens, but without its watch button.
        game.WaitUntil(state => state.Texts.Any(text => text.StartsWith("59:")));
        game.Tap("jili").WaitForPopup(VideoWatch.Name).Wait(0.5);
        Assert.False(game.State.HasButton("watchbtn"));
    }

    /// <summary>
    /// The game dies while the reward popup is open and unclaimed. The next start must pay the 20
    /// coins, and the restart after it must not pay them again.
    /// </summary>
    [Fact]
    public void AVideosRewardOutlivesAKillOfItsPopup()
    {
        using var game = Home(new Scenario().AtLevel(3));
        game.Tap("jili").SitThroughClip().WaitForPopup(jilijiangli.Name).Kill().Start().Wait(1);
        Assert.Equal((VideoCoins, 1), (game.State.Coins, game.GetInt(chelue.FreeVideosTodayKey)));
        Assert.Equal(VideoCoins, game.Restart().State.Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheBoardsFreeCoinAmountIsWrittenAsLargeAsTheHintPricesBesideIt(int look)
    {
        using var game = new Scenario().AtLevel(3, look).Start().ReachBoard();
        // Heights are compared in world units, so any scaling applied by parent nodes is included.
        var (amount, price) = game.Inside(() =>
        {
            var live = Stage.Current.Root.Descendants().Where(node => node.IsLive).ToArray();
            // Single also requires that exactly one such button is live on the board.
            var amount = live.Select(node => node.Get<Adbtn>()).OfType<Adbtn>().Single().timetext.Node.Parent!;
            var hint = live.First(node => node.Get<Button>()?.Name == nameof(GameSlect.hintbtn));
            return (amount.WorldBounds.Size.Y, hint.Find(HintButtons.PriceName)!.WorldBounds.Size.Y);
        });
        Assert.Equal(price, amount, 0.5);
    }

    [Fact]
    public void ClaimAndWatchChainsVideosPastTheWaitWithoutPayingTwice()
    {
        using var game = new Scenario().AtLevel(3, look: 0).Start().ReachBoard();
        // The second clip starts from the reward popup itself, so the wait of the ordinary button
        // does not apply. Its coins are still unclaimed here, and only the first 20 have arrived.
        game.Tap("jili").SitThroughClip().Wait(0.5).Tap("getjilicoindontclose").Tap("claimAndwatch").SitThroughClip();
        Assert.Equal(VideoCoins, game.State.Coins);

        // Claiming the second reward starts a third clip, which is abandoned with the back key and
        // pays nothing, so the total is 2 x 20 = 40.
        game.Wait(0.5).Tap("claimAndwatch").WaitUntil(state => state.HasButton("closeClip")).Back().Wait(1);
        Assert.Equal(2 * VideoCoins, game.State.Coins);
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void TheOfferCountsDownToItsVideo()
    {
        // The clock starts at 10:00, so the saved time leaves about 20 seconds to count down.
        using var game = Home(new Scenario().AtLevel(3).Set(AD.NextFreeVideoKey, "2026-03-02 10:00:20"));
        game.Tap("jili").WaitUntil(state => state.Texts.Contains("Your next free coins are ready in 00:01."));
        game.Tap("watchbtn").SitThroughClip().WaitForPopup(jilijiangli.Name);
    }

    /// <summary>
    /// At 12:00 an empty or unreadable time means no wait, and 12 watched videos reach the daily
    /// limit. A wait until 14:00 is kept, but one until 17:00 is too long to be real and is cut to
    /// the present plus 60 minutes, 13:00.
    /// </summary>
    [Theory]
    [InlineData("", 0, true, "")]
    [InlineData("not a time", 0, true, "not a time")]
    [InlineData("", 12, false, "")]
    [InlineData("2026-03-02 14:00:00", 0, false, "2026-03-02 14:00:00")]
    [InlineData("2026-03-02 17:00:00", 0, false, "2026-03-02 13:00:00")]
    public void TheButtonHidesAtTheDailyLimitAndAfterAClockChange(string next, int watched, bool shown, string nextAfterwards)
    {
        using var game = Home(new Scenario().AtLevel(3));
        game.Set(AD.NextFreeVideoKey, next).Set(chelue.FreeVideosTodayKey, watched).Now = new DateTime(2026, 3, 2, 12, 0, 0);
        // The event makes the button judge the changed settings now, before the assertion reads
        // it.
        game.Inside(() => ShareEvent.adevent());

        Assert.Equal((shown, nextAfterwards), (game.State.HasButton("jili"), game.GetString(AD.NextFreeVideoKey)));
    }

    /// <summary>The home of a player who has to wait an hour between free videos.</summary>
    private static Scenario Home(Scenario game) =>
        game.Start().Inside(() => { chelue.freetime = 60; }).AtQuietHome().WaitUntil(state => state.HasButton("jili"));
}
