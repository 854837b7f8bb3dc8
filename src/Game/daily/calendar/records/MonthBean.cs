namespace Marrowleaf.Game;

/// <summary>A month of the calendar file.</summary>
public sealed class MonthBean
{
    /// <summary>1 to 12.</summary>
    public int MonthNum { get; init; }

    /// <summary>The days on which the challenge was looked at, in ascending order.</summary>
    public List<DayBean> Days { get; init; } = [];

    /// <summary>The <see cref="StarTiers"/> that were reached and are not claimed yet, in the order reached.</summary>
    public List<int> Getxing { get; init; } = [];

    public int TotalStars() => Days.Sum(day => day.xing);

    internal bool IsSound(int year) =>
        MonthNum is >= 1 and <= 12
        && Getxing.TrueForAll(tier => tier is >= 0 and < StarTiers.Count)
        && Days.TrueForAll(day =>
            day is { xing: >= 0 and <= DayBean.MostStars, Day: >= 1 } && day.Day <= DateTime.DaysInMonth(year, MonthNum));
}
