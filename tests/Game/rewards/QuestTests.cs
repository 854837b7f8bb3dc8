/*
 * Checks the quests in two ways: the rules through the shared quest object in an isolated session,
 * and the popup and weekend bar by playing. Each quest climbs a ladder of targets, and refreshing
 * it moves it to the next rung. Because that object and the preferences carry state from step to
 * step, the order of the calls within a test matters.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// The weekend tests count all their dates from this day, at ten in the morning.
    /// </summary>
    private static readonly DateTime Saturday = new(2026, 3, 7, 10, 0, 0);

    /// <summary>
    /// A rung is written as target:reward, and the grade is its position from zero. The final -1:-1
    /// means that the ladder is used up, when the grade is -1 as well.
    /// </summary>
    [Theory]
    [InlineData(Quest.Level,
        "30:10 80:20 150:30 250:50 400:80 600:100 800:100 1000:100 1400:200 1800:200 2000:200 2600:200 -1:-1")]
    [InlineData(Quest.Tree, "150:10 350:20 650:30 1400:40 3000:50 4000:60 6000:70 8000:80 10000:90 12000:100 14000:100")]
    [InlineData(Quest.Coin, "1000:10 2000:20 5000:20 10000:50 20000:100 30000:100")]
    [InlineData(Quest.Frog, "5:10 10:10 20:20 40:25 60:30 100:35 150:40 200:45 250:50 300:50")]
    [InlineData(Quest.Letter_Frequency, "5:20 10:25 20:30 50:50 80:50 120:50 160:50 200:50 250:100 300:100")]
    [InlineData(Quest.Daily_Challenge, "5:20 10:25 15:30 20:35 25:40 30:45 35:50 40:50")]
    public void Each_rung_has_its_target_and_reward_and_one_more_grade(Quest kind, string ladder) => Isolated.Run(() =>
    {
        Documents.Policy();
        var quests = taskInformation.instance;
        foreach (var (grade, rung) in ladder.Split(' ').Index())
        {
            Assert.Equal(rung, $"{quests.GetTaskNum(kind)}:{quests.Getcoin(kind)}");
            Assert.Equal(rung == "-1:-1" ? -1 : grade, quests.Gride(kind));
            // Moving on must come after the checks, as it replaces the target, reward and grade
            // just read.
            quests.ReFresh(kind);
        }
    });

    [Fact]
    public void A_restore_in_another_language_skips_no_reward_and_spending_there_does_not_count() => Isolated.Run(() =>
    {
        // The policy document is put in place before the quests are first used.
        Documents.Policy();
        var quests = taskInformation.instance;
        quests.TotalCoinsCost += 30;
        // With 100 levels finished, the targets 30 and 80 are behind the player and 150 is next.
        // The spending quest stays at its first target of 1000, and the 30 coins added above read
        // back as 0.
        Prefs.SetInt("finishnum", 100);
        quests.ReFreshForFB();
        quests.init();
        Assert.Equal((150, 1000, 0), (quests.getTaskLevel, quests.getTaskSpent, quests.TotalCoinsCost));
    }, new SessionOptions { Locale = "de-DE" });

    [Fact]
    public void The_weekend_quest_runs_from_Saturday_to_Monday_8_am_and_pays_once() => Isolated.Run(game =>
    {
        Documents.Policy();
        var quests = taskInformation.instance;
        // The first look on a weekend fixes the starting count, so 10 finished levels give 0, and
        // 22 on Sunday give 22 - 10 = 12.
        Assert.Equal("0/50", On(Saturday, finished: 10));
        Assert.Equal("12/50", On(Saturday.AddDays(1), finished: 22));
        Assert.Equal("20/50", On(Monday(0, 7.99), finished: 30));
        Assert.Equal("closed", On(Monday(0, 8), finished: 30));
        // The target falls from 50 to 40 although the first weekend was not completed, and the
        // count starts again from 200.
        Assert.Equal("0/40", On(Saturday.AddDays(7), finished: 200));
        // Taking the reward closes the quest for what is left of this weekend, Monday morning
        // included, though 40 more levels are finished by then.
        quests.ReFresh(Quest.Weeklevel);
        Assert.Equal("closed", On(Saturday.AddDays(8), finished: 240));
        Assert.Equal("closed", On(Monday(1, 7), finished: 240));
        // The clock must move before the grade is read, which the left-to-right order of the tuple
        // ensures. The grade is 1 after one claim in three weekends.
        Assert.Equal(("0/30", 1), (On(Saturday.AddDays(14), finished: 500), quests.Gride(Quest.Weeklevel)));

        // A Monday morning starts no quest of its own.
        Assert.Equal("closed", On(Monday(3, 7), finished: 520));

        // Moves the clock and the number of finished levels, lets the quest take notice, and
        // returns progress/target or the word closed.
        string On(DateTime now, int finished)
        {
            game.Now = now;
            Prefs.SetInt("finishnum", finished);
            quests.initWeek();
            return quests.weekflag ? $"{quests.getWeekLevel()}/{quests.getTaskWeek()}" : "closed";
        }

        // Date drops Saturday's ten o'clock, so the hours count from midnight; 7.99 is 24 seconds
        // before 8:00.
        static DateTime Monday(int week, double hour) => Saturday.Date.AddDays(2 + 7 * week).AddHours(hour);
    });

    [Fact]
    public void The_weekend_bar_slides_in_after_a_fifth_of_the_levels()
    {
        using var game = new Scenario(new SessionOptions { Now = Saturday });
        // A starting count of -6 makes one more level enough: 4 finished levels minus -6 is 10, a
        // fifth of 50.
        game.AtLevel(3).Start().ReachBoard().Set("weekendquestlevel_4_9", -6).Play(1);
        // All three conditions must hold in the same frame, so the wait ends only when the bar has
        // moved down with its text and filling right.
        game.WaitUntil(_ => Node.FindLive("Canvas")!.Descendants().Any(node => node.Get<WeekendQuest>() is
        {
            Node.Position.Y: < 0, jindutext.Value: "10/50", jiduim.FillAmount: 0.2f,
        }));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_claim_pays_once_and_holds_the_popup_open_only_while_it_runs(int look)
    {
        using var game = new Scenario();
        // Spending 2500 passes the first two targets, 1000 and 2000, so two rewards of 10 and 20
        // are waiting.
        game.AtLevel(3, look).Set("CoinsCostTotal_4_9", 2500).Start().ReachBoard().Tap("quests").Wait(2.5);
        // On this first visit a single button can be pressed, and it is tapped by position, not by
        // name.
        var claim = Assert.Single(game.State.Buttons);
        // The second tap and the back key both fall within the running claim: it must pay only 10,
        // and the popup must stay.
        game.Tap(claim.X, claim.Y).Tap(claim.X, claim.Y).Back().Wait(1);
        Assert.Equal((10, "TaskPanl"), (game.State.Coins, game.State.Popups.Single()));

        // The second claim is cut short by closing the popup from outside. The reopened popup must
        // obey the back key again, the coins must be 10 + 20 = 30, and no layer may remain hidden
        // from the camera.
        game.Wait(2).Tap("GetCoin").Inside(() => ShareEvent.zhepanlset(false)).Tap("quests").Back();
        Assert.Empty(game.State.Popups);
        Assert.Equal((30, ~0), (game.State.Coins, game.Inside(() => Stage.Current.CullingMask)));
    }

    [Fact]
    public void A_claim_just_before_a_kill_is_paid_once()
    {
        using var game = new Scenario();
        game.AtLevel(3).Set("CoinsCostTotal_4_9", 2500).Start().ReachBoard().Tap("quests").Wait(2.5);
        var guide = Assert.Single(game.State.Buttons);
        // The kill comes straight after the tap, so the reward must be saved before its animation
        // has run.
        game.Tap(guide.X, guide.Y).Kill().Start().ReachBoard().Tap("quests").Wait(2.5);
        Assert.Equal(10, game.State.Coins);
        // Gaining 20 here shows that the first rung was not only paid but also left behind.
        Assert.Equal(30, game.Tap("GetCoin").Wait(2).State.Coins);
    }
}
