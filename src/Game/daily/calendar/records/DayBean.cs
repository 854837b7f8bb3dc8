namespace Marrowleaf.Game;

/// <summary>A day of the calendar file.</summary>
public sealed class DayBean
{
    /// <summary>A day has this many stages, and each one won is a star.</summary>
    public const int MostStars = 3;

    /// <summary>The day of the month.</summary>
    public int Day { get; init; }

    /// <summary>The day's stars.</summary>
    public int xing { get; set; }
}
