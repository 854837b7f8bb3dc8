using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>Dates kept as preferences, in the invariant culture's short form: "03/02/2026" is the second of March.</summary>
public static class StoredDate
{
    /// <summary>How far a stored day may lie after the clock's and still count: a clock set back a little replays no day.</summary>
    public const int MostDaysAhead = 2;

    /// <summary>The stored day; null when the key is absent or holds no date.</summary>
    public static DateTime? Read(string key) => Parse(Prefs.GetString(key))?.Date;

    public static void Write(string key, DateTime day) => Prefs.SetString(key, day.ToString("d", CultureInfo.InvariantCulture));

    /// <summary>
    /// Whether a stored day lies so far after the clock's that it is damage, such as a clock once set years ahead, and not a
    /// clock set back a little. A day so far ahead would hold the game at that date until the clock caught up.
    /// </summary>
    public static bool IsFarAhead(DateTime day) => (day.Date - Clock.Today).TotalDays > MostDaysAhead;

    /// <summary>A date, month first, with or without a time of day; null when the text is none.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;
}
