/*
 * Follows the calendar rules of the game: what a new day resets, when the daily challenge unlocks,
 * and when its level moves on. The state lives in Prefs, so each test seeds the stored values,
 * runs the day check and reads them back. Rows share one session and run in order, so what one
 * leaves behind is the start of the next.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;
using static Marrowleaf.Tests.Documents;

namespace Marrowleaf.Tests;

public class NewDayTests
{
    [Fact]
    public void ANewDayResetsTheFreeVideosAndASkippedDayTheStreak() => Isolated.Run(session =>
    {
        (string Now, int Day, int Videos, bool Streak)[] checks =
        [
            ("2020-12-31T10:00", 0, 0, true),
            ("2020-12-31T23:59", 0, 3, true),
            ("2021-01-01T00:01", 1, 0, true),
            ("2021-01-03T09:00", 3, 0, false),
        ];
        // The day number counts from this install date, so 2021-01-01 is day 1 and 2021-01-03 is
        // day 3.
        Prefs.SetString("anzhuandate", "12-31-2020");
        Prefs.SetInt("serialday4_7", 1);
        foreach (var check in checks)
        {
            session.Now = DateTime.Parse(check.Now);
            // Set again before each check, so a 0 can come only from a reset. The second row is
            // still the same day and keeps its 3.
            Prefs.SetInt("jilibofangnum", 3);

            chelue.teCelue();

            Assert.Equal(check, (check.Now, Prefs.GetInt("drdata"), Prefs.GetInt("jilibofangnum"), Prefs.Has("serialday4_7")));
        }

        // An unreadable install date is replaced by today's, and the count starts again at 0.
        Prefs.SetString("anzhuandate", "13-45-2020");
        Assert.Equal((0, "01-03-2021"), (chelue.dayanz(), Prefs.GetString("anzhuandate")));
    });

    [Fact]
    public void TheDailyChallengeUnlocksOnceAtThirtyTwoLevels()
    {
        using var game = new Scenario().Start();

        game.Inside(() =>
        {
            Prefs.SetInt("finishnum", 31);
            Assert.Equal((false, false), Check());

            Prefs.SetInt("finishnum", 32);
            // With this flag set, the first check at 32 levels still unlocks nothing. The second
            // reports the unlock, and the third finds the challenge on without reporting it again.
            NewCelue.fbFlag = true;
            Assert.Equal((false, false), Check());
            Assert.Equal((true, true), Check());
            Assert.Equal((false, true), Check());
            Assert.Equal("03/02/2026", Prefs.GetString("dailydate"));
        });
    }

    [Fact]
    public void OnlyAPlayedDayMovesTheDailyLevelOnAndOnlyOnce() => Isolated.Run(() =>
    {
        (string Stored, string? Progress, int Level, string StoredAfter, bool Cleared)[] cases =
        [
            ("03/02/2026", "dailydatelevel", 0, "03/02/2026", false),
            ("03/04/2026", "dailydatelevel", 0, "03/04/2026", false),
            ("03/05/2026", "dailydatelevel", 1, "03/02/2026", true),
            ("12/31/9999", "EnglishDailyFinishw", 1, "03/02/2026", true),
            ("03/01/2026", "dailydatelevel", 1, "03/02/2026", true),
            ("12/31/2025", "EnglishDailyFinishw", 1, "03/02/2026", true),
            ("03/01/2026", null, 0, "03/02/2026", true),
            ("no date", null, 0, "03/02/2026", true),
        ];
        Policy();
        Prefs.SetInt("finishnum", 32);
        // Today is 03/02/2026. A stored date two days ahead is left alone, but one three days
        // ahead is treated like a past day and replaced. A row without Progress relies on earlier
        // rows having had their progress keys cleared; a leftover would move the level to 1.
        foreach (var row in cases)
        {
            Prefs.SetString("dailydate", row.Stored);
            Prefs.SetInt("Englishdailylevel", 0);
            Prefs.SetString("EnglishBonusW", "TEA");
            if (row.Progress is { } key)
            {
                Prefs.SetInt(key, 1);
            }

            Assert.Equal((false, true), Check());
            // A second check on the same day must not move the level again.
            Check();

            var (level, date) = (Prefs.GetInt("Englishdailylevel"), Prefs.GetString("dailydate"));
            Assert.Equal(row, (row.Stored, row.Progress, level, date, !Prefs.Has("EnglishBonusW")));
        }
    });

    /// <summary>
    /// The tuple is evaluated from left to right, so DailyGame is read after the check that may
    /// change it.
    /// </summary>
    private static (bool Unlocked, bool On) Check() => (NewCelue.IsDailychallenge(), ShareClass.DailyGame);
}
