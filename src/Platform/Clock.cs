namespace Marrowleaf.Platform;

/// <summary>The device's local date and time.</summary>
public static class Clock
{
    /// <summary>Where the time comes from: the wall clock, unless the host supplies its own.</summary>
    public static Func<DateTime> Source { get; set; } = () => DateTime.Now;

    public static DateTime Now => Source();

    public static DateTime Today => Now.Date;
}
