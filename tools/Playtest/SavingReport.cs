using System.Diagnostics;

namespace Marrowleaf.Playtest;

/// <summary>
/// Plays levels and measures how long each finished level takes, from the end of its frame, to be kept against a crash of
/// the game and to be on the disk.
/// </summary>
public sealed class SavingReport(Session session, TextWriter output)
{
    private const int Levels = 300;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public void Print()
    {
        var kept = new List<double>();
        var onDisk = new List<double>();
        (Task<double> Kept, Task<double> OnDisk)? finished = null;
        var level = 0;
        session.FrameRan += () =>
        {
            if (Prefs.GetInt(ShareClass.FINISHNUM) is var now && now > level)
            {
                level = now;
                var end = Stopwatch.GetTimestamp();
                var saving = session.Save();
                finished = (Since(end, saving.Kept), Since(end, saving.OnDisk));
            }
        };
        session.Start();
        level = Prefs.GetInt(ShareClass.FINISHNUM);
        var player = new Player(session);
        for (var count = 0; count < Levels; count++)
        {
            finished = null;
            player.Play(1);
            // Waits here, so that each level's save is measured on its own, as when a player takes a while over the next.
            if (finished is not var (keeping, writing) || !writing.Wait(Patience))
            {
                throw new CommandException($"Level {level} was not saved within {Patience.TotalSeconds} s.");
            }
            kept.Add(keeping.Result);
            onDisk.Add(writing.Result);
        }

        Line("finished level, kept", "under 250 ms", kept);
        Line("finished level, on the disk", "as the disk allows", onDisk);
    }

    private static Task<double> Since(long start, Task task) => task.ContinueWith(
        _ => Stopwatch.GetElapsedTime(start).TotalMilliseconds, TaskContinuationOptions.ExecuteSynchronously);

    private void Line(string what, string target, List<double> delays) => output.WriteLine(
        $"{what,-32}{target,-23}{Benchmark.Percentile([.. delays], 0.99):0} ms at the 99th percentile, " +
        $"{delays.Max():0} ms at worst, {Benchmark.Percentile([.. delays], 0.5):0} ms at the median, of {delays.Count}");
}
