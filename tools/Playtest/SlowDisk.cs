namespace Marrowleaf.Playtest;

/// <summary>The real disk, but every flush of a file or a folder first waits as long as a slow disk's would take.</summary>
internal sealed class SlowDisk(TimeSpan flushDelay) : IDisk
{
    private readonly Disk real = new();

    public bool Exists(string path) => real.Exists(path);

    public bool CanWriteIn(string folder) => real.CanWriteIn(folder);

    public bool IsFolder(string path) => real.IsFolder(path);

    public byte[] Read(string path) => real.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        if (flush)
        {
            Thread.Sleep(flushDelay);
        }
        real.Write(path, content, flush);
    }

    public void Flush(string path)
    {
        Thread.Sleep(flushDelay);
        real.Flush(path);
    }

    public void FlushFolder(string path)
    {
        Thread.Sleep(flushDelay);
        real.FlushFolder(path);
    }

    public void Rename(string from, string to) => real.Rename(from, to);

    public void Delete(string path) => real.Delete(path);
}
