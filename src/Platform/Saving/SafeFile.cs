using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// A file that is only ever replaced whole, with its last good copy beside it as <c>NAME.good</c> unless told otherwise.
/// Whatever step of a replacement fails, the file holds the old content or the new.
/// </summary>
/// <param name="cutShortIsExpected">
/// The file is never flushed, so a loss of power may leave it empty or cut short: that is logged as what it is, not as damage.
/// </param>
internal sealed class SafeFile(IDisk disk, string path, bool keepsGoodCopy = true, bool cutShortIsExpected = false)
{
    /// <summary>
    /// The game's files hold kilobytes, so one of this size is none that it wrote; and a text near the JSON writer's limit,
    /// a sixth of a gigabyte, would make every later save of it fail.
    /// </summary>
    internal const int MostBytes = 16 << 20;

    private readonly string? goodCopy = keepsGoodCopy ? path + ".good" : null;
    private readonly string temporary = path + ".tmp";

    // Files that could be neither read nor moved away. Nothing is written until they have been.
    private readonly HashSet<string> inTheWay = [];
    private readonly Lock gate = new();

    public string Path => path;

    /// <summary>
    /// The copy that the last read found but may not open, as one that another user's run left; null when there was none.
    /// Such a file is no damage: it is neither set aside nor written over, and the player is to give it back.
    /// </summary>
    public string? Refused { get; private set; }

    public bool Exists => disk.Exists(path) || (goodCopy is not null && disk.Exists(goodCopy));

    /// <inheritdoc cref="DataFiles.Read{T}"/>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        lock (gate)
        {
            Refused = null;
            return ReadOrSetAside(path, parse) ?? (goodCopy is null ? null : ReadOrSetAside(goodCopy, parse));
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
            var failure = Record(() => WriteOver(path, content, flush: true));
            // The good copy follows the file instead of trailing one version behind, so falling back to it loses nothing,
            // and it follows even when something keeps the file itself from being replaced. It is needed only when the
            // file is damaged, so unless it stands in for the file it does not wait for the disk.
            if (goodCopy is not null)
            {
                WriteOver(goodCopy, content, flush: failure is not null);
            }
            failure?.Throw();
        }
    }

    private static ExceptionDispatchInfo? Record(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return ExceptionDispatchInfo.Capture(exception);
        }
    }

    /// <summary>
    /// Moves a folder out of the way of a file that is about to be written, as its own writes never leave one. A file or a
    /// link is no obstacle: the disk writes in place of it.
    /// </summary>
    internal static void ClearTheWay(IDisk disk, string path)
    {
        if (disk.IsFolder(path))
        {
            PlatformLog.Error($"{path} is a folder, which is in the way of saving, and is set aside.");
            SetAside(disk, path);
        }
    }

    /// <summary>Renames what is at the path to the first free <c>PATH.damaged-N</c>, where it is kept for the player.</summary>
    internal static void SetAside(IDisk disk, string path)
    {
        if (disk.Exists(path))
        {
            var unusedName = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(n => !disk.Exists(n));
            disk.Rename(path, unusedName);
        }
    }

    private void WriteOver(string destination, byte[] content, bool flush)
    {
        ClearTheWay(disk, temporary);
        ClearTheWay(disk, destination);
        disk.Write(temporary, content, flush);
        disk.Rename(temporary, destination);
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!disk.Exists(file))
        {
            return null;
        }
        var reason = "its content is not valid";
        var cutShort = false;
        try
        {
            var content = disk.Read(file);
            cutShort = cutShortIsExpected && IsCutShort(content);
            if (content.Length > MostBytes)
            {
                reason = $"it holds more than {MostBytes} bytes, far more than the game writes";
            }
            else if (parse(Encoding.UTF8.GetString(content).TrimStart('\uFEFF')) is { } value)
            {
                return value;
            }
        }
        catch (UnauthorizedAccessException exception)
        {
            PlatformLog.Error($"{file} may not be opened by this user, and is kept as it is: {exception.Message}");
            Refused ??= file;
            return null;
        }
        catch (Exception exception)
        {
            reason = exception.Message;
        }
        if (cutShort)
        {
            PlatformLog.Note(
                $"{file} was cut short, as a loss of power leaves it, and is set aside: the files hold what reached the disk.");
        }
        else
        {
            PlatformLog.Error($"{file} cannot be read and is set aside: {reason}");
        }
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

    /// <summary>Whether a content is empty, zeros, or the start of a JSON text that stops before its end.</summary>
    private static bool IsCutShort(byte[] content)
    {
        if (content.All(octet => octet == 0))
        {
            return true;
        }
        var reader = new Utf8JsonReader(content, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
            return reader.CurrentDepth > 0 || reader.TokenType == JsonTokenType.None;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void SetAside(string file)
    {
        SetAside(disk, file);
        inTheWay.Remove(file);
    }
}
