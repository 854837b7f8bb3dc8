/*
 * Covers the one-day discount on hints: who gets it, when it is announced and what a hint costs
 * until the day is over. The first test asks the rule directly in an isolated session, while the
 * others play through a scenario. All of them depend on the sale's configured day being the day on
 * which the game's clock starts.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed class DiscountTests
{
    /// <summary>
    /// The day is written as year, month and day without separators, unlike the month-first dates
    /// kept in the preferences.
    /// </summary>
    private const string SaleOnFirstDay = "'Test_India_HintDiscount_V4_6':20260302";

    /// <summary>
    /// A sale day stays lucky if the offer was never shown or was shown that same day. An earlier
    /// date, a text that is no date, or another country rules it out.
    /// </summary>
    [Theory]
    [InlineData("in", null, true)]
    [InlineData("in", "03/02/2026", true)]
    [InlineData("in", "01/15/2026", false)]
    [InlineData("in", "no date", false)]
    [InlineData("de", null, false)]
    public void The_day_is_for_one_country_and_one_campaign(string country, string? shownOn, bool lucky) => Isolated.Run(() =>
    {
        Prefs.SetString("Contry", country);
        Documents.Policy(SaleOnFirstDay);
        if (shownOn is not null)
        {
            Prefs.SetString("discounthinttime4_4", shownOn);
        }

        Assert.Equal(lucky, Discount.isluckday());
    });

    /// <summary>
    /// No level is set, so this is a first start, and the popup that comes with it must be closed
    /// before play.
    /// </summary>
    [Fact]
    public void On_a_new_install_the_swipe_guide_comes_first_and_the_discount_with_the_next_level()
    {
        using var game = new Scenario();
        game.Set("Contry", "in").Configured(SaleOnFirstDay).Start().Tap("guan").WaitUntil(state => state.Popups.Length == 0);
        // The extra 1.5 seconds give a second popup time to open, so the exact list below shows
        // that the guide stands alone.
        game.Tap("play").WaitForPopup(huaciYd.Name).Wait(1.5);
        Assert.Equal([huaciYd.Name], game.State.Popups);

        Array.ForEach(game.State.Answers, answer => game.Swipe(answer.Word));
        game.WaitForPopup(finishparent.Name).WaitUntil(state => state.HasButton("next")).Tap("next");
        game.WaitUntil(state => state.Level == 1).WaitForPopup("hintDiscount");
    }

    /// <summary>
    /// Group 1 gives 60 x 0.5 = 30 and group 0 gives 60 x 0.8 = 48. One row leaves the day forwards
    /// at midnight, the other backwards to the day before.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "50%", 0.5f, 30, "2026-03-03 00:00")]
    [InlineData(4, 0, "20%", 0.8f, 48, "2026-03-01 10:00")]
    public void It_is_announced_once_and_prices_hints_until_the_clock_leaves_the_day(
        int look, int group, string saving, float factor, int price, DateTime end)
    {
        using var game = new Scenario();
        game.AtLevel(3, look, coins: 500).Set("Contry", "in").Set("discounttype4_6", group).Configured(SaleOnFirstDay).Start();

        // The home screen may have announced it already; here it is the board's turn.
        game.Delete("discounthinttime4_4").EnterBoard();
        Assert.Contains($"Hints are {saving} off until midnight!", game.State.Texts);

        // After the restart the discount must be in force without being announced anew.
        game.Tap("guan").Restart().ReachBoard();
        // The factor applies to the ordinary price of 60, which is half the configured 120.
        Assert.Equal(price, game.Inside(() => NewCelue.single.GethintPrice()));
        Assert.Equal(factor, game.Inside(() => lucktime.single!.hintc));
        // The clock starts at about ten, which leaves just under 14 hours until midnight.
        Assert.Contains(game.State.Texts, text => text.StartsWith("13:59:"));
        Assert.Contains($"{price}", game.State.Texts);
        Assert.Equal(500 - price, game.Tap("hintbtn").State.Coins);

        game.Now = end;
        // The limit of 1.1 seconds requires the running board to notice the changed clock almost
        // at once, without being reopened.
        game.WaitUntil(_ => !lucktime.single!.Node.Active, seconds: 1.1f);
        Assert.Contains("60", game.State.Texts);
        // With the price of 30 the coins go 500, 470, 410; with 48 they go 500, 452, 392.
        Assert.Equal(500 - price - 60, game.Tap("hintbtn").State.Coins);
    }
}
