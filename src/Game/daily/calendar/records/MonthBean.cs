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

    /// <summary>
    /// Drops the days and unclaimed rewards that no month can hold, and the star count of a day that no day can have,
    /// counting them in <paramref name="dropped"/>, and tells whether the month itself can be kept.
    /// </summary>
    internal bool Keep(int year, ref int dropped)
    {
        if (MonthNum is < 1 or > 12 || Days is null || Getxing is null)
        {
            return false;
        }
        dropped += Getxing.RemoveAll(tier => tier is < 0 or >= StarTiers.Count)
            + Days.RemoveAll(day => day is null || day.Day < 1 || day.Day > DateTime.DaysInMonth(year, MonthNum));
        foreach (var day in Days.Where(day => day.xing is < 0 or > DayBean.MostStars))
        {
            day.xing = 0;
            dropped++;
        }
        return true;
    }
}
