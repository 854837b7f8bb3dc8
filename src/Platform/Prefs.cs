namespace Marrowleaf.Platform;

/// <summary>
/// The stored preferences. A key holds one int, float or string; reading it as another type gives the fallback. There is
/// nothing to flush: all changes of a frame are saved together when it ends. Main thread only.
/// </summary>
public static class Prefs
{
    /// <summary>The value whatever its type, or null when the key is absent.</summary>
    public static object? Get(string key) => DataFolder.Current.Preferences.GetValueOrDefault(key);

    public static bool Has(string key) => Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => DataFolder.Current.SetPreference(key, value);

    public static void SetFloat(string key, float value) => DataFolder.Current.SetPreference(key, value);

    public static void SetString(string key, string value) => DataFolder.Current.SetPreference(key, value);

    public static void Delete(string key) => DataFolder.Current.DeletePreference(key);

    /// <summary>Counts a stored number up by one, stopping at the end of its range instead of wrapping round below zero.</summary>
    public static void CountUp(string key)
    {
        var count = GetInt(key);
        SetInt(key, count == int.MaxValue ? count : count + 1);
    }

    public static void DeleteAll()
    {
        foreach (var key in DataFolder.Current.Preferences.Keys.ToList())
        {
            Delete(key);
        }
    }
}
