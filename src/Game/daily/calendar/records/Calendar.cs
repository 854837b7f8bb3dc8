using System.Text.Json;

namespace Marrowleaf.Game;

/// <summary>One language's calendar file. The order of the properties here and below is the order in the file.</summary>
public sealed class Calendar
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <summary>Oldest first.</summary>
    public List<YearBean> Years { get; init; } = [];

    /// <summary>The last day on which the calendar was set up, as MM/dd/yyyy.</summary>
    public string NewestDate { get; set; } = "";

    /// <summary>
    /// The calendar in a file's text; null when it could not be shown or played on. A newest date after the stored months
    /// is no reason to refuse one: setting up moves it on to a month of its own, or back to today when it lies far ahead.
    /// </summary>
    public static Calendar? Parse(string text)
    {
        var calendar = JsonSerializer.Deserialize<Calendar>(text, Strict);
        var isUsable = calendar is { Years.Count: > 0 }
            && calendar.Years.TrueForAll(year => year?.IsSound() is true)
            && StoredDate.Parse(calendar.NewestDate) is not null;
        return isUsable ? calendar : null;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Strict);

    /// <summary>Every stored month with its year and number, oldest first.</summary>
    public IEnumerable<(point At, MonthBean Month)> AllMonths() =>
        Years.SelectMany(year => year.Months, (year, month) => (new point(year.yearNum, month.MonthNum), month));
}
