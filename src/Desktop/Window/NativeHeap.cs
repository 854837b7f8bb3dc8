using System.Runtime.InteropServices;

namespace Marrowleaf.Desktop;

/// <summary>
/// Keeps the C library's allocator from hoarding the memory of freed pictures. By default it raises the size from which a
/// block gets pages of its own each time such a block is freed, so that rasters, made and dropped all the time, end up in
/// its heaps, which fragment and never shrink: the window grew by megabytes a minute. With the size fixed, every
/// picture's pages go back to the system when it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int OwnPagesFromBytes = 128 * 1024;

    public static void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, OwnPagesFromBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc, with other habits.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
