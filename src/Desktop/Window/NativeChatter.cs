using System.Runtime.InteropServices;

namespace Marrowleaf.Desktop;

/// <summary>
/// Sends what native libraries print straight to standard error while they start up (the sound system's search for a
/// device, the graphics driver's notes) to the log instead of the terminal.
/// </summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    /// <summary>O_NOFOLLOW, so that the file is not opened through a link that took its place meanwhile.</summary>
    private static int NoFollow => OperatingSystem.IsMacOS() ? 0x100 : 0x20000;

    public static T Into<T>(LogFile? log, Func<T> start)
    {
        if (log is null || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            return start();
        }
        // The chatter goes to a file of its own, since the log's writer keeps its own place in the log.
        var chatter = log.Path + ".native";
        try
        {
            DataFiles.CreateAnew(chatter).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return start();
        }
        // The terminal's writer holds a copy of the original descriptor once it exists, so it keeps writing there.
        Console.Error.Flush();
        var terminal = dup(StandardError);
        var file = open(chatter, WriteOnly | NoFollow);
        var redirected = terminal >= 0 && file >= 0 && dup2(file, StandardError) >= 0;
        try
        {
            return start();
        }
        finally
        {
            if (redirected)
            {
                dup2(terminal, StandardError);
            }
            foreach (var descriptor in (int[])[terminal, file])
            {
                if (descriptor >= 0)
                {
                    close(descriptor);
                }
            }
            CopyToLog(chatter, log);
        }
    }

    private static void CopyToLog(string chatter, LogFile log)
    {
        try
        {
            foreach (var line in File.ReadLines(chatter))
            {
                log.Write(line);
            }
            File.Delete(chatter);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Chatter that cannot be read back is lost.
        }
    }

#pragma warning disable SA1300, IDE1006 // The C library's own names.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
#pragma warning restore SA1300, IDE1006
}
