using System.Diagnostics;

namespace Marrowleaf.Platform;

/// <summary>
/// Saves on two threads of its own. The keeping thread puts each commit into the journal as soon as it comes, which takes no
/// flush, so what a frame stored outlives a crash or a kill within milliseconds however slow the disk is. The settling
/// thread then replaces the files with the newest that was kept, flushing each, and never holds the keeping thread up: a
/// commit that comes while the disk is busy with the last one is kept at once and settled after it.
/// </summary>
/// <remarks>
/// The journal always holds every content that is kept but not yet settled, so one that a kill leaves behind is all that the
/// files lack. Each thread retries what fails, with the newest contents.
/// </remarks>
internal sealed class BackgroundWriter : IDisposable
{
    // Spares the disk when something changes on every frame, well within the quarter of a second that keeping may take. It
    // counts from the start of a write, so a write that the disk kept waiting is not followed by a wait of its own.
    private static readonly TimeSpan WritePeriod = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromMilliseconds(200);

    private readonly Journal journal;
    private readonly Action beforeWriting;
    private readonly Action<Exception> failed;
    private readonly Lock beforeWritingGate = new();

    // Held while the journal at its name changes, which is never for a flush.
    private readonly Lock journalGate = new();

    // Guards all that follows, and is held only for moments.
    private readonly Lock gate = new();
    private readonly OrderedDictionary<SafeFile, Func<byte[]>> waiting = [];
    private readonly OrderedDictionary<SafeFile, Content> unsettled = [];
    private readonly List<(long Commit, Progress Progress)> notKept = [];
    private readonly List<(long Commit, Progress Progress)> notSettled = [];
    private long waitingCommit;
    private long keptCommit;
    private long settledCommit;

    private readonly AutoResetEvent keepWake = new(false);
    private readonly AutoResetEvent settleWake = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly ManualResetEventSlim keepingEnded = new();
    private readonly Thread keeping;
    private readonly Thread settling;
    private bool keepFailing;
    private bool settleFailing;

    /// <param name="beforeWriting">Runs before each write on either thread, and may refuse it with an exception.</param>
    /// <param name="failed">Told of each write that fails, on the thread that tried it.</param>
    public BackgroundWriter(Journal journal, Action beforeWriting, Action<Exception> failed)
    {
        this.journal = journal;
        this.beforeWriting = beforeWriting;
        this.failed = failed;
        keeping = new Thread(Keep) { IsBackground = true, Name = "Keeping" };
        settling = new Thread(Settle) { IsBackground = true, Name = "Saving" };
        keeping.Start();
        settling.Start();
    }

    /// <summary>
    /// Queues replacements that belong together, as the commit of a number higher than any before. Each content function is
    /// called on the keeping thread. What is returned follows them, or newer contents of the same files, to the disk.
    /// </summary>
    public Saving Write(IEnumerable<(SafeFile File, Func<byte[]> Content)> files, long commit)
    {
        var progress = new Progress();
        lock (gate)
        {
            waitingCommit = commit;
            foreach (var (file, content) in files)
            {
                waiting[file] = content;
            }
            notKept.Add((commit, progress));
        }
        keepWake.Set();
        return progress.Saving;
    }

    /// <summary>Gives everything that waits a last try on both threads, and returns when that is over.</summary>
    public void Dispose()
    {
        closing.Set();
        keepWake.Set();
        keeping.Join();
        settleWake.Set();
        settling.Join();
    }

    private void Keep()
    {
        while (!closing.IsSet)
        {
            if (!keepFailing)
            {
                keepWake.WaitOne();
            }
            var started = Stopwatch.GetTimestamp();
            KeepWaiting();
            var rest = keepFailing ? RestAfterFailure : WritePeriod - Stopwatch.GetElapsedTime(started);
            closing.Wait(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
        }
        KeepWaiting();
        keepingEnded.Set();
    }

    private void Settle()
    {
        while (true)
        {
            var ending = keepingEnded.IsSet;
            if (!settleFailing && !ending)
            {
                settleWake.WaitOne();
            }
            SettleKept();
            if (ending)
            {
                return;
            }
            if (settleFailing)
            {
                keepingEnded.Wait(RestAfterFailure);
            }
        }
    }

    /// <summary>Writes the journal anew with all that is not settled, and what waits on top of it.</summary>
    private void KeepWaiting()
    {
        KeyValuePair<SafeFile, Func<byte[]>>[] batch;
        long commit;
        lock (gate)
        {
            if (waiting.Count == 0 && !keepFailing)
            {
                return;
            }
            commit = waitingCommit;
            batch = [.. waiting];
            waiting.Clear();
        }

        var contents = batch.Select(entry => (entry.Key, new Content(entry.Value()))).ToList();
        try
        {
            Guarded();
            lock (journalGate)
            {
                OrderedDictionary<SafeFile, Content> whole;
                lock (gate)
                {
                    whole = new(unsettled);
                }
                foreach (var (file, content) in contents)
                {
                    whole[file] = content;
                }
                journal.Keep([.. whole.Select(entry => (entry.Key, entry.Value.Bytes))], commit);
                lock (gate)
                {
                    foreach (var (file, content) in contents)
                    {
                        unsettled[file] = content;
                    }
                    keptCommit = commit;
                    Fulfil(notKept, commit, progress => progress.Kept, notSettled);
                }
            }
            keepFailing = false;
            settleWake.Set();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Report(exception, ref keepFailing);
            Requeue(batch);
        }
    }

    /// <summary>Replaces the files with the newest contents that the journal holds.</summary>
    private void SettleKept()
    {
        KeyValuePair<SafeFile, Content>[] kept;
        long commit;
        lock (gate)
        {
            if (keptCommit == settledCommit && !settleFailing)
            {
                return;
            }
            commit = keptCommit;
            kept = [.. unsettled];
        }

        try
        {
            Guarded();
            journal.Settle([.. kept.Select(entry => (entry.Key, entry.Value.Bytes))], commit);
            settleFailing = false;
            lock (journalGate)
            {
                lock (gate)
                {
                    foreach (var (file, content) in kept)
                    {
                        // A newer content of the file came meanwhile, and is still to be settled.
                        if (unsettled.TryGetValue(file, out var newest) && ReferenceEquals(newest, content))
                        {
                            unsettled.Remove(file);
                        }
                    }
                    settledCommit = commit;
                    Fulfil(notSettled, commit, progress => progress.OnDisk, null);
                    if (unsettled.Count == 0)
                    {
                        journal.Forget();
                    }
                }
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Report(exception, ref settleFailing);
        }
    }

    /// <summary>Logs a failure once for each stretch of failures on a thread, and tells the folder of every one.</summary>
    private void Report(Exception exception, ref bool failing)
    {
        if (!failing)
        {
            failing = true;
            PlatformLog.Error($"Saving failed and will be tried again: {exception.Message}");
        }
        failed(exception);
    }

    private void Guarded()
    {
        lock (beforeWritingGate)
        {
            beforeWriting();
        }
    }

    /// <summary>Keeps the promises up to a commit, and hands them on to the next stage if there is one.</summary>
    private static void Fulfil(
        List<(long Commit, Progress Progress)> waitingOn,
        long commit,
        Func<Progress, TaskCompletionSource> promise,
        List<(long Commit, Progress Progress)>? next)
    {
        foreach (var entry in waitingOn.Where(entry => entry.Commit <= commit))
        {
            promise(entry.Progress).TrySetResult();
            next?.Add(entry);
        }
        waitingOn.RemoveAll(entry => entry.Commit <= commit);
    }

    /// <summary>Puts back what a failed keep was given, behind any newer content of the same files.</summary>
    private void Requeue(KeyValuePair<SafeFile, Func<byte[]>>[] batch)
    {
        lock (gate)
        {
            foreach (var (file, content) in batch)
            {
                waiting.TryAdd(file, content);
            }
        }
    }

    /// <summary>One content given for a file, told apart from an equal one given later.</summary>
    private sealed class Content(byte[] bytes)
    {
        public byte[] Bytes { get; } = bytes;
    }

    /// <summary>The promises to one commit.</summary>
    private sealed class Progress
    {
        public Progress() => Saving = new(Kept.Task, OnDisk.Task);

        public TaskCompletionSource Kept { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource OnDisk { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Saving Saving { get; }
    }
}
