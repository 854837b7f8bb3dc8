using System.Runtime.Versioning;

namespace Marrowleaf.Tests;

/// <summary>
/// A fact that plays the game as two users, so needs Linux, the system's administrator and a build that another user may
/// reach; skipped elsewhere.
/// </summary>
internal sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = !OperatingSystem.IsLinux() || Environment.UserName != "root" ? "Needs Linux and root."
        : !OthersMayRun(Path.GetDirectoryName(ChildProcess.BuiltPath("Playtest", "Playtest"))!)
            ? "The build lies where another user may not reach it."
        : null;

    /// <summary>Whether every folder down to the build lets other users through, and the build lets them read it.</summary>
    [UnsupportedOSPlatform("windows")]
    private static bool OthersMayRun(string folder)
    {
        for (var at = new DirectoryInfo(folder); at is not null; at = at.Parent)
        {
            if (!File.GetUnixFileMode(at.FullName).HasFlag(UnixFileMode.OtherExecute))
            {
                return false;
            }
        }
        return File.GetUnixFileMode(folder).HasFlag(UnixFileMode.OtherRead);
    }
}
