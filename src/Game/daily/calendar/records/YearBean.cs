namespace Marrowleaf.Game;

/// <summary>A year of the calendar file.</summary>
public sealed class YearBean
{
    public int yearNum { get; init; }

    /// <summary>The months in which the game was started, in ascending order.</summary>
    public List<MonthBean> Months { get; init; } = [];

    /// <summary>Whether anything of the year was dropped as no calendar could hold it, while the year is kept.</summary>
    internal bool Trimmed { get; private set; }

    /// <summary>Drops what of the year no calendar can hold, and tells whether anything of it is left to keep.</summary>
    internal bool Keep()
    {
        if (yearNum is < 1 or > 9999 || Months is null)
        {
            return false;
        }
        var dropped = Months.RemoveAll(month => month is null || !month.Keep(yearNum));
        Trimmed = dropped > 0 || Months.Exists(month => month.Trimmed);
        return Months.Count > 0;
    }
}
