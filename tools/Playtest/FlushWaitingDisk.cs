namespace Marrowleaf.Playtest;

/// <summary>The real disk, but every flush of a file or a folder first waits as a slow disk's would.</summary>
internal abstract class FlushWaitingDisk : IDisk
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
            BeforeFlush();
        }
        real.Write(path, content, flush);
    }

    public void Flush(string path)
    {
        BeforeFlush();
        real.Flush(path);
    }

    public void FlushFolder(string path)
    {
        BeforeFlush();
        real.FlushFolder(path);
    }

    public void Rename(string from, string to) => real.Rename(from, to);

    public void Delete(string path) => real.Delete(path);

    /// <summary>Waits, on the thread that flushes, before each flush.</summary>
    protected abstract void BeforeFlush();
}
