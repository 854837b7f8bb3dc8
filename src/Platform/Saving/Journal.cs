using System.Text;
using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// Replaces several files of a folder as one. Their new contents are first written together into the journal; only then are
/// the files replaced, and the journal goes once all of them are. A journal that is found at start is a replacement that
/// was cut short: its contents are the newest, and are written again.
/// </summary>
/// <remarks>
/// The journal is in place at once, without waiting for the disk, so a change outlives a crash of the game even while the
/// disk is slow; it is written anew for every commit and never flushed, so that keeping never waits behind the disk. A
/// replacement of several files first writes what it replaces them with into a journal of its own,
/// <c>journal.settling.json</c>, and flushes it with the folder's names, so that they also change together when the power
/// fails; a single file needs no such care, as its own replacement is whole. Once the files are replaced the folder is
/// flushed again, so that their renames outlive a loss of power as well.
/// <para>
/// Each replacement carries the number of its commit, which the preferences written with it carry too. A journal that
/// comes back after a later commit, as a file that a sync tool restores, is told apart by its smaller number. A journal is
/// read as carefully as any file: one that names a file the game does not write, or holds a content that its file's reader
/// would refuse, is set aside whole. One that a loss of power cut short is expected, and set aside without alarm.
/// </para>
/// </remarks>
internal sealed class Journal(IDisk disk, string path)
{
    public const string FileName = "journal.json";
    public const string SettlingFileName = "journal.settling.json";

    // Written by a build that numbered no commits, and older than any number.
    private const long Unnumbered = 0;

    private readonly string folder = Path.GetDirectoryName(path)!;
    private readonly string temporary = path + ".tmp";
    private readonly string settling = Path.Combine(Path.GetDirectoryName(path)!, SettlingFileName);
    private readonly string settlingTemporary = Path.Combine(Path.GetDirectoryName(path)!, SettlingFileName + ".tmp");

    // A settling journal that the last run left, which the next settling removes however many files it replaces.
    private bool settlingLeft;

    /// <summary>A journal that the last read found but may not open; see <see cref="SafeFile.Refused"/>.</summary>
    public string? Refused { get; private set; }

    /// <summary>
    /// The replacement that was cut short, or null when there is none or the journals are unusable, which are then set
    /// aside. Where both journals are left, the settling one is the older, and the other's contents go over it.
    /// </summary>
    /// <param name="readers">Whether a content is usable, by the name of each file that the game writes.</param>
    /// <param name="newestCommit">The commit that the files on the disk belong to: an older journal is stale.</param>
    public Unfinished? Read(IReadOnlyDictionary<string, Func<string, bool>> readers, long newestCommit)
    {
        settlingLeft = disk.Exists(settling);
        var journals = new[] { settling, path }
            .Select(file => new SafeFile(disk, file, keepsGoodCopy: false, cutShortIsExpected: true))
            .ToList();
        var found = journals
            .Select(journal => journal.Read(text => Parse(text, readers, newestCommit)))
            .OfType<Unfinished>()
            .OrderBy(journal => journal.Commit)
            .ToList();
        Refused = journals.Select(journal => journal.Refused).FirstOrDefault(refused => refused is not null);
        if (found.Count == 0)
        {
            return null;
        }
        var files = new Dictionary<string, string>();
        foreach (var (name, text) in found.SelectMany(journal => journal.Files))
        {
            files[name] = text;
        }
        return new Unfinished(found[^1].Commit, files);
    }

    /// <summary>
    /// Puts the contents into the journal, in place of what it held, without waiting for the disk. They would outlive the
    /// end of the process from its return on.
    /// </summary>
    public void Keep(IReadOnlyList<(SafeFile File, byte[] Content)> files, long commit)
    {
        SafeFile.ClearTheWay(disk, temporary);
        SafeFile.ClearTheWay(disk, path);
        disk.Write(temporary, Write(files, commit), flush: false);
        disk.Rename(temporary, path);
    }

    /// <summary>Replaces the files, each with its content, and returns once all of them are on the disk.</summary>
    public void Settle(IReadOnlyList<(SafeFile File, byte[] Content)> files, long commit)
    {
        if (files.Count > 1)
        {
            SafeFile.ClearTheWay(disk, settlingTemporary);
            SafeFile.ClearTheWay(disk, settling);
            disk.Write(settlingTemporary, Write(files, commit), flush: true);
            disk.Rename(settlingTemporary, settling);
            disk.FlushFolder(folder);
        }
        foreach (var (file, content) in files)
        {
            file.Replace(content);
        }
        disk.FlushFolder(folder);
        if (files.Count > 1 || settlingLeft)
        {
            disk.Delete(settling);
            settlingLeft = false;
        }
    }

    /// <summary>Removes the journal once the files hold all that it did.</summary>
    public void Forget() => disk.Delete(path);

    private static byte[] Write(IReadOnlyList<(SafeFile File, byte[] Content)> files, long commit)
    {
        return JsonSerializer.SerializeToUtf8Bytes(new
        {
            commit,
            files = files.ToDictionary(each => Path.GetFileName(each.File.Path), each => Encoding.UTF8.GetString(each.Content)),
        });
    }

    /// <exception cref="InvalidDataException">Why the journal cannot be used.</exception>
    private static Unfinished Parse(string text, IReadOnlyDictionary<string, Func<string, bool>> readers, long newestCommit)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it is not an object");
        }
        // The first journals were a bare object of files.
        var (commit, entries) = root.TryGetProperty("files", out var numbered)
            ? (root.GetProperty("commit").GetInt64(), numbered)
            : (Unnumbered, root);
        // Counting on from a number near the end of the range would wrap around to numbers that every journal passes.
        if (commit > PreferenceFormat.MostCommit)
        {
            throw new InvalidDataException($"its commit number {commit} is out of range");
        }
        if (commit < newestCommit)
        {
            throw new InvalidDataException(
                $"it is older than the files it would replace (commit {commit}, and they are at {newestCommit})");
        }

        var files = new Dictionary<string, string>();
        foreach (var entry in entries.EnumerateObject())
        {
            var name = JsonSerializer.Serialize(entry.Name[..Math.Min(entry.Name.Length, 64)]);
            if (!readers.TryGetValue(entry.Name, out var isUsable))
            {
                throw new InvalidDataException($"it names {name}, which is not a file that the game writes");
            }
            if (entry.Value.ValueKind != JsonValueKind.String || !files.TryAdd(entry.Name, entry.Value.GetString()!))
            {
                throw new InvalidDataException($"its entry for {name} is not a single text");
            }
            if (!IsUsable(isUsable, files[entry.Name]))
            {
                throw new InvalidDataException($"its content for {name} would not be read");
            }
        }
        return new Unfinished(commit, files);
    }

    private static bool IsUsable(Func<string, bool> reader, string content)
    {
        try
        {
            return reader(content);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>A replacement that was cut short: the number of its commit, and the contents by file name.</summary>
    public sealed record Unfinished(long Commit, Dictionary<string, string> Files);
}
