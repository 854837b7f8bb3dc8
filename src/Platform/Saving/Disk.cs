using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Marrowleaf.Platform;

/// <summary>The real file system.</summary>
internal sealed partial class Disk : IDisk
{
    // What fsync fails with when the disk itself could not take the data, as opposed to a file system that cannot flush
    // a folder at all.
    private const int InputOutputError = 5;

    // What fsync fails with on a file system or a file that cannot be flushed at all.
    private const int InvalidArgument = 22;
    private const int ReadOnlyFileSystem = 30;

    // What opening a file that this user may not read fails with.
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;

    private static int NotSupported => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>O_NONBLOCK.</summary>
    private static int NotWaiting => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>O_CLOEXEC, so that a program started meanwhile does not keep the file open.</summary>
    private static int ClosedInPrograms => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public bool CanWriteIn(string folder)
    {
        const int WriteAndSearch = 2 | 1;
        return OperatingSystem.IsWindows() || !Directory.Exists(folder) || access(folder, WriteAndSearch) == 0;
    }

    /// <summary>
    /// Reads no more than one byte past the most that a saved file may hold: that is enough to refuse it, and a link to an
    /// endless device such as <c>/dev/zero</c> would otherwise take gigabytes before the read failed.
    /// </summary>
    public byte[] Read(string path)
    {
        using var stream = OpenToRead(path);
        using var content = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while (content.Length <= SafeFile.MostBytes && (read = stream.Read(buffer)) > 0)
        {
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>
    /// Opens a file without waiting, as a named pipe left at its name would otherwise hold the start until something wrote
    /// into it; read so, a pipe gives nothing, and is refused as an empty file is.
    /// </summary>
    private static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        var descriptor = open(path, NotWaiting | ClosedInPrograms);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var why = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.";
            throw error is PermissionDenied or NotPermitted ? new UnauthorizedAccessException(why) : new IOException(why);
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
    }

    /// <summary>
    /// Whether a named pipe that nothing reads is at the path, which opening for writing would wait on for ever. Probed by an
    /// open that does not wait, and fails only on such a pipe.
    /// </summary>
    public static bool IsUnreadPipe(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }
        const int WriteOnly = 1;
        const int NoReader = 6;
        var descriptor = open(path, WriteOnly | NotWaiting | ClosedInPrograms);
        var error = Marshal.GetLastPInvokeError();
        if (descriptor >= 0)
        {
            close(descriptor);
        }
        return descriptor < 0 && error == NoReader;
    }

    public void Write(string path, byte[] content, bool flush)
    {
        using var stream = DataFiles.CreateAnew(path);
        stream.Write(content);
        stream.Flush();
        if (flush)
        {
            FlushToDisk(stream, path);
        }
    }

    public void Flush(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
        FlushToDisk(stream, path);
    }

    /// <summary>
    /// Returns once the file's content is on the disk, and throws when the disk could not take it. The framework's own flush
    /// passes over a failed sync in silence, which would report a write as done that a loss of power then takes back.
    /// </summary>
    private static void FlushToDisk(FileStream stream, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }
        if (fsync((int)stream.SafeFileHandle.DangerousGetHandle()) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            // A file system that cannot sync at all keeps nothing back by failing; one that could not write does.
            if (error != InvalidArgument && error != ReadOnlyFileSystem && error != NotSupported)
            {
                throw new IOException($"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}.");
            }
        }
    }

    public void FlushFolder(string path)
    {
        // Windows keeps a rename with the file system's own journal, and has no way to flush a folder.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        // Read only, and closed in any program that starts meanwhile.
        var folder = open(path, ClosedInPrograms);
        if (folder < 0)
        {
            return;
        }
        var flushed = fsync(folder) == 0;
        var error = Marshal.GetLastPInvokeError();
        close(folder);
        if (!flushed && error == InputOutputError)
        {
            throw new IOException($"The folder {path} could not be flushed to the disk.");
        }
    }

    public void Rename(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            TakeModeAndOwner(from, File.Exists(to) ? to : null);
            File.Move(from, to, overwrite: true);
        }
    }

    /// <summary>
    /// Gives a new file the mode of the one that it is to replace, and, when the game runs as the system's administrator,
    /// the owner of that file or else of its folder. Without that, a run under <c>sudo</c> would leave files that their
    /// owner may not open.
    /// </summary>
    private static void TakeModeAndOwner(string file, string? replaced)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        try
        {
            if (replaced is not null)
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(replaced));
            }
            if (OperatingSystem.IsLinux() && geteuid() == 0
                && Owner(replaced ?? Path.GetDirectoryName(Path.GetFullPath(file))!) is var (user, group) && user != 0)
            {
                lchown(file, user, group);
            }
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // What cannot be given stays as the new file was made: the replacement itself matters more.
        }
    }

    /// <summary>The owner and group of a path, without following a link; null when it cannot be told.</summary>
    private static unsafe (uint User, uint Group)? Owner(string path)
    {
        const int NotFollowingLinks = 0x100;
        const int CurrentFolder = -100;
        const uint OwnerAndGroup = 0x8 | 0x10;
        // struct statx: the mask, the block size and the attributes come first, then the link count, the user and group.
        var buffer = stackalloc byte[256];
        if (statx(CurrentFolder, path, NotFollowingLinks, OwnerAndGroup, buffer) != 0)
        {
            return null;
        }
        return (*(uint*)(buffer + 20), *(uint*)(buffer + 24));
    }

    public void Delete(string path) => File.Delete(path);

#pragma warning disable SA1300, IDE1006 // The C library's own names.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int lchown(string path, uint user, uint group);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* buffer);
#pragma warning restore SA1300, IDE1006
}
