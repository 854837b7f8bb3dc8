using Marrowleaf.Content.Words;
using Stretch = (int From, int[] WheelSizes, int MostAnswers);

namespace Marrowleaf.Content.Levels;

/// <summary>How the lists grow harder.</summary>
internal static class Curves
{
    private const int DailyLevelsPerStage = 100;

    /// <summary>The easier list leaves the usual curve at this level, and from there climbs this many times slower.</summary>
    private const int GentleFrom = 30;
    private const int GentleSlowdown = 4;
    private const int GentleMostAnswers = 8;

    /// <summary>A wheel this many letters short of its stretch's largest is a breather, and asks for few answers.</summary>
    private const int BreatherShortfall = 2;
    private const int BreatherMostAnswers = 5;

    /// <summary>From each level on: the wheel sizes that repeat, with a breather among them, and the most answers.</summary>
    private static readonly Stretch[] Stretches =
    [
        (0, [3], 2),
        (4, [4], 3),
        (12, [4], 4),
        (20, [5, 4, 4], 4),
        (29, [5, 5, 5, 5, 4], 5),
        (60, [5, 5, 6, 5, 4, 5, 5, 6, 5, 5], 6),
        (120, [6, 5, 6, 5, 4, 5, 6, 6, 5, 5], 7),
        (220, [6, 5, 6, 7, 5, 6, 6, 5, 7, 4], 8),
        (400, [6, 7, 6, 5, 7, 6, 5, 6, 7, 5], 10),
        (700, [6, 7, 6, 7, 5, 6, 7, 6, 7, 5], 12),
    ];

    private static readonly (int[] WheelSizes, int MostAnswers)[] DailyStages = [([4, 5, 5], 5), ([6, 5, 6], 7), ([7, 6, 7], 10)];

    /// <summary>
    /// For a wheel that tops out at six keys, as six kana spell as much as seven letters: it grows by mixing more sixes
    /// among the fives, and follows the usual curve up to level 60.
    /// </summary>
    private static readonly Stretch[] UpToSix =
    [
        .. Stretches.TakeWhile(stretch => stretch.From < 60),
        (60, [5, 5, 6, 5, 4, 5, 5, 6, 5, 5], 6),
        (120, [5, 6, 5, 5, 4, 5, 6, 5, 5, 6], 7),
        (220, [6, 5, 6, 5, 4, 5, 6, 6, 5, 5], 8),
        (400, [6, 5, 6, 5, 6, 4, 6, 5, 6, 5], 10),
        (700, [6, 5, 6, 6, 5, 6, 4, 6, 6, 5], 12),
    ];

    public static List<LevelPlan> Usual(int levels, int largestWheel = Alphabet.MostKeys)
    {
        var stretches = largestWheel < Alphabet.MostKeys ? UpToSix : Stretches;
        return [.. Enumerable.Range(0, levels).Select(level => Plan(stretches, level, level))];
    }

    public static List<LevelPlan> Gentle(int levels) =>
    [
        .. from level in Enumerable.Range(0, levels)
           let plan = Plan(Stretches, level, Math.Min(level, GentleFrom + (level - GentleFrom) / GentleSlowdown))
           select plan with { MostAnswers = Math.Min(plan.MostAnswers, GentleMostAnswers) },
    ];

    /// <summary>A hundred easy levels, a hundred medium ones and a hundred hard ones: a day plays one of each.</summary>
    public static List<LevelPlan> Daily() =>
    [
        .. from stage in DailyStages
           from day in Enumerable.Range(0, DailyLevelsPerStage)
           select new LevelPlan(stage.WheelSizes[day % stage.WheelSizes.Length], stage.MostAnswers),
    ];

    private static LevelPlan Plan(Stretch[] stretches, int level, int progress)
    {
        var (from, sizes, mostAnswers) = stretches.Last(stretch => stretch.From <= progress);
        int size = sizes[(level - from) % sizes.Length];
        bool isBreather = size <= sizes.Max() - BreatherShortfall;
        return new LevelPlan(size, isBreather ? BreatherMostAnswers : mostAnswers);
    }
}
