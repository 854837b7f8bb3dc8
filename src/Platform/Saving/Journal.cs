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
/// disk is slow. It is flushed before the first of several files is replaced, so that they also change together when the
/// power fails; a single file needs no such care, as its own replacement is whole.
/// </remarks>
internal sealed class Journal(IDisk disk, string path)
{
    public const string FileName = "journal.json";

    private readonly string temporary = path + ".tmp";

    /// <summary>The contents, by file name, that a replacement left unfinished; empty when none was.</summary>
    public Dictionary<string, string> Unfinished() => new SafeFile(disk, path, keepsGoodCopy: false).Read(Parse) ?? [];

    /// <summary>Replaces the files, each with its content, and returns once all of them are on the disk.</summary>
    /// <param name="kept">Called as soon as the new contents would outlive the end of the process, which is much earlier.</param>
    public void Replace(IReadOnlyList<(SafeFile File, byte[] Content)> files, Action kept)
    {
        disk.Write(temporary, Write(files), flush: false);
        disk.Rename(temporary, path);
        kept();
        if (files.Count > 1)
        {
            disk.Flush(path);
        }
        foreach (var (file, content) in files)
        {
            file.Replace(content);
        }
        disk.Delete(path);
    }

    private static byte[] Write(IReadOnlyList<(SafeFile File, byte[] Content)> files)
    {
        return JsonSerializer.SerializeToUtf8Bytes(
            files.ToDictionary(each => Path.GetFileName(each.File.Path), each => Encoding.UTF8.GetString(each.Content)));
    }

    private static Dictionary<string, string>? Parse(string text)
    {
        var contents = JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        return contents is null || contents.Values.Contains(null)
            ? null
            : contents.ToDictionary(each => each.Key, each => each.Value!);
    }
}
