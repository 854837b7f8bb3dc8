namespace Marrowleaf.Game;

/// <summary>
/// The player's progress in the quests. Each kind has one target at a time; claiming it moves the kind to the next rung of
/// its ladder. Targets and counts live in the preferences.
/// </summary>
public sealed partial class taskInformation
{
    /// <summary>The target of a kind whose ladder has ended, and of the weekend quest while there is none.</summary>
    public const int NoTarget = -1;

    private const string NewQuestKey = "newquest_4_9";
    private const string LevelTargetKey = "Reachlevel_4_9";
    private const string TreeTargetKey = "CollectTree_4_9";
    private const string CoinTargetKey = "coinscostnow_4_9";
    private const string FrogTargetKey = "catchFrog_4_9";
    private const string LetterTargetKey = "useLetterFrequency_4_9";
    private const string DailyTargetKey = "ClearDailyChallenge_4_9";
    private const string CoinsSpentKey = "CoinsCostTotal_4_9";
    private const string FrogsCaughtKey = "CatchFrogTotal_4_9";
    private const string LetterCountsUsedKey = "useLetterFrequencyTotal_4_9";
    private const string DaysClearedKey = "clearDailyChallengeTotal_4_9";

    /// <summary>The kinds whose progress is fed in, and whose ladders never end.</summary>
    private static readonly Quest[] CountedKinds = [Quest.Coin, Quest.Frog, Quest.Letter_Frequency, Quest.Daily_Challenge];

    /// <summary>Some quest can be claimed.</summary>
    public GameEvent ReceiveEvent = new();

    /// <summary>The quest popup was closed.</summary>
    public GameEvent RefreshEvent = new();

    private taskInformation()
    {
        if (QuestsAreOn)
        {
            init();
        }
        else
        {
            clear();
        }
    }

    public static taskInformation instance => field ??= new taskInformation();

    /// <summary>1 while there are new quests to look at, else 0.</summary>
    public int NewQuestflag
    {
        get => Prefs.GetInt(NewQuestKey);
        set => Prefs.SetInt(NewQuestKey, value);
    }

    /// <summary>The English levels finished, whatever the current language is.</summary>
    public int levelTotal => Prefs.GetInt(ShareClass.FinishnumArr[Edition.English]);

    /// <summary>The leaves collected.</summary>
    public int TotalCollectTree => suye.getTreeNum();

    /// <summary>The coins spent, which count in English only.</summary>
    public int TotalCoinsCost
    {
        get => Prefs.GetInt(CoinsSpentKey);
        set => CountInEnglish(Quest.Coin, CoinsSpentKey, value);
    }

    /// <summary>The creatures caught, which count in English only.</summary>
    public int FrogTotal
    {
        get => Prefs.GetInt(FrogsCaughtKey);
        set => CountInEnglish(Quest.Frog, FrogsCaughtKey, value);
    }

    /// <summary>The uses of the letter-count hint, which count in English only.</summary>
    public int TotalLetter
    {
        get => Prefs.GetInt(LetterCountsUsedKey);
        set => CountInEnglish(Quest.Letter_Frequency, LetterCountsUsedKey, value);
    }

    /// <summary>The days of the daily challenge cleared.</summary>
    public int TotalDaily
    {
        get => Prefs.GetInt(DaysClearedKey);
        set => Count(Quest.Daily_Challenge, DaysClearedKey, value);
    }

    // The current target of each kind.
    public int getTaskLevel => Prefs.GetInt(LevelTargetKey);

    public int getTaskTree => Prefs.GetInt(TreeTargetKey);

    public int getTaskSpent => Prefs.GetInt(CoinTargetKey);

    public int GetTaskFrog => Prefs.GetInt(FrogTargetKey);

    public int getTaskLetter => Prefs.GetInt(LetterTargetKey);

    public int GetTaskDaily => Prefs.GetInt(DailyTargetKey);

    private static bool QuestsAreOn => NewCelue.single?.questActive() ?? false;

    /// <summary>Sets the first targets, unless that has been done.</summary>
    public void init()
    {
        if (Prefs.Has(LevelTargetKey))
        {
            return;
        }

        setReachLevel();
        setCollectTree();

        // A cloud restore leaves these targets in place, and advancing them again would skip a reward.
        foreach (var kind in CountedKinds.Where(kind => GetTaskNum(kind) == 0))
        {
            ReFresh(kind);
        }

        NewQuestflag = 1;
    }

    /// <summary>Forgets the targets that follow from the levels finished.</summary>
    public void clear()
    {
        Prefs.Delete(LevelTargetKey);
        Prefs.Delete(TreeTargetKey);
        Prefs.Delete(WeekendTargetKey);
    }

    /// <summary>The current target of a kind.</summary>
    public int GetTaskNum(Quest q) => q switch
    {
        Quest.Weeklevel => getTaskWeek(),
        Quest.Level => getTaskLevel,
        Quest.Tree => getTaskTree,
        Quest.Coin => getTaskSpent,
        Quest.Frog => GetTaskFrog,
        Quest.Letter_Frequency => getTaskLetter,
        _ => GetTaskDaily,
    };

    /// <summary>The current progress of a kind.</summary>
    public int getTotal(Quest q) => q switch
    {
        Quest.Weeklevel => getWeekLevel(),
        Quest.Level => levelTotal,
        Quest.Tree => TotalCollectTree,
        Quest.Coin => TotalCoinsCost,
        Quest.Frog => FrogTotal,
        Quest.Letter_Frequency => TotalLetter,
        _ => TotalDaily,
    };

    /// <summary>Raises <see cref="ReceiveEvent"/> when any kind can be claimed.</summary>
    public void InspectReceive()
    {
        getWeekLevel();
        ReceiveForLevel();
        if (CountedKinds.Any(IsReached))
        {
            ReceiveEvent.Raise();
        }
    }

    /// <summary>In English, raises <see cref="ReceiveEvent"/> when the level or the leaf quest can be claimed.</summary>
    /// <returns>Whether it opened anything, which it never does.</returns>
    public bool ReceiveForLevel()
    {
        if (ShareClass.IsEnglish && (IsReached(Quest.Level) || IsReached(Quest.Tree)))
        {
            ReceiveEvent.Raise();
        }

        return false;
    }

    /// <summary>Works out the targets again after progress was restored from the cloud.</summary>
    public void ReFreshForFB()
    {
        clear();
        getTaskWeek();
        if (ShareClass.IsEnglish)
        {
            setReachLevel();
            setCollectTree();
        }

        if (weekflag)
        {
            Prefs.SetInt(WeekendBaselineKey, levelTotal - weeklevelforFb);
        }
    }

    private bool IsReached(Quest kind) => GetTaskNum(kind) is not NoTarget and var target && getTotal(kind) >= target;

    private void CountInEnglish(Quest kind, string key, int total)
    {
        if (ShareClass.IsEnglish)
        {
            Count(kind, key, total);
        }
    }

    private void Count(Quest kind, string key, int total)
    {
        if (!QuestsAreOn)
        {
            return;
        }

        if (total >= GetTaskNum(kind))
        {
            ReceiveEvent.Raise();
        }

        Prefs.SetInt(key, total);
    }
}
