namespace Marrowleaf.Desktop;

/// <summary>
/// The game's log, in its data folder, so that the terminal that started the game shows only warnings and errors. The
/// log of the run before is kept beside it. Written to from any thread.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    // A fault that logs every frame must not fill the disk.
    private const long MostCharacters = 8 << 20;

    private readonly Lock gate = new();
    private readonly StreamWriter writer;
    private long written;

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        this.writer = writer;
    }

    public string Path { get; }

    /// <summary>Starts a new log, or returns null, having said why, when the folder takes no file.</summary>
    public static LogFile? Open(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, path + ".old", overwrite: true);
            }
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            return new LogFile(path, new StreamWriter(stream) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log goes to the terminal, since {path} cannot be written: {exception.Message}");
            return null;
        }
    }

    public void Write(string line)
    {
        lock (gate)
        {
            if (written > MostCharacters)
            {
                return;
            }
            written += line.Length;
            try
            {
                writer.WriteLine(written > MostCharacters ? "The log is full; later lines are left out." : line);
            }
            catch (IOException)
            {
                // A log that cannot be written loses its lines; the game goes on.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
        }
    }
}
