namespace Marrowleaf.Game;

/// <summary>
/// What a finished level that is played again keeps until it is finished again: its progress string, with the answers that
/// it was stored against, and whether its letter counts were bought. The newest level's own keys stay the newest level's.
/// One preference of the language and mode holds an entry for each such level.
/// </summary>
public static class ReplayHelp
{
    private const char Between = '|';
    private const char Within = '#';

    /// <summary>What is kept for a level, or null.</summary>
    public static Entry? Of(int level) => Entries().GetValueOrDefault(level);

    /// <summary>Whether the letter counts were bought for a replayed level.</summary>
    public static bool CountsBoughtOn(int level) => Of(level)?.CountsBought ?? false;

    /// <summary>Keeps that the letter counts were bought for a replayed level, whose answers are these.</summary>
    public static void BuyCounts(int level, string[] answers) =>
        Keep(level, (Of(level) ?? new("", answers, false)) with { CountsBought = true });

    /// <summary>Keeps what a level shows now, or forgets the level with null.</summary>
    public static void Keep(int level, Entry? entry)
    {
        var entries = Entries();
        if (entry is null)
        {
            entries.Remove(level);
        }
        else
        {
            entries[level] = entry;
        }
        var text = string.Join(Between, entries.Select(pair =>
            string.Join(
                Within, pair.Key, pair.Value.CountsBought ? 1 : 0, string.Join(',', pair.Value.Answers), pair.Value.Progress)));
        if (text.Length == 0)
        {
            Prefs.Delete(Key);
        }
        else
        {
            Prefs.SetString(Key, text);
        }
    }

    private static string Key => ShareClass.FINISHWORD + "Replays";

    private static Dictionary<int, Entry> Entries()
    {
        var entries = new Dictionary<int, Entry>();
        foreach (var text in Prefs.GetString(Key).Split(Between, StringSplitOptions.RemoveEmptyEntries))
        {
            if (text.Split(Within) is [var level, var counts, var answers, var progress] && int.TryParse(level, out var index))
            {
                entries[index] = new Entry(progress, answers.Split(',', StringSplitOptions.RemoveEmptyEntries), counts == "1");
            }
        }
        return entries;
    }

    /// <param name="Progress">The progress string, as the newest level's.</param>
    /// <param name="Answers">The level's answers when it was stored.</param>
    public sealed record Entry(string Progress, string[] Answers, bool CountsBought);
}
