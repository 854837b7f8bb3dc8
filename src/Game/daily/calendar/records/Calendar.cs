using System.Text.Json;

namespace Marrowleaf.Game;

/// <summary>One language's calendar file. The order of the properties here and below is the order in the file.</summary>
public sealed class Calendar
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new WholeNumber() },
    };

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
        if (calendar?.Years is null)
        {
            return null;
        }
        // One value that no calendar can hold costs that value: its day, its month or its unclaimed reward.
        var inYears = 0;
        var dropped = calendar.Years.RemoveAll(year => year is null || !year.Keep(ref inYears)) + inYears;
        if (dropped > 0)
        {
            Log.Error("A calendar file held values that no calendar can hold; they are dropped, and the rest is kept.");
        }
        return calendar.Years.Count > 0 && StoredDate.Parse(calendar.NewestDate) is not null ? calendar : null;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Strict);

    /// <summary>Every stored month with its year and number, oldest first.</summary>
    public IEnumerable<(point At, MonthBean Month)> AllMonths() =>
        Years.SelectMany(year => year.Months, (year, month) => (new point(year.yearNum, month.MonthNum), month));
}
