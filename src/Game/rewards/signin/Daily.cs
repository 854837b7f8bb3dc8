namespace Marrowleaf.Game;

/// <summary>Knows when the seven-day sign-in box is due, and opens it.</summary>
public static class Daily
{
    /// <summary>The day on which the box was last claimed.</summary>
    public const string LastShownKey = "date";

    /// <summary>Whole days since the box was last claimed: 1 if it never was, and -1 until worked out.</summary>
    public static int dailytype { get; set; } = -1;

    /// <summary>The template that is dropped from the cache once the box is open; null until the box has been due.</summary>
    public static string? name { get; private set; }

    /// <summary>Works out how many days ago the box was last shown.</summary>
    public static void isdadly()
    {
        dailytype = StoredDate.Read(LastShownKey) is { } shown ? Math.Max(0, (Clock.Today - shown).Days) : 1;
        if (dailytype != 0)
        {
            load();
        }
    }

    public static void load() => name = box7day.Name;

    /// <summary>
    /// Opens the box for today. The day is stored by the claim, which the box cannot be closed without, so that a box that
    /// dies with the game unclaimed comes again at the next start.
    /// </summary>
    public static void Open()
    {
        dailytype = 0;
        tanchuang.CreatPrefabsForName(box7day.Name, 0, true);
        if (name is not null)
        {
            PreLoading.instance.GlobalandTimeRemove(name);
        }
    }
}
