using System.Text.Json;

namespace Marrowleaf.Game.Language;

/// <summary>The texts of the current language. <see cref="Game.Strings"/> is the short way to them.</summary>
public sealed class LanguageService
{
    private const string ConfigPath = "LocalizationConfig";
    private const string StartLanguageKey = "Default";

    private readonly SortedSet<string> missingKeys = new(StringComparer.Ordinal);

    private LanguageService()
    {
        var start = LanguageInfo.English;
        foreach (var (key, name) in ReadTable(ConfigPath))
        {
            var language = new LanguageInfo(name);
            LanguageNames.Add(name);
            Languages.Add(language);
            if (key == StartLanguageKey)
            {
                start = language;
            }
        }

        Language = start;
    }

    public static LanguageService Instance => field ??= new LanguageService();

    /// <summary>English, and then the languages of the configuration.</summary>
    public List<LanguageInfo> Languages { get; } = [LanguageInfo.English];

    public List<string> LanguageNames { get; } = [];

    /// <summary>Setting it reads that language's files; one without a folder has no texts.</summary>
    public LanguageInfo Language
    {
        get;
        set
        {
            field = value;
            (Files, StringsByFile, Strings) = ([], [], []);
            foreach (var path in Resources.List($"Localization/{value.Name}"))
            {
                ReadFile(path);
            }
        }
    }

    /// <summary>The names of the string files, in the order they were read.</summary>
    public List<string> Files { get; private set; } = [];

    public Dictionary<string, Dictionary<string, string>> StringsByFile { get; private set; } = [];

    /// <summary>The texts of all files; the first file to define a key wins.</summary>
    public Dictionary<string, string> Strings { get; private set; } = [];

    /// <summary>The keys that were asked for in vain, as "language/key", for tools to report.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    public bool HasLanguage(LanguageInfo language) => Languages.Contains(language);

    public string GetStringByKey(string key, string fallback) => Find(Strings, key) ?? fallback;

    public string GetFromFile(string groupId, string key, string fallback) =>
        Find(StringsByFile.GetValueOrDefault(groupId), key) ?? fallback;

    private static List<(string Key, string Text)> ReadTable(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(Resources.Text(path) ?? "");
            return [.. document.RootElement.EnumerateObject().Select(member => (member.Name, member.Value.ToString()))];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"{path} is not a table of texts: {failure.Message}");
            return [];
        }
    }

    private void ReadFile(string path)
    {
        var name = Path.GetFileName(path);
        var table = StringsByFile[name] = [];
        Files.Add(name);
        foreach (var (key, text) in ReadTable(path))
        {
            table.TryAdd(key, text);
            Strings.TryAdd(key, text);
        }
    }

    private string? Find(Dictionary<string, string>? table, string key)
    {
        var text = table?.GetValueOrDefault(key);
        if (text is null)
        {
            missingKeys.Add($"{Language.Name}/{key}");
        }

        return text;
    }
}
