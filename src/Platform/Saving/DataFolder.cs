using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// The player's saved state: the preferences and the data files of one locked folder. The host opens it, commits it after
/// every frame and disposes it before it exits; the game uses it through <see cref="Prefs"/> and <see cref="DataFiles"/>.
/// It writes only the files that it was opened with, and reads those of an unfinished commit as their own readers would.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "preferences.json";

    private static DataFolder? current;

    private readonly IDisk disk;
    private readonly FolderLock folderLock;
    private readonly BackgroundWriter writer;
    private readonly Dictionary<string, SafeFile> files = [];
    private readonly Dictionary<string, Func<string, bool>> readers;
    private readonly Dictionary<string, string> newestTexts = [];
    private readonly HashSet<string> changedFiles = [];
    private Dictionary<string, object> preferences;
    private bool preferencesChanged;
    private long commit;
    private Saving written = Saving.Done;
    private volatile SavingTrouble? trouble;
    private volatile string? refused;

    /// <param name="dataFiles">
    /// The files besides the preferences that the game writes, each with whether a text is one that it can read.
    /// </param>
    internal DataFolder(string path, IDisk disk, IReadOnlyDictionary<string, Func<string, bool>> dataFiles)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.disk = disk;
        readers = new(dataFiles) { [PreferencesFile] = text => PreferenceFormat.Parse(text) is not null };
        folderLock = new FolderLock(Path, disk);
        var preferencesFile = FileNamed(PreferencesFile);
        (preferences, commit) = preferencesFile.Read(PreferenceFormat.Read) ?? new([], 0);
        NoteRefused(preferencesFile.Refused);
        var journal = new Journal(disk, PathOf(Journal.FileName));
        var unfinished = journal.Read(readers, commit);
        NoteRefused(journal.Refused);
        if (!disk.CanWriteIn(Path))
        {
            NoteUnwritable();
        }
        if (unfinished is not null)
        {
            commit = unfinished.Commit;
            foreach (var (name, text) in unfinished.Files)
            {
                if (name == PreferencesFile)
                {
                    preferences = PreferenceFormat.Parse(text);
                    preferencesChanged = true;
                }
                else
                {
                    ReplaceFile(name, text);
                }
            }
        }
        writer = new BackgroundWriter(journal, BeforeWriting, NoteFailure);
    }

    public string Path { get; }

    /// <summary>
    /// What keeps the game from saving, for the player to be told: the first such trouble since the folder was opened, or
    /// null. Set from either thread.
    /// </summary>
    public SavingTrouble? Trouble => trouble;

    internal static DataFolder Current => current ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>The disk that <see cref="Open"/> saves on: the real one, unless a measurement stands a slow one in.</summary>
    internal static Func<IDisk> MakeDisk { get; set; } = () => new Disk();

    internal IReadOnlyDictionary<string, object> Preferences => preferences;

    /// <summary>Opens a folder, creating it if need be, and makes it the one the game uses.</summary>
    /// <inheritdoc cref="DataFolder(string, IDisk, IReadOnlyDictionary{string, Func{string, bool}})"/>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path, IReadOnlyDictionary<string, Func<string, bool>> dataFiles) =>
        current = new DataFolder(path, MakeDisk(), dataFiles);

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
        // The preferences go with every commit, as they carry its number.
        var number = ++commit;
        var snapshot = new Dictionary<string, object>(preferences);
        var changes = new List<(SafeFile, Func<byte[]>)>(changedFiles.Count + 1)
        {
            (FileNamed(PreferencesFile), () => PreferenceFormat.Write(snapshot, number)),
        };
        foreach (var name in changedFiles)
        {
            var text = newestTexts[name];
            changes.Add((FileNamed(name), () => Encoding.UTF8.GetBytes(text)));
        }
        preferencesChanged = false;
        changedFiles.Clear();
        return written = writer.Write(changes, number);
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

    internal T? ReadFile<T>(string name, Func<string, T?> parse) where T : class
    {
        if (newestTexts.TryGetValue(Plain(name), out var text))
        {
            return parse(text);
        }
        var file = FileNamed(name);
        var value = file.Read(parse);
        NoteRefused(file.Refused);
        return value;
    }

    /// <exception cref="ArgumentException">
    /// The folder was not opened with this file, so a journal that named it would be refused.
    /// </exception>
    internal void ReplaceFile(string name, string text)
    {
        if (Plain(name) == PreferencesFile || !readers.ContainsKey(Plain(name)))
        {
            throw new ArgumentException($"{name} is not one of the files that the game writes.", nameof(name));
        }
        newestTexts[Plain(name)] = text;
        changedFiles.Add(Plain(name));
    }

    internal string PathOf(string name) => System.IO.Path.Combine(Path, Plain(name));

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

    /// <summary>
    /// A file that may not be read holds what the player had, which a save of what the game knows without it would bury:
    /// from now on nothing is saved, and the player is told how to give it back.
    /// </summary>
    private void NoteRefused(string? path)
    {
        if (path is not null && refused is null)
        {
            refused = path;
            trouble ??= new SavingTrouble(SavingTroubleKind.FileUnreadable, path, Path);
        }
    }

    private void NoteUnwritable() => trouble ??= new SavingTrouble(SavingTroubleKind.FolderUnwritable, Path, Path);

    private void BeforeWriting()
    {
        if (refused is { } path)
        {
            throw new IOException($"{path} may not be opened, so nothing is saved until the game starts with it given back.");
        }
        folderLock.Keep();
    }

    /// <summary>A folder that refuses a file is one to tell the player of; the writer goes on trying.</summary>
    private void NoteFailure(Exception exception)
    {
        if (exception is UnauthorizedAccessException)
        {
            NoteUnwritable();
        }
    }
}
