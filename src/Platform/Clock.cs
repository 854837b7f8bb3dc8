namespace Marrowleaf.Platform;

/// <summary>The device's local date and time.</summary>
public static class Clock
{
    /// <summary>Where the time comes from: the wall clock, unless the host supplies its own.</summary>
    public static Func<DateTime> Source { get; set; } = () => DateTime.Now;

    public static DateTime Now => Source();

    public static DateTime Today => Now.Date;

    /// <summary>A moment that long after another, or the last one a date can hold: a clock at the end of time is no fault.</summary>
    public static DateTime After(DateTime moment, TimeSpan span) =>
        span > DateTime.MaxValue - moment ? DateTime.MaxValue : moment + span;
}
