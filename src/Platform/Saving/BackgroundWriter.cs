namespace Marrowleaf.Platform;

/// <summary>Replaces files on a thread of its own, each with the newest content it was given, and retries what fails.</summary>
internal sealed class BackgroundWriter : IDisposable
{
    // Spares the disk when something changes on every frame, well within the quarter of a second that a save may take.
    private static readonly TimeSpan RestAfterWrite = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromMilliseconds(200);

    private readonly OrderedDictionary<SafeFile, Func<byte[]>> waiting = [];
    private readonly HashSet<SafeFile> failing = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread thread;

    public BackgroundWriter()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Saving" };
        thread.Start();
    }

    /// <summary>Queues a replacement. <paramref name="content"/> is called on the writer's thread.</summary>
    public void Write(SafeFile file, Func<byte[]> content)
    {
        lock (waiting)
        {
            waiting[file] = content;
        }
        wake.Set();
    }

    /// <summary>Gives everything that waits a last try, and returns when that is over.</summary>
    public void Dispose()
    {
        closing.Set();
        wake.Set();
        thread.Join();
    }

    private void Run()
    {
        while (!closing.IsSet)
        {
            if (failing.Count == 0)
            {
                wake.WaitOne();
            }
            WriteWaiting();
            closing.Wait(failing.Count == 0 ? RestAfterWrite : RestAfterFailure);
        }
        WriteWaiting();
    }

    private void WriteWaiting()
    {
        KeyValuePair<SafeFile, Func<byte[]>>[] batch;
        lock (waiting)
        {
            batch = [.. waiting];
            waiting.Clear();
        }
        foreach (var (file, content) in batch)
        {
            TryWrite(file, content);
        }
    }

    private void TryWrite(SafeFile file, Func<byte[]> content)
    {
        try
        {
            file.Replace(content());
            failing.Remove(file);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (failing.Add(file))
            {
                PlatformLog.Error($"{file.Path} cannot be saved and will be tried again: {exception.Message}");
            }
            lock (waiting)
            {
                waiting.TryAdd(file, content);
            }
        }
    }
}
