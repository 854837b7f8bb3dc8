using System.Diagnostics;

namespace Marrowleaf.Playtest;

/// <summary>
/// Plays levels and measures how long each finished level takes, from the end of its frame, to be kept against a crash of
/// the game and to be on the disk.
/// </summary>
public sealed class SavingReport(Session session, TextWriter output)
{
    private const int Levels = 300;
    private const int SlowDiskLevels = 100;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public void Print()
    {
        var kept = new List<double>();
        var onDisk = new List<double>();
        PlayLevels(Levels, (keeping, writing) =>
        {
            // Waits here, so that each level's save is measured on its own, as when a player takes a while over the next.
            if (!writing.Wait(Patience))
            {
                throw new CommandException($"A level was not saved within {Patience.TotalSeconds} s.");
            }
            kept.Add(keeping.Result);
            onDisk.Add(writing.Result);
        });

        Line("finished level, kept", "under 250 ms", kept);
        Line("finished level, on the disk", "as the disk allows", onDisk);
    }

    /// <summary>
    /// On a disk whose every flush takes that long, plays on as soon as a level is kept, so that the next one is finished
    /// while the disk is still busy with the last.
    /// </summary>
    public void PrintSlowDisk(int flushMilliseconds)
    {
        var kept = new List<double>();
        Task? lastOnDisk = null;
        PlayLevels(SlowDiskLevels, (keeping, writing) =>
        {
            if (!keeping.Wait(Patience))
            {
                throw new CommandException($"A level was not kept within {Patience.TotalSeconds} s.");
            }
            kept.Add(keeping.Result);
            lastOnDisk = writing;
        });
        lastOnDisk?.Wait(Patience);

        Line($"kept, flushes of {flushMilliseconds} ms", "under 250 ms", kept);
    }

    /// <summary>Plays levels, and gives each one's delays until it was kept and until it was on the disk.</summary>
    private void PlayLevels(int levels, Action<Task<double>, Task<double>> finished)
    {
        (Task<double> Kept, Task<double> OnDisk)? saving = null;
        var level = 0;
        session.FrameRan += () =>
        {
            if (Prefs.GetInt(ShareClass.FINISHNUM) is var now && now > level)
            {
                level = now;
                var end = Stopwatch.GetTimestamp();
                var commit = session.Save();
                saving = (Since(end, commit.Kept), Since(end, commit.OnDisk));
            }
        };
        session.Start();
        level = Prefs.GetInt(ShareClass.FINISHNUM);
        var player = new Player(session);
        for (var count = 0; count < levels; count++)
        {
            saving = null;
            player.Play(1);
            if (saving is not var (keeping, writing))
            {
                throw new CommandException($"Level {level} saved nothing.");
            }
            finished(keeping, writing);
        }
    }

    private static Task<double> Since(long start, Task task) => task.ContinueWith(
        _ => Stopwatch.GetElapsedTime(start).TotalMilliseconds, TaskContinuationOptions.ExecuteSynchronously);

    private void Line(string what, string target, List<double> delays) => output.WriteLine(
        $"{what,-32}{target,-23}{Benchmark.Percentile([.. delays], 0.99):0} ms at the 99th percentile, " +
        $"{delays.Max():0} ms at worst, {Benchmark.Percentile([.. delays], 0.5):0} ms at the median, of {delays.Count}");
}
