namespace Marrowleaf.Game;

/// <summary>A year of the calendar file.</summary>
public sealed class YearBean
{
    public int yearNum { get; init; }

    /// <summary>The months in which the game was started, in ascending order.</summary>
    public List<MonthBean> Months { get; init; } = [];

    /// <summary>
    /// Drops what of the year no calendar can hold, counting it in <paramref name="dropped"/>, and tells whether anything of
    /// it is left to keep.
    /// </summary>
    internal bool Keep(ref int dropped)
    {
        if (yearNum is < 1 or > 9999 || Months is null)
        {
            return false;
        }
        var inMonths = 0;
        dropped += Months.RemoveAll(month => month is null || !month.Keep(yearNum, ref inMonths)) + inMonths;
        return Months.Count > 0;
    }
}
