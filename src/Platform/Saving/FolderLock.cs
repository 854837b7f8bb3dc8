namespace Marrowleaf.Platform;

/// <summary>The lock file that keeps a second copy of the game off a data folder, for as long as the first has it open.</summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private FileStream? held;

    /// <summary>Creates the folder if need be and locks it. A folder that cannot be written is logged, not refused.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    public FolderLock(string folder)
    {
        this.folder = folder;
        try
        {
            held = Take();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            PlatformLog.Error($"The data folder {folder} cannot be written, so progress may not be saved: {exception.Message}");
        }
    }

    private string LockPath => Path.Combine(folder, FileName);

    /// <summary>
    /// Makes sure that the folder is still there and still locked by this copy, before anything is written into it. A folder
    /// that was deleted is made and locked anew.
    /// </summary>
    /// <exception cref="IOException">It cannot be; another copy of the game may have taken the folder.</exception>
    public void Keep()
    {
        // The file at the lock's path is this copy's own when it was last written at the same moment as the one held.
        if (held is not null && File.Exists(LockPath)
            && File.GetLastWriteTimeUtc(LockPath) == File.GetLastWriteTimeUtc(held.SafeFileHandle))
        {
            return;
        }
        if (held is not null)
        {
            PlatformLog.Error($"The data folder {folder} has been deleted, and is made again.");
            held.Dispose();
            held = null;
        }
        try
        {
            held = Take();
        }
        catch (FolderInUseException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Dispose() => held?.Dispose();

    private FileStream Take()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedErrors.Contains(exception.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }
}
