using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>A real disk whose flushes wait until the test lets them go, as a slow disk's do.</summary>
internal sealed class HeldFlushDisk : IDisk, IDisposable
{
    private readonly Disk real = new();
    private readonly ManualResetEventSlim released = new();
    private int waiting;

    /// <summary>Whether a flush is waiting now.</summary>
    public bool IsHolding => Volatile.Read(ref waiting) > 0;

    public void Release() => released.Set();

    public void Dispose() => Release();

    public bool Exists(string path) => real.Exists(path);

    public bool CanWriteIn(string folder) => real.CanWriteIn(folder);

    public bool IsFolder(string path) => real.IsFolder(path);

    public byte[] Read(string path) => real.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        if (flush)
        {
            Hold();
        }
        real.Write(path, content, flush);
    }

    public void Flush(string path)
    {
        Hold();
        real.Flush(path);
    }

    public void FlushFolder(string path)
    {
        Hold();
        real.FlushFolder(path);
    }

    public void Rename(string from, string to) => real.Rename(from, to);

    public void Delete(string path) => real.Delete(path);

    private void Hold()
    {
        Interlocked.Increment(ref waiting);
        released.Wait();
        Interlocked.Decrement(ref waiting);
    }
}
