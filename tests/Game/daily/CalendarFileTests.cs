/*
 * Pins down the stored calendar: its exact text, what reading does with damaged values, and how
 * the clock decides which day is today. DailySave is static, so a test sets session.Now first and
 * then calls init, which makes the day and month that later calls share; Save writes them to the
 * language's file. Tests of damage alone hand text straight to Calendar.Parse. The last test
 * drives the whole game and damages the files while it is closed.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public class CalendarFileTests
{
    [Fact]
    public void TheFileKeepsItsExactFormAcrossAYearsEnd() => Isolated.Run(session =>
    {
        session.Now = new DateTime(2025, 12, 31, 23, 0, 0);
        DailySave.init();
        DailySave.GetDayNow().xing = 2;
        DailySave.GetCurrentMonth.Getxing.Add(1);
        DailySave.Save();

        // The clock skips 1 January, so that day must read as NoDayRecord and not as a day with
        // zero stars.
        session.Now = new DateTime(2026, 1, 2);
        DailySave.init();
        Assert.Equal(2, DailySave.PreviousDay(new DateTime(2025, 12, 31)));
        Assert.Equal(DailySave.NoDayRecord, DailySave.PreviousDay(new DateTime(2026, 1, 1)));
        // Callers write stars straight into the returned record, so both calls must give the same
        // object or a change would miss the file.
        Assert.Same(DailySave.GetDayNow(), DailySave.GetDayNow());
        DailySave.Save();

        // Whole text is compared, so renaming or reordering a stored member fails here. NewestDate
        // is written month first: 01/02/2026 is 2 January.
        Assert.Equal(
            """{"Years":[{"yearNum":2025,"Months":[{"MonthNum":12,"Days":[{"Day":31,"xing":2}],"Getxing":[1]}]},"""
            + """{"yearNum":2026,"Months":[{"MonthNum":1,"Days":[{"Day":2,"xing":0}],"Getxing":[]}]}"""
            + """],"NewestDate":"01/02/2026"}""",
            DataFiles.Read("CalendarJson", text => text));
    });

    /// <summary>One value that no calendar can hold costs that value, and never the stars of the other days.</summary>
    [Theory]
    [InlineData("""{"Day":4,"xing":4294967296}""", "[3,0]")]
    [InlineData("""{"Day":4,"xing":2.5}""", "[3,2]")]
    [InlineData("""{"Day":4,"xing":"2"}""", "[3,0]")]
    [InlineData("""{"Day":40,"xing":2}""", "[3]")]
    [InlineData("""{"Day":4.7,"xing":2}""", "[3,2]")]
    [InlineData("""null""", "[3]")]
    public void ABadValueInTheCalendarCostsThatValueAlone(string badDay, string stars) => Isolated.Run(() =>
    {
        // Day 3 and claim 1 are sound in each row, and 99 is a claim that must be dropped. A bad
        // star count turns into a number (2.5 gives 2, text gives 0), while an entry without a
        // usable day disappears, leaving [3].
        var month = $$"""{"MonthNum":2,"Days":[{"Day":3,"xing":3},{{badDay}}],"Getxing":[1,99]}""";
        var text = $$"""{"Years":[{"yearNum":2026,"Months":[{{month}}]}],"NewestDate":"02/04/2026"}""";
        var calendar = Calendar.Parse(text);

        Assert.NotNull(calendar);
        var kept = calendar.AllMonths().Single().Month;
        var read = ($"[{string.Join(',', kept.Days.Select(day => day.xing))}]", $"[{string.Join(',', kept.Getxing)}]");
        Assert.Equal((stars, "[1]"), read);
    });

    [Fact]
    public void AnArrowJumpsToAnUnclaimedRewardAndBrowsingStoresNothing() => Isolated.Run(() =>
    {
        DataFiles.Replace("CalendarJson", Days.MonthWith(2025, 11, 6, unclaimed: "0"));
        DailySave.init();
        // A second init must change nothing; the two months found at the end show that it adds no
        // duplicate.
        DailySave.init();

        // With true, the step back passes over the empty months and lands on November, which holds
        // the unclaimed reward. The result tells whether the arrow can go further that way, here
        // false.
        Assert.Equal((false, new point(2025, 11)), (DailySave.MoveMonth(-1, true), DailySave.GetCurrent));
        DailySave.removeCoinmonth();
        Assert.False(DailySave.haveCoinmonth());
        // Once the reward is removed, the moves go month by month: December, January, February,
        // then March, where the arrow ends.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => DailySave.MoveMonth(1, true)));
        Assert.Equal([-1, 0, 1], Enumerable.Range(1, 3).Select(DailySave.CompareNew));

        DailySave.Save();
        // December to February were only looked at, so the file may hold no entries for them.
        Assert.Equal([11, 3], DataFiles.Read("CalendarJson", Calendar.Parse)!.AllMonths().Select(entry => entry.At.y));
    });

    /// <summary>
    /// The file names must match letter for letter, odd spellings included, because a calendar is
    /// found again only under the same name.
    /// </summary>
    [Theory]
    [InlineData(1, "German_CalendarJson", "Mai")]
    [InlineData(2, "Franch_CalendarJson", "Mai")]
    [InlineData(7, "Portuguesa_CalendarJson", "Maio")]
    [InlineData(10, "Hungray_CalendarJson", "May")]
    public void EachLanguageHasItsOwnFile(int language, string file, string may) => Isolated.Run(session =>
    {
        session.Now = new DateTime(2026, 5, 4);
        ShareClass.languageNow = language;
        DailySave.init();
        DailySave.Save();

        Assert.Equal((true, false, may), (DataFiles.Exists(file), DataFiles.Exists("CalendarJson"), DailySave.monthStr()));
    });

    /// <summary>A file is refused only when nothing of it can be shown; a bad value alone costs that value.</summary>
    [Theory]
    [InlineData("\"02/02/2026\"", "\"soon\"", true)]
    [InlineData("\"MonthNum\":2", "\"MonthNum\":13", true)]
    [InlineData("\"Months\"", "\"Moons\"", true)]
    [InlineData("\"Day\":2", "\"Day\":30", false)]
    [InlineData("\"xing\":3", "\"xing\":4", false)]
    [InlineData("\"Getxing\":[", "\"Getxing\":[4", false)]
    [InlineData("\"Years\":[", "\"Years\":[null,", false)]
    public void AFileIsRefusedOnlyWhenNothingOfItCouldBeShown(string part, string damage, bool refused) => Isolated.Run(() =>
    {
        var sound = Days.MonthWith(2026, 2, 6);

        // The undamaged text must parse first, so that a null below can only come from the damage.
        Assert.NotNull(Calendar.Parse(sound));
        Assert.Equal(refused, Calendar.Parse(sound.Replace(part, damage)) is null);
    });

    [Fact]
    public void AClockSetBackALittleKeepsTodayWhereItWas() => Isolated.Run(session =>
    {
        session.Now = new DateTime(2026, 3, 4, 9, 0, 0);
        DailySave.init();
        DailySave.GetDayNow().xing = 3;
        DailySave.Save();

        // Two days back is tolerated: the 4th stays today and keeps its 3 stars. The next test has
        // a file four days ahead of the clock, which counts as damage.
        session.Now = new DateTime(2026, 3, 2, 9, 0, 0);
        DailySave.init();
        Assert.Equal((4, 3), (DailySave.GetNowDay, DailySave.GetDayNow().xing));
    });

    [Theory]
    [InlineData("06/10/2031", """,{"yearNum":2031,"Months":[{"MonthNum":6,"Days":[{"Day":10,"xing":2}],"Getxing":[0]}]}""")]
    [InlineData("03/06/2026", "")]
    [InlineData("12/31/9999", "")]
    public void ADateFarAheadOfTheClockIsDamageThatKeepsTheStars(string newest, string later) => Isolated.Run(session =>
    {
        var logged = new List<string>();
        Log.Output = logged.Add;
        var days = """{"MonthNum":2,"Days":[{"Day":1,"xing":3},{"Day":2,"xing":3}],"Getxing":[]}""";
        DataFiles.Replace("CalendarJson", $$"""{"Years":[{"yearNum":2026,"Months":[{{days}}]}{{later}}],"NewestDate":"{{newest}}"}""");

        session.Now = new DateTime(2026, 3, 2, 9, 0, 0);
        DailySave.init();
        // Today follows the clock again. The first row's unclaimed reward of June 2031 doesn't
        // count, since haveCoinmonth must be false.
        Assert.Equal((2, 0, false), (DailySave.GetNowDay, DailySave.GetDayNow().xing, DailySave.haveCoinmonth()));
        Assert.Contains(logged, line => line.Contains(newest));
        DailySave.MoveMonth(-1, false);
        Assert.Equal(6, DailySave.GetCurrentMonth.TotalStars());
        DailySave.Save();

        var saved = DataFiles.Read("CalendarJson", text => text)!;
        // March is added behind February within 2026, and a later year, where the row has one, is
        // written back unchanged.
        Assert.Contains(days + """,{"MonthNum":3,"Days":[{"Day":2,"xing":0}],"Getxing":[]}]}""" + later, saved);
        Assert.EndsWith("""],"NewestDate":"03/02/2026"}""", saved);
    });

    [Fact]
    public void ADamagedFileGivesWayToItsLastGoodCopyOrElseToANewCalendar()
    {
        using var game = Days.Regular(calendar: Days.MonthWith(2026, 3, 4));
        var path = game.CalendarPath();
        // Visiting the calendar and leaving it comes first, so that a good copy exists before the
        // main file is cut short.
        game.Start().ToCalendar().Tap("backbtn").WaitForScene("Start2");

        game.Relaunch(whileClosed: () => File.WriteAllText(path, "{\"Years\":[")).Start().ToCalendar().Showing("4/6");
        Assert.Equal("{\"Years\":[", File.ReadAllText(path + ".damaged-1"));

        // The text null is valid JSON but holds no calendar. With both files spoilt this way
        // nothing is left to restore, so the month starts at 0/6.
        game.Relaunch(whileClosed: () => Array.ForEach([path, path + ".good"], file => File.WriteAllText(file, "null")));
        game.Start().ToCalendar().Showing("0/6");
    }
}
