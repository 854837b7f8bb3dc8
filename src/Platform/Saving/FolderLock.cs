using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// The lock file that keeps a second copy of the game off a data folder, for as long as the first has it open. Only another
/// copy keeps this one off: a lock file that cannot be opened for any other reason is set aside and made anew, or else the
/// game plays on without one.
/// </summary>
/// <remarks>
/// On Linux the copy also claims the folder's path by a socket name that no file holds, so that a second copy cannot take a
/// folder that was deleted under the first one before the first has made it again.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    private readonly string folder;
    private readonly IDisk disk;
    private readonly Socket? claim;
    private FileStream? held;
    private bool saidUnlocked;

    /// <summary>Creates the folder if need be and locks it. A folder that cannot be written is logged, not refused.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    public FolderLock(string folder, IDisk disk)
    {
        this.folder = folder;
        this.disk = disk;
        // A program that a copy starts shares its lock and its claim until that program is running, which may take a
        // moment; a copy that closed just now does not count as running.
        var patience = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                claim = ClaimPath(folder);
                held = TakeOrPlayUnlocked();
                return;
            }
            catch (FolderInUseException)
            {
                claim?.Dispose();
                claim = null;
                if (patience.Elapsed >= Patience)
                {
                    throw;
                }
                Thread.Sleep(Patience / 10);
            }
        }
    }

    private string LockPath => Path.Combine(folder, FileName);

    /// <summary>
    /// Makes sure that the folder is still there and still locked by this copy, before anything is written into it. A folder
    /// that was deleted is made and locked anew.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game has taken the folder.</exception>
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
            held = TakeOrPlayUnlocked();
        }
        catch (FolderInUseException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        claim?.Dispose();
    }

    /// <returns>The lock, or null when the folder allows none.</returns>
    /// <exception cref="FolderInUseException">Another copy of the game has it open.</exception>
    private FileStream? TakeOrPlayUnlocked()
    {
        try
        {
            return Take();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            SayUnlocked(exception);
            return null;
        }
    }

    private FileStream Take()
    {
        Directory.CreateDirectory(folder);
        try
        {
            return Open(FileAccess.Write);
        }
        catch (Exception exception) when (Disk.IsFailure(exception) && disk.Exists(LockPath))
        {
            // A lock file that another user made can often still be read, which is enough to lock it.
            try
            {
                return Open(FileAccess.Read);
            }
            catch (Exception second) when (Disk.IsFailure(second))
            {
                SafeFile.SetAside(disk, LockPath);
                PlatformLog.Error(
                    $"The lock of the data folder {folder} could not be opened, and was set aside: {exception.Message}");
                return Open(FileAccess.Write);
            }
        }
    }

    private FileStream Open(FileAccess access)
    {
        // A lock opened through a link would keep another file than the folder's, and one opened on a pipe would wait.
        if (new FileInfo(LockPath).LinkTarget is not null)
        {
            throw new IOException($"{LockPath} is a link.");
        }
        if (Disk.IsUnreadPipe(LockPath))
        {
            throw new IOException($"{LockPath} is a named pipe.");
        }
        try
        {
            var mode = access == FileAccess.Write ? FileMode.OpenOrCreate : FileMode.Open;
            return new FileStream(LockPath, mode, access, FileShare.None);
        }
        catch (IOException exception) when (LockedErrors.Contains(exception.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }

    private void SayUnlocked(Exception exception)
    {
        if (!saidUnlocked)
        {
            saidUnlocked = true;
            PlatformLog.Error(
                $"The data folder {folder} cannot be locked, so the game plays on without keeping a second copy off it: " +
                exception.Message);
        }
    }

    /// <exception cref="FolderInUseException">Another copy of the game has claimed the path.</exception>
    private static Socket? ClaimPath(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Canonical(folder))))[..32];
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            // A name that starts with NUL is abstract: no file holds it, and it goes with the process.
            socket.Bind(new UnixDomainSocketEndPoint($"\0marrowleaf-{hash}"));
            return socket;
        }
        catch (SocketException exception)
        {
            socket.Dispose();
            if (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                throw new FolderInUseException(folder);
            }
            return null;
        }
    }

    /// <summary>
    /// The path with every link in it followed and no separator to spare, so that one folder is claimed under one name however
    /// the player spells it. It holds for a folder that is gone too, which is when the claim matters.
    /// </summary>
    internal static string Canonical(string path)
    {
        const int MostLinks = 40;
        var full = Path.GetFullPath(path);
        var resolved = Path.GetPathRoot(full)!;
        var rest = new Queue<string>(Components(full[resolved.Length..]));
        for (var links = 0; rest.TryDequeue(out var name);)
        {
            var next = Path.Combine(resolved, name);
            if (links < MostLinks && new FileInfo(next).LinkTarget is { } target)
            {
                links++;
                var pointed = Path.GetFullPath(target, resolved);
                resolved = Path.GetPathRoot(pointed)!;
                rest = new Queue<string>([.. Components(pointed[resolved.Length..]), .. rest]);
                continue;
            }
            resolved = next;
        }
        return resolved;
    }

    private static string[] Components(string relative) =>
        relative.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
}
