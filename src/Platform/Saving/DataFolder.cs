using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// The player's saved state: the preferences and the data files of one locked folder. The host opens it, commits it after
/// every frame and disposes it before it exits; the game uses it through <see cref="Prefs"/> and <see cref="DataFiles"/>.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "preferences.json";

    private static DataFolder? current;

    private readonly IDisk disk;
    private readonly FolderLock folderLock;
    private readonly BackgroundWriter writer;
    private readonly Dictionary<string, object> preferences;
    private readonly Dictionary<string, SafeFile> files = [];
    private readonly Dictionary<string, string> newestTexts = [];
    private readonly HashSet<string> changedFiles = [];
    private bool preferencesChanged;
    private Saving written = Saving.Done;

    internal DataFolder(string path, IDisk disk)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.disk = disk;
        folderLock = new FolderLock(Path);
        var journal = new Journal(disk, PathOf(Journal.FileName));
        var unfinished = journal.Unfinished();
        preferences = ReadPreferences(unfinished);
        foreach (var (name, text) in unfinished.Where(file => file.Key != PreferencesFile))
        {
            ReplaceFile(name, text);
        }
        writer = new BackgroundWriter(journal, folderLock.Keep);
    }

    public string Path { get; }

    internal static DataFolder Current => current ?? throw new InvalidOperationException("No data folder has been opened.");

    internal IReadOnlyDictionary<string, object> Preferences => preferences;

    /// <summary>Opens a folder, creating it if need be, and makes it the one the game uses.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path) => current = new DataFolder(path, new Disk());

    /// <summary>
    /// Sends all that changed since the last commit to the disk as one whole. Does not wait, but tells how far all that was
    /// committed so far has got.
    /// </summary>
    public Saving Commit()
    {
        if (!preferencesChanged && changedFiles.Count == 0)
        {
            return written;
        }
        var changes = new List<(SafeFile, Func<byte[]>)>(changedFiles.Count + 1);
        if (preferencesChanged)
        {
            var snapshot = new Dictionary<string, object>(preferences);
            changes.Add((FileNamed(PreferencesFile), () => PreferenceFormat.Write(snapshot)));
        }
        foreach (var name in changedFiles)
        {
            var text = newestTexts[name];
            changes.Add((FileNamed(name), () => Encoding.UTF8.GetBytes(text)));
        }
        preferencesChanged = false;
        changedFiles.Clear();
        return written = writer.Write(changes);
    }

    /// <summary>Commits, waits for the disk and gives the folder up.</summary>
    public void Dispose()
    {
        Commit();
        writer.Dispose();
        folderLock.Dispose();
    }

    internal void SetPreference<T>(string key, T value) where T : IEquatable<T>
    {
        if (preferences.GetValueOrDefault(key) is T old && old.Equals(value))
        {
            return;
        }
        preferences[key] = value;
        preferencesChanged = true;
    }

    internal void DeletePreference(string key) => preferencesChanged |= preferences.Remove(key);

    internal bool FileExists(string name) => newestTexts.ContainsKey(Plain(name)) || FileNamed(name).Exists;

    internal T? ReadFile<T>(string name, Func<string, T?> parse) where T : class =>
        newestTexts.TryGetValue(Plain(name), out var text) ? parse(text) : FileNamed(name).Read(parse);

    internal void ReplaceFile(string name, string text)
    {
        newestTexts[Plain(name)] = text;
        changedFiles.Add(Plain(name));
    }

    internal string PathOf(string name) => System.IO.Path.Combine(Path, Plain(name));

    /// <summary>The preferences of a commit that was cut short, which are newer than the file, or else the file's.</summary>
    private Dictionary<string, object> ReadPreferences(Dictionary<string, string> unfinished)
    {
        try
        {
            if (unfinished.TryGetValue(PreferencesFile, out var text))
            {
                preferencesChanged = true;
                return PreferenceFormat.Parse(text);
            }
        }
        // Its own writes cannot give such a journal; the preferences file is the best that is left.
        catch (Exception exception)
        {
            PlatformLog.Error($"The unfinished save's preferences cannot be read: {exception.Message}");
        }
        return FileNamed(PreferencesFile).Read(PreferenceFormat.Parse) ?? [];
    }

    private SafeFile FileNamed(string name)
    {
        var path = PathOf(name);
        if (!files.TryGetValue(path, out var file))
        {
            files[path] = file = new SafeFile(disk, path);
        }
        return file;
    }

    private static string Plain(string name) => System.IO.Path.GetFileName(name);
}
