using System.Globalization;

namespace Marrowleaf.Platform;

/// <summary>How a stored file's whole number is read within its range, whichever file holds it.</summary>
public static class StoredNumber
{
    /// <summary>
    /// A JSON number as a whole one: a fraction as its whole part, and a number beyond the range, even beyond a double's, as
    /// the nearest that fits.
    /// </summary>
    public static int Whole(string number)
    {
        if (int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }
        var value = double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            && double.IsFinite(parsed) ? parsed
            : number.StartsWith('-') ? double.MinValue : double.MaxValue;
        return (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
    }
}
