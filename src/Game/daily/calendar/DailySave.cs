using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>
/// The daily challenge's calendar of the current language, and its file. A month is a <see cref="point"/> of year and
/// number. "Today" moves only in <see cref="init"/>, and never back by a few days, so setting the clock back replays
/// nothing; a stored day far after the clock's is damage, and gives way to the clock.
/// </summary>
public static class DailySave
{
    /// <summary>What <see cref="PreviousDay"/> answers when there is no such day.</summary>
    public const int NoDayRecord = 4;

    /// <summary>The calendar files, by language index. Existing saves are found by these names, misspellings included.</summary>
    private static readonly string[] paths =
    [
        .. Edition.All.Select((edition, language) => language switch
        {
            Edition.English => "/CalendarJson",
            Edition.French => "/Franch_CalendarJson",
            Edition.Hungarian => "/Hungray_CalendarJson",
            _ => $"/{edition.Name}_CalendarJson",
        }),
    ];

    private static readonly int DailyLanguageNum = paths.Length;

    /// <summary>The names of the calendar files in the data folder.</summary>
    public static IEnumerable<string> FileNames => paths.Select(path => path.TrimStart('/'));
    private static readonly point[] nowStaticArry = new point[DailyLanguageNum];
    private static readonly point[] CurrentStaticArry = new point[DailyLanguageNum];
    private static readonly point[] firstStaticArry = new point[DailyLanguageNum];
    private static readonly List<point>?[] CoinMonthArray = new List<point>?[DailyLanguageNum];
    private static readonly DateTime[] datenowStaticArry = new DateTime[DailyLanguageNum];
    private static readonly DateTime[] PreviousDateStaticArry = new DateTime[DailyLanguageNum];
    private static readonly MonthBean[] _CurrentMonthStaticArry = new MonthBean[DailyLanguageNum];

    /// <summary>The calendar of the language that was set up last.</summary>
    private static Calendar cnow = null!;

    /// <summary>The month of today.</summary>
    public static point Getnow => now;

    /// <summary>The month on show.</summary>
    public static point GetCurrent => Current;

    /// <summary>The earliest stored month.</summary>
    public static point Getfirst => first;

    /// <summary>Today's day of the month.</summary>
    public static int GetNowDay => datenow.Day;

    /// <summary>The record of the month on show; for a month that is not stored, an empty one that is never saved.</summary>
    public static MonthBean GetCurrentMonth => _CurrentMonth;

    public static bool ShowsThisMonth => Current == now;

    private static ref point now => ref nowStaticArry[ShareClass.languenow];

    private static ref point Current => ref CurrentStaticArry[ShareClass.languenow];

    private static ref point first => ref firstStaticArry[ShareClass.languenow];

    private static ref DateTime datenow => ref datenowStaticArry[ShareClass.languenow];

    /// <summary>The file's newest date as it was before the last set-up moved it to today.</summary>
    private static ref DateTime PreviousDate => ref PreviousDateStaticArry[ShareClass.languenow];

    private static ref MonthBean _CurrentMonth => ref _CurrentMonthStaticArry[ShareClass.languenow];

    /// <summary>The months that hold an unclaimed reward, earliest first.</summary>
    private static List<point> CoinMonth => CoinMonthArray[ShareClass.languenow] ??= [];

    /// <summary>Reads the current language's calendar and moves it on to today. Nothing is written.</summary>
    public static void init()
    {
        var today = Clock.Today;
        cnow = DataFiles.Read(paths[ShareClass.languenow], Calendar.Parse) ?? new Calendar();
        PreviousDate = StoredDate.Parse(cnow.NewestDate)?.Date ?? today;
        datenow = PreviousDate < today ? today : PreviousDate;
        if (StoredDate.IsFarAhead(PreviousDate))
        {
            Log.Error($"The daily calendar was last set up on {cnow.NewestDate}, long after today; it goes on from today.");
            datenow = today;
        }

        cnow.NewestDate = datenow.ToString("d", CultureInfo.InvariantCulture);

        // Months after today's stay in the file untouched, and count again once the clock reaches them.
        now = new point(datenow.Year, datenow.Month);
        var stored = cnow.AllMonths().ToList();
        CoinMonth.Clear();
        CoinMonth.AddRange(stored.Where(entry => entry.Month.Getxing.Count > 0 && !(entry.At > now)).Select(entry => entry.At));
        first = stored.Count > 0 && stored[0].At < now ? stored[0].At : now;
        Current = now;
        initCurrent();
    }

    public static void Save() => DataFiles.Replace(paths[ShareClass.languenow], cnow.ToJson());

    /// <summary>Today's record, which is added without stars when it is missing.</summary>
    public static DayBean GetDayNow()
    {
        var days = cnow.AllMonths().First(entry => entry.At == now).Month.Days;
        var at = days.FindIndex(day => day.Day >= datenow.Day);
        if (at < 0 || days[at].Day != datenow.Day)
        {
            at = at < 0 ? days.Count : at;
            days.Insert(at, new DayBean { Day = datenow.Day });
        }

        return days[at];
    }

    /// <summary>Notes that the month of today holds an unclaimed reward.</summary>
    public static void setCoinmonth()
    {
        if (!CoinMonth.Contains(now))
        {
            CoinMonth.Add(now);
        }
    }

    /// <summary>Notes that the month on show has nothing left to claim.</summary>
    public static void removeCoinmonth() => CoinMonth.Remove(Current);

    /// <summary>Whether any month holds an unclaimed reward.</summary>
    public static bool haveCoinmonth() => CoinMonth.Count > 0;

    /// <summary>Which way the earliest unclaimed reward lies from the month on show: -1 back, 1 on, 0 here or nowhere.</summary>
    public static int getCoinmonth()
    {
        if (!haveCoinmonth() || CoinMonth[0] == Current)
        {
            return 0;
        }

        return CoinMonth[0] < Current ? -1 : 1;
    }

    /// <summary>Shows another month.</summary>
    /// <param name="n">-1 for the month before, 1 for the one after, 0 to stay.</param>
    /// <param name="btn">Go straight to the earliest unclaimed reward if it lies that way.</param>
    /// <returns>False at either end of the calendar.</returns>
    public static bool MoveMonth(int n, bool btn)
    {
        if (btn && n != 0 && n == getCoinmonth())
        {
            Current = CoinMonth[0];
        }
        else
        {
            currentadd(n);
        }

        initCurrent();
        return Current != first && Current != now;
    }

    /// <summary>Shows the month of today.</summary>
    public static void resetCurrent()
    {
        Current = now;
        initCurrent();
    }

    /// <summary>Places a day of the month on show: -1 past, 0 today, 1 still to come.</summary>
    public static int CompareNew(int day) =>
        ShowsThisMonth ? new DateTime(Current.x, Current.y, day).CompareTo(datenow) : -1;

    /// <summary>The name of the month on show.</summary>
    public static string monthStr() => CalendarNames.Month(Current.y);

    /// <summary>The stars of the latest recorded day, if the calendar was last set up on that date.</summary>
    public static int PreviousDay(DateTime date)
    {
        if (date != PreviousDate)
        {
            return NoDayRecord;
        }

        var month = _CurrentMonth.Days.Count > 0 ? _CurrentMonth : cnow.AllMonths().LastOrDefault(entry => entry.At < now).Month;
        return month?.Days.LastOrDefault()?.xing ?? NoDayRecord;
    }

    /// <summary>Moves the month on show on by n months.</summary>
    private static void currentadd(int n)
    {
        var month = new DateTime(Current.x, Current.y, 1).AddMonths(n);
        Current = new point(month.Year, month.Month);
    }

    /// <summary>Selects the record of the month on show. Only the month of today is added when it is missing.</summary>
    private static void initCurrent()
    {
        var year = cnow.Years.Find(year => year.yearNum == Current.x);
        if (year?.Months.Find(month => month.MonthNum == Current.y) is { } stored)
        {
            _CurrentMonth = stored;
            return;
        }

        if (Current < first)
        {
            first = Current;
        }

        _CurrentMonth = ShowsThisMonth ? CreatNewMonth(year ?? CreatNewYear()) : new MonthBean { MonthNum = Current.y };
    }

    /// <summary>Adds the record of the month on show to its year, in order.</summary>
    private static MonthBean CreatNewMonth(YearBean year) =>
        InOrder(year.Months, new MonthBean { MonthNum = Current.y }, month => month.MonthNum > Current.y);

    /// <summary>Adds a record for the year of the month on show, in order.</summary>
    private static YearBean CreatNewYear() =>
        InOrder(cnow.Years, new YearBean { yearNum = Current.x }, year => year.yearNum > Current.x);

    /// <summary>Inserts an item before the first that comes after it: a calendar set back holds records of later days.</summary>
    private static T InOrder<T>(List<T> list, T item, Predicate<T> comesAfter)
    {
        var at = list.FindIndex(comesAfter);
        list.Insert(at < 0 ? list.Count : at, item);
        return item;
    }
}
