using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// A file that is only ever replaced whole, with its last good copy beside it as <c>NAME.good</c>. Whatever step of a
/// replacement fails, the file holds the old content or the new.
/// </summary>
internal sealed class SafeFile(IDisk disk, string path)
{
    private readonly string goodCopy = path + ".good";
    private readonly string temporary = path + ".tmp";

    // Files that could be neither read nor moved away. Nothing is written until they have been.
    private readonly HashSet<string> inTheWay = [];
    private readonly Lock gate = new();

    public string Path => path;

    public bool Exists => disk.Exists(path) || disk.Exists(goodCopy);

    /// <inheritdoc cref="DataFiles.Read{T}"/>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        lock (gate)
        {
            return ReadOrSetAside(path, parse) ?? ReadOrSetAside(goodCopy, parse);
        }
    }

    public void Replace(byte[] content)
    {
        lock (gate)
        {
            foreach (var unreadable in inTheWay.ToArray())
            {
                SetAside(unreadable);
            }
            // The good copy follows the file instead of trailing one version behind, so falling back to it loses nothing.
            WriteOver(path, content);
            WriteOver(goodCopy, content);
        }
    }

    private void WriteOver(string destination, byte[] content)
    {
        disk.Write(temporary, content);
        disk.Rename(temporary, destination);
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!disk.Exists(file))
        {
            return null;
        }
        var reason = "its content is not valid";
        try
        {
            if (parse(Encoding.UTF8.GetString(disk.Read(file)).TrimStart('\uFEFF')) is { } value)
            {
                return value;
            }
        }
        catch (Exception exception)
        {
            reason = exception.Message;
        }
        PlatformLog.Error($"{file} cannot be read and is set aside: {reason}");
        inTheWay.Add(file);
        try
        {
            SetAside(file);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            PlatformLog.Error($"{file} cannot be set aside yet: {exception.Message}");
        }
        return null;
    }

    private void SetAside(string file)
    {
        if (disk.Exists(file))
        {
            var unusedName = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(n => !disk.Exists(n));
            disk.Rename(file, unusedName);
        }
        inTheWay.Remove(file);
    }
}
