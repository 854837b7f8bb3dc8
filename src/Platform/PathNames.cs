namespace Marrowleaf.Platform;

/// <summary>How the game names a file to the player.</summary>
public static class PathNames
{
    private static readonly char[] UnixSeparators = ['/'];
    private static readonly char[] WindowsSeparators = ['\\', '/'];

    /// <summary>
    /// A path under the home folder starts with ~ instead, or on Windows with %USERPROFILE%, which the shell and the file
    /// manager both understand there. Any other path stays as it is.
    /// </summary>
    public static string AsKnown(string path, string home, bool windows)
    {
        var separators = windows ? WindowsSeparators : UnixSeparators;
        home = home.TrimEnd(separators);
        var inHome = home.Length > 0
            && path.StartsWith(home, windows ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
            && (path.Length == home.Length || separators.Contains(path[home.Length]));
        return inHome ? (windows ? "%USERPROFILE%" : "~") + path[home.Length..] : path;
    }
}
