using System.Collections.Concurrent;

namespace Marrowleaf.Tests;

/// <summary>The soak tests run a short form, or their long one when the environment has SOAK=long.</summary>
public static class Soak
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("SOAK") == "long";

    public static int Size(int shortForm, int longForm) => IsLong ? longForm : shortForm;

    /// <summary>
    /// Runs cases side by side, which the rows of one theory would not, and reports every failure with its case.
    /// </summary>
    public static void Each<T>(IEnumerable<T> cases, Action<T> body)
    {
        var failures = new ConcurrentQueue<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = IsLong ? Environment.ProcessorCount : 2 };
        Parallel.ForEach(Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering), options, item =>
        {
            if (Record.Exception(() => body(item)) is { } failure)
            {
                failures.Enqueue($"{item}: {failure.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>Prepares the save of a player who stands at a level of any language.</summary>
    public static Scenario InLanguage(this Scenario game, int language, int level, int look, int coins = 0) => game
        .AtLevel(language == Edition.English ? level : 0, look, coins)
        .Inside(() =>
        {
            Prefs.SetInt(ShareClass.LanguageKey, language);
            Prefs.SetInt(ShareClass.FinishnumArr[language], level);
            Prefs.SetInt(ShareClass.NowlArr[language], level);
        });
}
