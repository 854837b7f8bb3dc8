namespace Marrowleaf.Platform;

/// <summary>
/// Replaces files on a thread of its own, each with the newest content it was given, and retries what fails. All that is
/// waiting when the thread wakes is written as one, so the files that a commit gave together reach the disk together.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    // Spares the disk when something changes on every frame, well within the quarter of a second that a save may take.
    private static readonly TimeSpan RestAfterWrite = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromMilliseconds(200);

    private readonly Journal journal;
    private readonly Action beforeWriting;
    private readonly OrderedDictionary<SafeFile, Func<byte[]>> waiting = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread thread;
    private TaskCompletionSource? waitingWritten;
    private bool failing;

    /// <param name="beforeWriting">Runs on the writer's thread before each write, and may refuse it with an exception.</param>
    public BackgroundWriter(Journal journal, Action beforeWriting)
    {
        this.journal = journal;
        this.beforeWriting = beforeWriting;
        thread = new Thread(Run) { IsBackground = true, Name = "Saving" };
        thread.Start();
    }

    /// <summary>
    /// Queues replacements that belong together. Each content function is called on the writer's thread. The task completes
    /// once they, or newer contents of the same files, are on the disk.
    /// </summary>
    public Task Write(IEnumerable<(SafeFile File, Func<byte[]> Content)> files)
    {
        Task written;
        lock (waiting)
        {
            foreach (var (file, content) in files)
            {
                waiting[file] = content;
            }
            written = (waitingWritten ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        }
        wake.Set();
        return written;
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
            if (!failing)
            {
                wake.WaitOne();
            }
            WriteWaiting();
            closing.Wait(failing ? RestAfterFailure : RestAfterWrite);
        }
        WriteWaiting();
    }

    private void WriteWaiting()
    {
        KeyValuePair<SafeFile, Func<byte[]>>[] batch;
        TaskCompletionSource? written;
        lock (waiting)
        {
            batch = [.. waiting];
            waiting.Clear();
            (written, waitingWritten) = (waitingWritten, null);
        }
        if (batch.Length == 0)
        {
            return;
        }

        try
        {
            beforeWriting();
            journal.Replace([.. batch.Select(entry => (entry.Key, entry.Value()))]);
            failing = false;
            written?.SetResult();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!failing)
            {
                failing = true;
                PlatformLog.Error($"Saving failed and will be tried again: {exception.Message}");
            }
            Requeue(batch, written);
        }
    }

    /// <summary>Puts back what a failed write was given, behind any newer content of the same files.</summary>
    private void Requeue(KeyValuePair<SafeFile, Func<byte[]>>[] batch, TaskCompletionSource? written)
    {
        lock (waiting)
        {
            foreach (var (file, content) in batch)
            {
                waiting.TryAdd(file, content);
            }
            if (waitingWritten is null)
            {
                waitingWritten = written;
            }
            else if (written is not null)
            {
                waitingWritten.Task.ContinueWith(_ => written.SetResult(), TaskScheduler.Default);
            }
        }
    }
}
