namespace Marrowleaf.Game;

/// <summary>A year of the calendar file.</summary>
public sealed class YearBean
{
    public int yearNum { get; init; }

    /// <summary>The months in which the game was started, in ascending order.</summary>
    public List<MonthBean> Months { get; init; } = [];

    internal bool IsSound() =>
        yearNum is >= 1 and <= 9999 && Months.Count > 0 && Months.TrueForAll(month => month?.IsSound(yearNum) is true);
}
