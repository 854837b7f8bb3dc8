namespace Marrowleaf.Game;

// The rising targets of each kind, and what each rung pays. docs/quests.md shows them as a table.
public sealed partial class taskInformation
{
    private const int NoReward = -1;

    /// <summary>The level quest's rungs.</summary>
    private static readonly int[] levelarr = [30, 80, 150, 250, 400, 600, 800, 1000, 1400, 1800, 2000, 2600];

    /// <summary>What each of those pays.</summary>
    private static readonly int[] levelCoinarr = [10, 20, 30, 50, 80, 100, 100, 100, 200, 200, 200, 200];

    /// <summary>The leaf quest's rungs.</summary>
    private static readonly int[] treeArr =
        [150, 350, 650, 1400, 3000, 4000, 6000, 8000, 10000, 12000, 14000, 16000, 18000, 20000, 22000];

    /// <summary>The grade of each kind: how many rungs lie below its target. Working out its reward sets it.</summary>
    private int GradeLevel, GradeTree, GradeCoin, Gradefrog, GradeLetter, GradeDaily;

    /// <summary>The coins that a kind's current target pays; -1 when its ladder has ended.</summary>
    public int Getcoin(Quest q) => q switch
    {
        Quest.Weeklevel => WeekendCoins,
        Quest.Level => GetlevelCoin(),
        Quest.Tree => GetTreeCoin(),
        Quest.Coin => getTaskSpentcoin(),
        Quest.Frog => getFrogCoin(),
        Quest.Letter_Frequency => getLetterCoin(),
        _ => GetDailyCoin(),
    };

    /// <summary>A kind's grade, as of its last <see cref="Getcoin"/>. The weekend's is the number of its claims.</summary>
    public int Gride(Quest q) => q switch
    {
        Quest.Weeklevel => Prefs.GetInt(WeekendsClaimedKey),
        Quest.Level => GradeLevel,
        Quest.Tree => GradeTree,
        Quest.Coin => GradeCoin,
        Quest.Frog => Gradefrog,
        Quest.Letter_Frequency => GradeLetter,
        _ => GradeDaily,
    };

    /// <summary>Moves a claimed kind on by one rung, however far ahead the player is, and returns its new target.</summary>
    public int ReFresh(Quest q) => q switch
    {
        Quest.Weeklevel => CloseWeekend(),
        Quest.Level => setReachLevel(),
        Quest.Tree => setCollectTree(),
        Quest.Coin => setSpentCoin(),
        Quest.Frog => setCatchfrogs(),
        Quest.Letter_Frequency => setLetterFrequency(),
        _ => setDailyChallenge(),
    };

    // The next target above a count, for each kind.
    private static int levelTasknum(int count) => RungAbove(count, levelarr);

    private static int treeTasknum(int count) => RungAbove(count, treeArr);

    private static int coinTasknum(int count) => count switch
    {
        < 1000 => 1000,
        < 2000 => 2000,
        < 5000 => 5000,
        _ => MultipleAbove(count, 10000),
    };

    private static int Frogtasknum(int count) => count switch
    {
        < 10 => MultipleAbove(count, 5),
        < 60 => MultipleAbove(count, 20),
        _ => MultipleAbove(count, 50),
    };

    private static int letterTasknum(int count) => count switch
    {
        < 10 => MultipleAbove(count, 5),
        < 20 => 20,
        < 50 => 50,
        < 200 => MultipleAbove(count, 40),
        _ => MultipleAbove(count, 50),
    };

    private static int dailyTasknum(int count) => MultipleAbove(count, 5);

    private static int RungAbove(int count, int[] ladder) =>
        count == NoTarget ? NoTarget : ladder.FirstOrDefault(rung => rung > count, NoTarget);

    private static int MultipleAbove(int count, int step) => (count / step + 1) * step;

    private static int StoreTarget(string key, int target)
    {
        Prefs.SetInt(key, target);
        return target;
    }

    // Advancing each kind. Levels and leaves start at the first rung above what the player already has.
    private int setReachLevel() => StoreTarget(LevelTargetKey, levelTasknum(getTaskLevel == 0 ? levelTotal : getTaskLevel));

    private int setCollectTree() => StoreTarget(TreeTargetKey, treeTasknum(getTaskTree == 0 ? TotalCollectTree : getTaskTree));

    private int setSpentCoin() => StoreTarget(CoinTargetKey, coinTasknum(getTaskSpent));

    private int setCatchfrogs() => StoreTarget(FrogTargetKey, Frogtasknum(GetTaskFrog));

    private int setLetterFrequency() => StoreTarget(LetterTargetKey, letterTasknum(getTaskLetter));

    private int setDailyChallenge() => StoreTarget(DailyTargetKey, dailyTasknum(GetTaskDaily));

    // The reward of each kind's current target; each also sets that kind's grade.
    private int GetlevelCoin()
    {
        GradeLevel = Array.IndexOf(levelarr, getTaskLevel);
        return GradeLevel < 0 ? NoReward : levelCoinarr[GradeLevel];
    }

    private int GetTreeCoin()
    {
        GradeTree = Array.IndexOf(treeArr, getTaskTree);
        return GradeTree < 0 ? NoReward : Math.Min(10 * (GradeTree + 1), 100);
    }

    private int getTaskSpentcoin()
    {
        (var coins, GradeCoin) = getTaskSpent switch
        {
            <= 1000 => (10, 0),
            <= 2000 => (20, 1),
            <= 5000 => (20, 2),
            <= 10000 => (50, 3),
            var target => (100, target / 10000 + 2),
        };
        return coins;
    }

    private int getFrogCoin()
    {
        var target = GetTaskFrog;
        (var coins, Gradefrog) = target switch
        {
            < 20 => (10, target / 5 - 1),
            < 100 => (target / 20 * 5 + 15, target / 20 + 1),
            _ => (Math.Min(target / 50 * 5 + 25, 50), target / 50 + 3),
        };
        return coins;
    }

    private int getLetterCoin()
    {
        var target = getTaskLetter;
        (var coins, GradeLetter) = target switch
        {
            < 20 => (target / 5 * 5 + 15, target / 5 - 1),
            20 => (30, 2),
            < 250 => (50, target / 40 + 2),
            _ => (100, target / 50 + 3),
        };
        return coins;
    }

    private int GetDailyCoin()
    {
        GradeDaily = GetTaskDaily / 5 - 1;
        return Math.Min(GetTaskDaily / 5 * 5 + 15, 50);
    }
}
