using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// The player's saved state: the preferences and the data files of one locked folder. The host opens it, commits it after
/// every frame and disposes it before it exits; the game uses it through <see cref="Prefs"/> and <see cref="DataFiles"/>.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "preferences.json";

    private const string LockFile = "lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private static DataFolder? current;

    private readonly IDisk disk;
    private readonly FileStream? folderLock;
    private readonly BackgroundWriter writer;
    private readonly Dictionary<string, object> preferences;
    private readonly Dictionary<string, SafeFile> files = [];
    private readonly Dictionary<string, string> newestTexts = [];
    private readonly HashSet<string> changedFiles = [];
    private bool preferencesChanged;

    internal DataFolder(string path, IDisk disk)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.disk = disk;
        folderLock = TakeLock(Path);
        preferences = FileNamed(PreferencesFile).Read(PreferenceFormat.Parse) ?? [];
        writer = new BackgroundWriter();
    }

    public string Path { get; }

    internal static DataFolder Current => current ?? throw new InvalidOperationException("No data folder has been opened.");

    internal IReadOnlyDictionary<string, object> Preferences => preferences;

    /// <summary>Opens a folder, creating it if need be, and makes it the one the game uses.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path) => current = new DataFolder(path, new Disk());

    /// <summary>Sends all that changed since the last commit to the disk, the preferences as one whole. Does not wait.</summary>
    public void Commit()
    {
        if (preferencesChanged)
        {
            preferencesChanged = false;
            CommitPreferences();
        }
        foreach (var name in changedFiles)
        {
            var text = newestTexts[name];
            writer.Write(FileNamed(name), () => Encoding.UTF8.GetBytes(text));
        }
        changedFiles.Clear();
    }

    /// <summary>Commits, waits for the disk and gives the folder up.</summary>
    public void Dispose()
    {
        Commit();
        writer.Dispose();
        folderLock?.Dispose();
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

    private void CommitPreferences()
    {
        var snapshot = new Dictionary<string, object>(preferences);
        writer.Write(FileNamed(PreferencesFile), () => PreferenceFormat.Write(snapshot));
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

    private static FileStream? TakeLock(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return File.Open(System.IO.Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedErrors.Contains(exception.HResult))
        {
            throw new FolderInUseException(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            PlatformLog.Error($"The data folder {path} cannot be written, so progress may not be saved: {exception.Message}");
            return null;
        }
    }
}
