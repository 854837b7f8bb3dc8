namespace Marrowleaf.Game;

/// <summary>The seven-day sign-in box.</summary>
public static class Daily
{
    /// <summary>Whole days since the box was last shown; -1 until worked out.</summary>
    public static int dailytype { get; set; } = -1;

    /// <summary>Opens the box.</summary>
    public static void Open() => dailytype = 0;

    /// <summary>Works out how many days ago the box was last shown.</summary>
    public static void isdadly()
    {
    }
}
