using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>
/// A disk that stops working after some steps, leaving half of the file it was writing. It can also lose power then,
/// which takes back every rename and removal since its folder was last flushed, and empties every file whose content
/// had not been flushed.
/// </summary>
internal sealed class FailingDisk : IDisk
{
    private readonly Disk real = new();
    private readonly HashSet<string> unflushed = [];
    private readonly List<(string Path, byte[]? Before)> unflushedNames = [];
    private int steps;

    public int StepsThatWork { get; set; }

    /// <summary>A file that can never be replaced.</summary>
    public string? RefusedDestination { get; init; }

    public bool HasFailed { get; private set; }

    public void LosePower()
    {
        foreach (var (path, before) in Enumerable.Reverse(unflushedNames))
        {
            if (before is null)
            {
                File.Delete(path);
            }
            else
            {
                File.WriteAllBytes(path, before);
            }
            unflushed.Remove(path);
        }
        foreach (var path in unflushed)
        {
            File.WriteAllBytes(path, []);
        }
    }

    public bool Exists(string path) => real.Exists(path);

    public byte[] Read(string path) => real.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        unflushed.Add(path);
        if (steps <= StepsThatWork)
        {
            real.Write(path, content[..(content.Length / 2)], flush);
        }
        Step();
        real.Write(path, content, flush);
        if (flush)
        {
            unflushed.Remove(path);
        }
    }

    public void Flush(string path)
    {
        Step();
        real.Flush(path);
        unflushed.Remove(path);
    }

    public bool CanWriteIn(string folder) => real.CanWriteIn(folder);

    public bool IsFolder(string path) => Directory.Exists(path);

    public void FlushFolder(string path)
    {
        Step();
        unflushedNames.Clear();
    }

    public void Rename(string from, string to)
    {
        Step();
        if (to == RefusedDestination)
        {
            throw new IOException($"{to} cannot be replaced.");
        }
        unflushedNames.Add((to, File.Exists(to) ? File.ReadAllBytes(to) : null));
        real.Rename(from, to);
        unflushed.Remove(to);
        if (unflushed.Remove(from))
        {
            unflushed.Add(to);
        }
    }

    public void Delete(string path)
    {
        Step();
        unflushedNames.Add((path, File.Exists(path) ? File.ReadAllBytes(path) : null));
        real.Delete(path);
        unflushed.Remove(path);
    }

    private void Step()
    {
        if (Interlocked.Increment(ref steps) - 1 >= StepsThatWork)
        {
            HasFailed = true;
            throw new IOException("The disk has failed.");
        }
    }
}
