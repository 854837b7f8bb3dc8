/*
 * Follows the daily sign-in box through its strip of seven days, the video that pays a day twice,
 * and its texts in each language. A saved count of claimed days decides which day comes next. A
 * player who comes daily meets the box after finishing a level, which the helper at the end does,
 * while the other tests open it by name on a chosen day. Coins are compared from the moment the
 * box is open, so that level rewards do not mix in.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class SignInTests
{
    private const string Sign = "Buttonclick:7";

    [Fact]
    public void TheStripStartsAgainAfterTheSeventhDayAndAfterAMissedOne()
    {
        (int DaysLater, int Coins)[] visits =
            [(0, 60), (1, 80), (1, 100), (1, 120), (1, 140), (1, 180), (1, 240), (1, 60), (1, 80), (2, 60)];
        // Deleting the saved date lets the box come on the first visit as well.
        using var game = new Scenario().AtLevel(5).Delete("date");
        // The rewards rise from 60 to 240 over seven days, and the eighth visit starts again at
        // 60. The last visit comes two days after the one before, so it pays 60 and not the third
        // day's 100.
        foreach (var (daysLater, coins) in visits)
        {
            game.Restart(at: game.Now.AddDays(daysLater));
            if (daysLater < 2)
            {
                // A player who comes every day gets the box after a level; only one who stayed away gets it at home.
                FinishALevel(game);
            }

            var before = game.WaitForPopup("box7").State.Coins;
            // The back key comes first to show that an unclaimed box does not close: the sign
            // button must still be there to press.
            game.Back().Press(Sign).Tap("guan").WaitUntil(state => !state.Popups.Contains("box7"));
            Assert.Equal(coins, game.State.Coins - before);
        }

        // On the same day as a claim, another start must not make the box due again.
        Assert.Equal(0, game.Restart().Inside(() => Daily.dailytype));
    }

    [Fact]
    public void ABoxThatDiesWithTheGameUnclaimedComesAgain()
    {
        using var game = new Scenario().AtLevel(5).Delete("date").Start();
        FinishALevel(game);
        // The box is showing but unclaimed, so this visit must not count as taken.
        game.WaitForPopup("box7").Kill().Start();
        FinishALevel(game);

        var before = game.WaitForPopup("box7").State.Coins;
        game.Back().Press(Sign).Tap("guan").WaitUntil(state => !state.Popups.Contains("box7"));
        // The later claim pays the first day's 60, and the count of days is 1.
        Assert.Equal((60, 1), (game.State.Coins - before, game.GetInt("serialday4_7")));
        Assert.Equal(0, game.Restart().Inside(() => Daily.dailytype));
    }

    /// <summary>
    /// The fourth day is worth 120, and watching the video to its end pays it again for 240.
    /// Closing the clip early leaves the 120, and in both cases only one day is counted.
    /// </summary>
    [Theory]
    [InlineData(0, true, 240)]
    [InlineData(1, false, 120)]
    public void TheVideoPaysTheDayAgainOnlyWhenWatched(int look, bool watched, int coins)
    {
        using var game = OpenOnDayFour(look).Showing("60x2").Press(Sign).Tap("watchRewardVideo");
        _ = watched ? game.SitThroughClip() : game.Tap("closeClip");

        // The day buttons count from zero, so 6 is the seventh day, still to come, and 3 is the
        // fourth, just claimed.
        game.Showing("TOMORROW").Tap("daybtn:6").Showing("Play 7 days in a row to open this gift.");
        game.Tap("daybtn:3").AssertSays("DayBoxcontent2");
        game.Back().Wait(1);
        Assert.Equal((coins, 4), (game.State.Coins, game.GetInt("serialday4_7")));
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void WithoutAVideoTheBoxBecomesClosableByItself()
    {
        // The value 999 takes the video offer away. Two seconds after the claim neither the video
        // nor the close button is shown, and 0.6 seconds later the back key closes the box.
        using var game = OpenOnDayFour(look: 1).Set("jilibofangnum", 999).Press(Sign).Wait(2).Back();
        Assert.False(game.State.HasButton("guan") || game.State.HasButton("watchRewardVideo"));
        game.Wait(0.6).Back().Wait(0.5);
        Assert.Empty(game.State.Popups);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTextsOfTheGiftsFitInEveryLanguage(int look)
    {
        // With no video on offer, the box can be closed by the back key after each claim.
        using var game = new Scenario().AtLevel(5, look).Start().AtQuietHome().Set("jilibofangnum", 999);
        foreach (var language in Enumerable.Range(0, Edition.All.Count))
        {
            // Clearing the count returns the strip to its first day, so each language goes through
            // the same claim. Nothing is asserted, because the scenario itself fails on a text
            // that overflows or is missing.
            game.SwitchLanguage(language).Delete("serialday4_7").Open("box7").Press(Sign).Wait(3);
            game.Tap("daybtn:0").Wait(0.4).Tap("daybtn:6").Wait(0.4).Back().Wait(0.4);
            foreach (var popup in (string[])["GiftPanl", "GiftCodePanel", "NetworkDisconnect"])
            {
                game.Open(popup).Wait(0.4).Back().Wait(0.4);
            }
        }
    }

    [Fact]
    public void EachLanguageNumbersTheDaysOfTheStripItsOwnWay()
    {
        using var game = new Scenario().AtLevel(5).Start().AtQuietHome().Set("jilibofangnum", 999);
        (int Language, string First, string Last)[] captions =
        [
            (Edition.English, "Day 1", "Day 7"),
            (Edition.Hungarian, "1. nap", "7. nap"),
            (Edition.Japanese, "1日目", "7日目"),
        ];
        foreach (var (language, first, last) in captions)
        {
            // The texts are compared whole, so the number's place and the punctuation around it
            // must match the language.
            game.SwitchLanguage(language).Delete("serialday4_7").Open("box7").Wait(1);
            Assert.Contains(first, game.State.Texts);
            Assert.Contains(last, game.State.Texts);
            // The claim and the wait are needed before the back key, as the box must be closed
            // before the next language.
            game.Press(Sign).Wait(3).Back().Wait(0.4);
        }
    }

    /// <summary>
    /// Three days already claimed make the fourth the next one.
    /// </summary>
    private static Scenario OpenOnDayFour(int look) =>
        new Scenario().AtLevel(5, look).Start().AtQuietHome().Set("serialday4_7", 3).Open("box7");

    /// <summary>
    /// Asks for an unfound answer after each swipe, so the loop ends when the board is complete and
    /// the next button can be tapped.
    /// </summary>
    private static void FinishALevel(Scenario game) => game.ReachBoard().Inside(session =>
    {
        while (Playtest.GameView.UnfoundAnswer() is { } word)
        {
            session.Swipe(word);
        }
    }).Tap("next");
}
