using System.Text;
using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// Replaces several files of a folder as one. Their new contents are first written together into the journal; only then are
/// the files replaced, and the journal goes once all of them are. A journal that is found at start is a replacement that
/// was cut short: its contents are the newest, and are written again.
/// </summary>
internal sealed class Journal(IDisk disk, string path)
{
    public const string FileName = "journal.json";

    private readonly SafeFile file = new(disk, path, keepsGoodCopy: false);

    // Until it is known to be gone, every replacement goes through the journal, lest an older journal undo it.
    private bool mayBeOnDisk = true;

    /// <summary>The contents, by file name, that a replacement left unfinished; empty when none was.</summary>
    public Dictionary<string, string> Unfinished()
    {
        var unfinished = file.Read(Parse);
        mayBeOnDisk = unfinished is not null || disk.Exists(path);
        return unfinished ?? [];
    }

    /// <summary>Replaces the files, each with its content, and returns once all of them are on the disk.</summary>
    public void Replace(IReadOnlyList<(SafeFile File, byte[] Content)> files)
    {
        if (files.Count == 1 && !mayBeOnDisk)
        {
            files[0].File.Replace(files[0].Content);
            return;
        }
        mayBeOnDisk = true;
        file.Replace(Write(files));
        foreach (var (each, content) in files)
        {
            each.Replace(content);
        }
        file.Delete();
        mayBeOnDisk = false;
    }

    private static byte[] Write(IReadOnlyList<(SafeFile File, byte[] Content)> files)
    {
        var contents = files.ToDictionary(each => Path.GetFileName(each.File.Path), each => Encoding.UTF8.GetString(each.Content));
        return JsonSerializer.SerializeToUtf8Bytes(contents);
    }

    private static Dictionary<string, string>? Parse(string text)
    {
        var contents = JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        return contents is null || contents.Values.Contains(null) ? null : contents.ToDictionary(each => each.Key, each => each.Value!);
    }
}
