using System.Globalization;
using Marrowleaf.Game.Language;

namespace Marrowleaf.Game;

/// <summary>Texts in the current language. A missing one shows as its key.</summary>
public static class Strings
{
    public static string Get(string key) => LanguageService.Instance.GetStringByKey(key, key);

    /// <summary>A text with its placeholders {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
