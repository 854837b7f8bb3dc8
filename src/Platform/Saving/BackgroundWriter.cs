using System.Diagnostics;

namespace Marrowleaf.Platform;

/// <summary>
/// Replaces files on a thread of its own, each with the newest content it was given, and retries what fails. All that is
/// waiting when the thread wakes is written as one, so the files that a commit gave together reach the disk together.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    // Spares the disk when something changes on every frame, well within the quarter of a second that a save may take. It
    // counts from the start of a write, so a write that the disk kept waiting is not followed by a wait of its own.
    private static readonly TimeSpan WritePeriod = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromMilliseconds(200);

    private readonly Journal journal;
    private readonly Action beforeWriting;
    private readonly OrderedDictionary<SafeFile, Func<byte[]>> waiting = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread thread;
    private Progress? waitingProgress;
    private long waitingCommit;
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
    /// Queues replacements that belong together, as the commit of a number higher than any before. Each content function is
    /// called on the writer's thread. What is returned follows them, or newer contents of the same files, to the disk.
    /// </summary>
    public Saving Write(IEnumerable<(SafeFile File, Func<byte[]> Content)> files, long commit)
    {
        Saving saving;
        lock (waiting)
        {
            waitingCommit = commit;
            foreach (var (file, content) in files)
            {
                waiting[file] = content;
            }
            saving = (waitingProgress ??= new Progress()).Saving;
        }
        wake.Set();
        return saving;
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
            var started = Stopwatch.GetTimestamp();
            WriteWaiting();
            var rest = failing ? RestAfterFailure : WritePeriod - Stopwatch.GetElapsedTime(started);
            closing.Wait(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
        }
        WriteWaiting();
    }

    private void WriteWaiting()
    {
        KeyValuePair<SafeFile, Func<byte[]>>[] batch;
        Progress? progress;
        long commit;
        lock (waiting)
        {
            commit = waitingCommit;
            batch = [.. waiting];
            waiting.Clear();
            (progress, waitingProgress) = (waitingProgress, null);
        }
        if (batch.Length == 0)
        {
            return;
        }

        try
        {
            beforeWriting();
            journal.Replace(
                [.. batch.Select(entry => (entry.Key, entry.Value()))], commit, () => progress?.Kept.TrySetResult());
            failing = false;
            progress?.Kept.TrySetResult();
            progress?.OnDisk.TrySetResult();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!failing)
            {
                failing = true;
                PlatformLog.Error($"Saving failed and will be tried again: {exception.Message}");
            }
            Requeue(batch, progress);
        }
    }

    /// <summary>Puts back what a failed write was given, behind any newer content of the same files.</summary>
    private void Requeue(KeyValuePair<SafeFile, Func<byte[]>>[] batch, Progress? progress)
    {
        lock (waiting)
        {
            foreach (var (file, content) in batch)
            {
                waiting.TryAdd(file, content);
            }
            if (progress is not null)
            {
                waitingProgress = waitingProgress?.Then(progress) ?? progress;
            }
        }
    }

    /// <summary>The promises to the commits of one write.</summary>
    private sealed class Progress
    {
        public Progress() => Saving = new(Kept.Task, OnDisk.Task);

        public TaskCompletionSource Kept { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource OnDisk { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Saving Saving { get; }

        /// <summary>Keeps the promises of an earlier write, which failed, when this one does; returns this one.</summary>
        public Progress Then(Progress earlier)
        {
            Kept.Task.ContinueWith(_ => earlier.Kept.TrySetResult(), TaskScheduler.Default);
            OnDisk.Task.ContinueWith(_ => earlier.OnDisk.TrySetResult(), TaskScheduler.Default);
            return this;
        }
    }
}
