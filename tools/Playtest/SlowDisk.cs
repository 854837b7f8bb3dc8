namespace Marrowleaf.Playtest;

/// <summary>A disk whose every flush takes as long as a slow disk's.</summary>
internal sealed class SlowDisk(TimeSpan flushDelay) : FlushWaitingDisk
{
    protected override void BeforeFlush() => Thread.Sleep(flushDelay);
}
