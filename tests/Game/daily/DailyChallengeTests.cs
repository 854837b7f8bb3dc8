/*
 * Plays the daily challenge through the whole game: its announcement, three stages a day, the
 * resuming of a stage, and the month's star rewards. Days.Regular and Days.MonthWith seed the
 * clock, the player and the calendar; ToCalendar opens the month and ReachBoard goes on to the
 * stage. Restart, or Kill and Start, with another date shows what was really stored and how the
 * day changes. Tests that swipe words call WithCombLevels after each start, before the board is
 * entered, because they rely on its known words.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class DailyChallengeTests
{
    private const string ComeBack = "Come back tomorrow to meet new challenges!";

    [Fact]
    public void TheAnnouncementLeadsToTheCalendarAndTheButtonIsMarkedOncePerDay()
    {
        using var game = new Scenario().AtLevel(32).Start().WaitForPopup("dailyOpen").Wait(3);
        Assert.Equal((true, false), Marks(game));

        game.Tap("Gobtn").WaitForScene("DailySence").Tap("play").WaitForPopup("DailyHp");
        Assert.False(game.Inside(() => DailyOpen.DailyIsOpening));

        // The same day shows neither mark. The next day brings back only the dot, so the new label
        // is gone for good once the calendar was opened.
        Assert.Equal((false, false), Marks(game.Restart().Wait(1)));
        Assert.Equal((false, true), Marks(game.Restart(at: game.Now.AddDays(1)).Wait(1)));
    }

    [Theory]
    [InlineData(0, "Daily Challenge 2/3")]
    [InlineData(3, "Daily 2/3")]
    public void ADayPaysThreeStagesOnceAndTheNextBringsNewOnes(int look, string secondTitle)
    {
        using var game = Days.Regular(look: look).Set("Englishdailylevel", 237).Start().ToCalendar();
        var coins = game.State.Coins;

        game.Play(1).Showing(secondTitle);
        // The level numbers fit stages that lie 100 apart: the stored 237 gives 137 for the second
        // stage, and the next day's first is 38.
        Assert.Equal((137, coins + 10), (DailyLevel(game), game.State.Coins));
        game.Play(2).Showing("FINISHED").Showing("DAILY CHALLENGE - 3/3").Showing("3/6");
        // The stages pay 10, 20 and 30, together 60. The main level stays at 40, as daily wins
        // don't count there.
        Assert.Equal((coins + 60, 40), (game.State.Coins, game.GetInt("finishnum")));
        Assert.Equal(1, game.Inside(() => taskInformation.instance.TotalDaily));

        // The second pass sets the clock back two days, into February. The heading must still say
        // March and the finished day must stay closed, or turning the clock back would pay twice.
        foreach (var earlier in (TimeSpan[])[TimeSpan.Zero, TimeSpan.FromDays(2)])
        {
            game.Restart(at: game.Now - earlier).ToCalendar().Showing("March").Showing(ComeBack);
            Assert.False(game.State.HasButton("play"));
        }

        game.Restart(at: new DateTime(2026, 3, 3, 8, 0, 0)).ToCalendar().Showing("DAILY CHALLENGE - 0/3").ReachBoard();
        Assert.Equal(38, DailyLevel(game));
    }

    [Fact]
    public void AClockOnceSetYearsAheadHoldsNoDayWhenItIsSetRight()
    {
        using var game = Days.Regular("2031-06-10T10:00").Start().WithCombLevels().ToCalendar().WinStage();
        Assert.Equal("06/10/2031", game.GetString("dailydate"));

        // The date stored in 2031 lies years ahead, so it has to give way to the real day;
        // otherwise no stage could be played until then.
        game.Restart(at: new DateTime(2026, 3, 2, 10, 0, 0)).ToCalendar().Showing("March").Showing("DAILY CHALLENGE - 0/3");
        Assert.Equal("03/02/2026", game.GetString("dailydate"));
        Assert.Null(game.Get("dailydatelevel"));
    }

    [Fact]
    public void AStageResumesWithItsWordsHintsAndLetterCountsUntilTheDayEnds()
    {
        using var game = Days.Regular().Set("Totalcoin", 1000).Start().WithCombLevels().ToCalendar().ReachBoard();
        game.Swipe("TEA").Swipe("MET").Tap("hintbtn").Tap("Buykeybtn").Wait(3);
        var (cells, coins) = (game.Cells(), game.State.Coins);
        // Each group is a word: 2 marks a found letter, 1 a hinted one and 0 an empty cell. TEA
        // fills the second group and the cell it shares with the first. MET isn't in the grid and
        // counts as a bonus word.
        Assert.Equal(("200 222 100 000 00", 1), (cells, game.GetInt("dailyhint")));

        game.Back().Wait(0.5).Tap("quit").WaitForScene("DailySence").Restart().WithCombLevels().ToCalendar().ReachBoard();
        Assert.Equal((cells, coins), (game.Cells(), game.State.Coins));
        // Ewnum is the count of bonus words, here just MET. It has to survive the restart along
        // with the bought letter counts.
        Assert.Equal((true, 1), game.Inside(() => (KeyParent.buykey, Epanl.Ewnum)));

        game.Restart(at: game.Now.AddDays(1)).WithCombLevels().ToCalendar().ReachBoard();
        Assert.Equal("000 000 000 000 00", game.Cells());
        Assert.Equal((false, 0), game.Inside(() => (KeyParent.buykey, Epanl.Ewnum)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheLetterCountButtonSaysWhatUnlocksItAndOnceBoughtThatItsCountsAreShown(int look)
    {
        using var game = Days.Regular(look: look).Set("Totalcoin", 1000).Delete("buykeyyd4_6");
        game.Start().WithCombLevels().ToCalendar().ReachBoard().Tap("ExplainBlocked");
        game.Showing("Reach level 46 in the main game to unlock this hint!");
        Assert.DoesNotContain("250", game.State.Texts);

        // The stage is left and entered again after the change. Only the end of the scene name is
        // compared, so the step holds for both looks.
        game.Set("buykeyyd4_6", -1).Back().Wait(0.5).Tap("quit").WaitUntil(state => state.Scene.EndsWith("DailySence"));
        game.Tap("play").ReachBoard();
        game.Tap("Buykeybtn").Wait(1).Tap("ExplainBlocked").Showing(LetterCountTests.AlreadyShown);
        Assert.DoesNotContain("250", game.State.Texts);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void TheLetterCountButtonOfAPlayerWhoGoesWithoutTheCountsSaysSo(int look, bool priceOfNothing)
    {
        using var game = Days.Regular(look: look).Set("buykeyyd4_6", -1);
        // Two settings can take the counts away: a stored price of 0 with the switch on, or the
        // switch off. In both cases buykeyyd4_6 is -1, so the popup can't blame a level still to
        // be reached.
        _ = priceOfNothing ? game.Set("letterfrequency5_2", 0) : game;
        game.Start().Inside(() => ShareClass.isUseLfAndLH52Vs43 = priceOfNothing);
        game.WithCombLevels().ToCalendar().ReachBoard().Tap("ExplainBlocked");
        game.Showing("This hint isn’t part of your version of the game.");
    }

    [Fact]
    public void AWordIsCompletedByItsCrossingsAndStoredAsFound()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().ReachBoard();

        game.Swipe("TEA").Swipe("MAT").Swipe("ATE");
        // Three swipes store four words, because their crossings also fill in EAT. AM still has an
        // empty cell, so the stage isn't won before the next swipe.
        Assert.Equal("TEA,MAT,ATE,EAT;,,,,00,", game.GetString("EnglishDailyFinishw"));
        game.Swipe("AM").WaitForPopup("dailyfinish");
        Assert.Null(game.Get("EnglishDailyFinishw"));
    }

    [Fact]
    public void TheVideoPaysDoubleInsteadOfNextAndAClosedOnePaysNothing()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().ReachBoard();
        var coins = game.State.Coins;

        game.Swipe("MET").Swipe("TAM").WinStage().Back().Showing("2 Bonus Words").Wait(2);
        // Nothing is paid while the popup is open, since the player may still choose the video.
        Assert.Equal(coins, game.State.Coins);
        game.Tap("watchDoubleBonusVideo").Showing("+ 20").Back().Showing("Daily 2/3");
        // The stage is worth 10 and its two bonus words 1 each. The video doubles all of it: 2 ×
        // 12 = 24.
        Assert.Equal(coins + 24, game.State.Coins);

        game.WinStage().Wait(2).Tap("watchDoubleBonusVideo").Tap("closeClip").Tap("next").Back().Showing("Daily 3/3");
        // The closed clip adds nothing, so the second stage pays its plain 20.
        Assert.Equal(coins + 24 + 20, game.State.Coins);
    }

    [Fact]
    public void AStageWhosePopupDiesWithTheGameIsPaidAtTheNextStartOnce()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().ReachBoard();
        var coins = game.State.Coins;

        // The kill comes while the popup is open and before anything was paid, so the amount owed
        // must already be stored by then.
        game.Swipe("MET").Swipe("TAM").WinStage().Kill().Start().WithCombLevels().ToCalendar();
        Assert.Equal(coins + 12, game.State.Coins);
        game.ReachBoard().Showing("Daily 2/3");
        // Another restart must not pay the 12 again.
        Assert.Equal(coins + 12, game.Restart().State.Coins);
    }

    [Fact]
    public void TheStagePopupCountsASingleBonusWordInTheSingular()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().ReachBoard();
        game.Swipe("MET").WinStage().Back().Showing("1 Bonus Word");
    }

    [Theory]
    [InlineData("2026-03-31T20:00", 5, 30, "March")]
    [InlineData("2026-12-31T20:00", 49, 80, "2026")]
    public void ARewardOutlastsItsMonthAndIsPaidOnce(string lastDay, int stars, int reward, string caption)
    {
        var month = DateTime.Parse(lastDay).Month;
        using var game = Days.Regular(lastDay, calendar: Days.MonthWith(2026, month, stars));
        // One win adds one star: 5 becomes 6 and 49 becomes 50, each just enough for a further
        // reward. The restart follows at once, so that the reward stays unclaimed.
        game.Start().WithCombLevels().ToCalendar().WinStage().Wait(0.1);

        // 35 days lead past the whole following month, so a single tap on the arrow has to jump
        // back over it.
        game.Restart(at: game.Now.AddDays(35)).ToCalendar().Showing("0/6");
        var coins = game.State.Coins;
        game.Tap("monthbtn:-1").Showing(caption).WaitUntil(_ => Engine.Node.FindLive("shou") is not null);
        // The back button is gone while the guide points at the reward.
        Assert.False(game.State.HasButton("backbtn"));
        // After the claim the same reward is chosen and tapped again; the total below must contain
        // it only once.
        game.Tap("getCoin").Wait(2).Tap(stars < 6 ? "coinbtn:0" : "coinbtn:3").Wait(0.5).Tap("getCoin");
        Assert.Equal((coins + reward, false), (game.State.Coins, game.State.HasButton("monthbtn:-1")));

        game.Restart();
        Assert.False(game.Inside(DailySave.haveCoinmonth));
    }

    /// <summary>From the first star on the fill is at least as wide as it is high; beyond that it grows by the star.</summary>
    [Theory]
    [InlineData(0, 1, 44, 44)]
    [InlineData(1, 3, 44, 44)]
    [InlineData(2, 5, 44, 6 * 8.2f + 80)]
    [InlineData(3, 7, 7 * 8.2f + 80, 8 * 8.2f + 80)]
    public void EveryStarOfTheMonthShowsOnTheBarBesideItsBadge(int look, int stars, float fill, float fillAfterWin)
    {
        using var game = Days.Regular(look: look, calendar: Days.MonthWith(2026, 3, stars));

        Assert.Equal(fill, VisibleFill(game.Start().WithCombLevels().ToCalendar()), 1);
        // The win adds a star before the second measurement. With 6 stars the fill is 6 × 8.2 + 80
        // = 129.2, and the wait lets it finish growing.
        Assert.Equal(fillAfterWin, VisibleFill(game.WinStage().Wait(3)), 1);

        // The part of the fill that shows to the right of the star count, in the bar's own units.
        static float VisibleFill(Scenario game) => game.Inside(session => session.Stage.Root.Descendants()
            .Select(node => node.Get<MonthStarBar>())
            .OfType<MonthStarBar>()
            .Where(bar => bar.Node.IsLive)
            .Select(bar =>
            {
                var fill = bar.jindu.Node;
                // Dividing by the world size of one unit takes out the screen's scaling, so the
                // rows can state widths in the bar's own measure.
                var perUnit = fill.WorldBounds.Size.X / fill.Width;
                return Math.Max(0, fill.WorldBounds.Max.X - bar.xtext.Node.Parent!.WorldBounds.Max.X) / perUnit;
            })
            .Single());
    }

    [Fact]
    public void LeavingAMonthBetweenTwoClaimsKeepsTheSecond()
    {
        using var game = Days.Regular(calendar: Days.MonthWith(2026, 2, 15, unclaimed: "0,1")).Set("dailyrewardyd4_9", 1);
        var coins = game.Start().ToCalendar().State.Coins;

        // The month is left right after the first claim, before the second reward has come up.
        game.Tap("monthbtn:-1").Wait(1.2).Tap("getCoin").Tap("monthbtn:1").Wait(3);
        // No claim button may follow the player into March.
        Assert.False(game.State.HasButton("getCoin"));
        game.Tap("monthbtn:-1").Wait(1.2).Tap("getCoin");
        // The two rewards pay 30 and 40, each once, and nothing is left to claim.
        Assert.Equal((coins + 30 + 40, false), (game.State.Coins, game.Inside(DailySave.haveCoinmonth)));
    }

    [Fact]
    public void AMonthsRewardClaimedJustBeforeAKillIsPaidOnce()
    {
        using var game = Days.Regular(calendar: Days.MonthWith(2026, 2, 6, unclaimed: "0")).Set("dailyrewardyd4_9", 1);
        var coins = game.Start().ToCalendar().Tap("monthbtn:-1").Wait(1.2).State.Coins;

        // The kill follows the tap directly, so the coins and the claim must both be stored by
        // then. With only one of them stored, the reward would be lost or paid twice.
        game.Tap("getCoin").Kill().Start().ToCalendar();
        Assert.Equal((coins + 30, false), (game.State.Coins, game.Inside(DailySave.haveCoinmonth)));
    }

    [Fact]
    public void TheClaimGuideLeavesAMonthAloneThatIsSlidingOut()
    {
        using var game = Days.Regular(calendar: Days.MonthWith(2026, 2, 6, unclaimed: "0"));
        var coins = game.Start().ToCalendar().State.Coins;

        // Half a second is too short for the guide to appear. Leaving then must cancel it, or it
        // would take the back button away in the wrong month.
        game.Tap("monthbtn:-1").Wait(0.5).Tap("monthbtn:1").Wait(2);
        Assert.True(game.State.HasButton("backbtn"));

        // Staying two seconds does bring up the guide, which shows that the check above didn't
        // pass merely because the guide never comes.
        game.Tap("monthbtn:-1").Wait(2);
        Assert.False(game.State.HasButton("backbtn"));
        Assert.Equal(coins + 30, game.Tap("getCoin").State.Coins);
    }

    [Fact]
    public void TheTestToolsOpenTheCalendarOnTheHomeItself()
    {
        using var game = Days.Regular(calendar: Days.MonthWith(2026, 3, 6, unclaimed: "0"), testMode: true);
        var coins = game.Start().AtQuietHome().Tap("Upsset").Showing("MARCH BONUS").Wait(1).State.Coins;

        // The parts of a tuple are evaluated from left to right, so the scene is read while the
        // calendar is still open and before the claim is tapped.
        Assert.Equal(("Start2", coins + 30), (game.State.Scene, game.Tap("getCoin").Wait(3).State.Coins));
        game.Back().AtQuietHome().Tap("Upsset").Wait(1);
        Assert.False(game.State.HasButton("getCoin"));
    }

    [Fact]
    public void TodayShowsInASixthWeek()
    {
        // August 2026 begins on a Saturday, so its 31st, a Monday, falls into a sixth row whether
        // weeks start on Sunday or on Monday.
        using var game = Days.Regular("2026-08-31T10:00").Start().ToCalendar().Wait(0.5);

        Assert.True(game.Inside(() =>
        {
            var ring = Engine.Node.FindLive("yuan")!;
            // The ring around today must have its centre inside the bounds of the node two levels
            // up, or the last row would be cut off.
            return ring.Parent!.Parent!.WorldBounds.Contains(ring.WorldBounds.Center);
        }));
    }

    [Fact]
    public void ACrossingCellOffersEitherOfItsWordsMeanings()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().ReachBoard().Wait(1);

        // Cell [0][0] belongs to words 0 and 1, and a press may pick either. With an even chance,
        // twenty presses miss one of them about once in 500,000 runs.
        var pressed = game.Inside(() => Enumerable.Range(0, 20).Select(_ =>
        {
            var cells = GameScene.single!.valuearr;
            cells[0][0].OnPointerDown();
            // Pressing dims the cover of each cell in the chosen word, which is how the word is
            // recognised; -1 would mean that none was.
            var word = Array.FindIndex(cells, word => word.All(cell => cell.cang.Alpha < 1));
            cells[0][0].OnPointerUp();
            return word;
        }).Distinct().Order().ToArray());
        Assert.Equal([0, 1], pressed);
    }

    [Fact]
    public void AStageThatCannotBeReadIsRefusedOnTheCalendar()
    {
        // All daily levels are emptied, so it doesn't matter which one the day picks.
        using var game = Days.Regular().Start().Inside(() => Array.Fill(ReadPuzzle.dailyleve, new LevelBean())).ToCalendar();
        game.Tap("play").WaitForPopup(LevelUnreadable.Name);
        game.Showing("Today’s daily challenge could not be loaded because its file is damaged or missing. "
            + "Reinstall the game to repair it.");
        Assert.Contains(game.LogOutput, entry => entry.StartsWith("error: ") && entry.Contains("could not be read"));
        Assert.Equal(("DailySence", false), (game.State.Scene, game.Inside(() => ShareClass.isDayGame)));
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    [Fact]
    public void ANextStageThatCannotBeReadIsRefusedFromTheStagePopupOnTheCalendar()
    {
        using var game = Days.Regular().Start().WithCombLevels().ToCalendar().WinStage().Wait(2);
        // The second stage, index 1, is emptied only after the first is won, so the fault is met
        // on the way out of the popup. The braces make the lambda return nothing; as a bare
        // assignment it would yield the level, and Inside would hand that back in place of the
        // scenario.
        game.Inside(() => { ReadPuzzle.dailyleve[DailyGame.TodaysLevel(1)] = new LevelBean(); }).Tap("next");
        game.WaitForScene("DailySence").WaitForPopup(LevelUnreadable.Name).Showing("Today’s daily challenge could not be "
            + "loaded because its file is damaged or missing. Reinstall the game to repair it.");
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    [Fact]
    public void TheCalendarHeadsWithTheMonthAndWritesItInASentenceAsItsLanguageDoes()
    {
        using var game = Days.Regular().Start();
        (int Language, string Heading, string Sentence)[] months =
        [
            (Edition.English, "March", "Collect stars to win the bonus of March."),
            (Edition.German, "März", "Sammle Sterne für den Bonus im März."),
            (Edition.French, "Mars", "Gagne des étoiles pour le bonus du mois\u00a0: mars."),
            (Edition.Italian, "Marzo", "Raccogli stelle per vincere il bonus di marzo."),
            (Edition.Spanish, "Marzo", "Reúne estrellas para ganar el bonus de marzo."),
            (Edition.Portuguese, "Março", "Junte estrelas para ganhar o bônus de março."),
        ];
        foreach (var (language, heading, sentence) in months)
        {
            game.SwitchLanguage(language).Inside(() =>
            {
                // The level is set after the language switch, because each language keeps its
                // progress under its own key. Loading the home again then builds it with the new
                // values.
                Platform.Prefs.SetInt(ShareClass.FINISHNUM, 40);
                PreLoading.instance.loadScene("Start2");
            });
            game.AtQuietHome().Tap("GotoDailyScen").WaitForScene("DailySence").Showing(heading).Showing(sentence);
            game.Tap("backbtn").WaitForScene("Start2");
        }
    }

    /// <summary>
    /// Single also demands that exactly one daily button is on the stage, so this works only on the
    /// home.
    /// </summary>
    private static (bool New, bool Dot) Marks(Scenario game) => game.Inside(session =>
    {
        var button = session.Stage.Root.Descendants().Select(node => node.Get<Dailybtn>()).OfType<Dailybtn>().Single();
        return (button.newobj!.Active, button.dianobj.Active);
    });

    /// <summary>
    /// The cast holds only on a daily board, so callers must have reached one first.
    /// </summary>
    private static int DailyLevel(Scenario game) => game.Inside(() => ((DailyGame)GameScene.single!).guan);
}
