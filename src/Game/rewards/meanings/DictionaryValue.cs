using System.Text.Json;

namespace Marrowleaf.Game;

/// <summary>The meanings of the English answers.</summary>
public static class DictionaryValue
{
    private const string ArchivePath = "plenk";

    private static readonly TaskCompletionSource Unpacked = new();
    private static Lazy<Dictionary<string, meanP[]>> loaded = new([]);

    /// <summary>The parts of speech by word.</summary>
    public static Dictionary<string, meanP[]> value => loaded.Value;

    /// <summary>Unpacks the meanings. Parsing them waits for the first lookup, or for <see cref="PrepareAhead"/>.</summary>
    public static void init()
    {
        var document = Generalfunction.readZipTxt(ArchivePath);
        loaded = new(() => Parse(document));
        Unpacked.TrySetResult();
    }

    /// <summary>Has the meanings parsed on another thread as soon as they are unpacked.</summary>
    public static void PrepareAhead() => Unpacked.Task.ContinueWith(_ => value, TaskScheduler.Default);

    /// <summary>A word's parts of speech; null when it has no entry.</summary>
    public static meanP[]? getV(string key) => value.GetValueOrDefault(key);

    /// <summary>Reads the unpacked meanings. A damaged text gives none; an entry without its word or parts is left out.</summary>
    public static Dictionary<string, meanP[]> Parse(string document)
    {
        var meanings = new Dictionary<string, meanP[]>();
        try
        {
            var entries = document.Length == 0 ? null : JsonSerializer.Deserialize<wordarr>(document)?.item;
            foreach (var entry in entries ?? [])
            {
                if (entry is { word: { } word, meanPart: { } parts })
                {
                    meanings[word] = parts;
                }
            }
        }
        catch (JsonException failure)
        {
            Log.Error($"The meanings could not be read: {failure.Message}");
            meanings.Clear();
        }

        return meanings;
    }
}
