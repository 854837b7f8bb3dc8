using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>A real disk whose flushes wait until the test lets them go, as a slow disk's do.</summary>
internal sealed class HeldFlushDisk : FlushWaitingDisk, IDisposable
{
    private readonly ManualResetEventSlim released = new();
    private int waiting;

    /// <summary>Whether a flush is waiting now.</summary>
    public bool IsHolding => Volatile.Read(ref waiting) > 0;

    public void Release() => released.Set();

    public void Dispose() => Release();

    protected override void BeforeFlush()
    {
        Interlocked.Increment(ref waiting);
        released.Wait();
        Interlocked.Decrement(ref waiting);
    }
}
