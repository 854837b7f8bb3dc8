using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>Dates kept as preferences, in the invariant culture's short form: "03/02/2026" is the second of March.</summary>
public static class StoredDate
{
    /// <summary>The stored day; null when the key is absent or holds no date.</summary>
    public static DateTime? Read(string key) => Parse(Prefs.GetString(key))?.Date;

    public static void Write(string key, DateTime day) => Prefs.SetString(key, day.ToString("d", CultureInfo.InvariantCulture));

    /// <summary>A date, month first, with or without a time of day; null when the text is none.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;
}
