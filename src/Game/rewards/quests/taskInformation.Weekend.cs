namespace Marrowleaf.Game;

// The weekend quest: a number of levels to finish on Saturday and Sunday, once a weekend.
public sealed partial class taskInformation
{
    public const int WeekendCoins = 100;

    private const string WeekendTargetKey = "weekendquesttotal_4_9";
    private const string WeekendStartKey = "weekendquestdaily_4_9";
    private const string WeekendBaselineKey = "weekendquestlevel_4_9";
    private const string WeekendsClaimedKey = "weekendquesttotal_5_1";
    private const int WeekendDays = 2;
    private const int ShortestWeekendQuest = 30;

    /// <summary>The hour of the local Monday until which a weekend's quest stays open, as its texts promise.</summary>
    private const int MondayClosingHour = 8;

    /// <summary>The weekend quest is open now.</summary>
    public bool weekflag { get; private set; }

    /// <summary>The weekend progress as last worked out, which a cloud restore carries over.</summary>
    public int weeklevelforFb { get; private set; }

    /// <summary>
    /// Opens or closes the weekend quest by the calendar: a quest opens on Saturday or Sunday, and one that has not
    /// been claimed goes on until 8 am on the Monday.
    /// </summary>
    public void initWeek()
    {
        var start = StoredDate.Read(WeekendStartKey);
        var isClaimed = Clock.Today < start;
        weekflag = !isClaimed && (IsWeekend(Clock.Today) || IsMondayMorning(Clock.Now) && IsOfThisWeekend(start));
        if (!weekflag)
        {
            if (start is not null)
            {
                NewQuestflag = 0;
            }
        }
        else if (IsWeekend(Clock.Today) && (start is not { } day || (Clock.Now - day).Days > WeekendDays || !IsWeekend(day)))
        {
            NewQuestflag = 1;
            StoredDate.Write(WeekendStartKey, Clock.Today);
            Prefs.Delete(WeekendTargetKey);
            getTaskWeek();
        }
    }

    /// <summary>The levels to finish this weekend, fixed when first asked. A player near the last level gets none.</summary>
    public int getTaskWeek()
    {
        if (!weekflag)
        {
            return NoTarget;
        }

        if (Prefs.Has(WeekendTargetKey))
        {
            return Prefs.GetInt(WeekendTargetKey);
        }

        Prefs.SetInt(WeekendBaselineKey, levelTotal);
        var levelsLeft = Prefs.GetInt(ShareClass.ReleasedEnglishLevelsKey) - levelTotal;
        return levelTotal switch
        {
            < 150 => StoreTarget(WeekendTargetKey, 50),
            < 500 => StoreTarget(WeekendTargetKey, 40),
            _ => levelsLeft > ShortestWeekendQuest ? StoreTarget(WeekendTargetKey, ShortestWeekendQuest) : NoTarget,
        };
    }

    /// <summary>The levels finished this weekend. Raises <see cref="ReceiveEvent"/> when they are enough.</summary>
    public int getWeekLevel()
    {
        var target = getTaskWeek();
        weeklevelforFb = levelTotal - Prefs.GetInt(WeekendBaselineKey);
        if (target > 0 && weeklevelforFb >= target)
        {
            ReceiveEvent.Raise();
        }

        return weeklevelforFb;
    }

    private static bool IsWeekend(DateTime day) => day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    private static bool IsMondayMorning(DateTime now) => now.DayOfWeek is DayOfWeek.Monday && now.Hour < MondayClosingHour;

    /// <summary>The quest that began on <paramref name="start"/> is the one of the weekend just ending.</summary>
    private static bool IsOfThisWeekend(DateTime? start) =>
        start is { } day && IsWeekend(day) && (Clock.Today - day.Date).Days <= WeekendDays;

    /// <summary>Moves the start date past the weekend, so that the claimed quest does not open again.</summary>
    private int CloseWeekend()
    {
        StoredDate.Write(WeekendStartKey, (StoredDate.Read(WeekendStartKey) ?? Clock.Today).AddDays(WeekendDays));
        weekflag = false;
        Prefs.SetInt(WeekendsClaimedKey, Gride(Quest.Weeklevel) + 1);
        return NoTarget;
    }
}
