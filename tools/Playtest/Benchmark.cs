/*
 * Measures a session's frame times and allocation, and the cost of one plain image copy to compare
 * them with. Run times the frames first, then Floor draws over the same surface; both use the
 * Measure loop and Percentile.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Marrowleaf.Playtest;

/// <summary>What running and drawing a frame costs.</summary>
/// <param name="FloorMs">The median time to copy one opaque full-size image onto the same surface.</param>
/// <param name="Objects">The objects on the stage, live or not.</param>
public sealed record Benchmark(double MedianMs, double P99Ms, long BytesPerFrame, double FloorMs, double ManagedMb, int Objects)
{
    private const int FloorSamples = 200;
    private const double BytesPerMb = 1024 * 1024;

    public static Benchmark Run(Session session, int frames)
    {
        var times = new double[frames];
        // Counts this thread only, and starts after the array of times exists, so that array is
        // not charged to the frames.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(session, times);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // There must be at least one frame, since an empty array has no percentile. Commands
        // raises a lower number to 1.
        return new Benchmark(
            Percentile(times, 0.5),
            Percentile(times, 0.99),
            allocated / frames,
            Floor(session.Surface),
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 2),
            session.Stage.Root.Descendants().Count());
    }

    /// <summary>Runs and draws one frame for each entry, and fills in its time.</summary>
    public static double[] TimeFrames(Session session, double[] milliseconds)
    {
        Measure(milliseconds, () =>
        {
            session.RunFrames();
            session.Draw();
        });
        return milliseconds;
    }

    private static double Floor(SKSurface surface)
    {
        var size = surface.Canvas.DeviceClipBounds;
        using var bitmap = new SKBitmap(size.Width, size.Height, isOpaque: true);
        bitmap.Erase(SKColors.SeaGreen);
        using var image = SKImage.FromBitmap(bitmap);
        var times = new double[FloorSamples];
        Measure(times, () => surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return Percentile(times, 0.5);
    }

    private static void Measure(double[] milliseconds, Action work)
    {
        for (var run = 0; run < milliseconds.Length; run++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Takes the nearest rank of the sorted times, without interpolation: of 10 times, 0.99 gives
    /// index Ceiling(9.9) - 1 = 9, the largest, and 0.5 gives index 4. An empty array or a share of
    /// 0 leads to index -1, which throws.
    /// </summary>
    public static double Percentile(double[] times, double share) =>
        Math.Round(times.Order().ElementAt((int)Math.Ceiling(times.Length * share) - 1), 4);
}
