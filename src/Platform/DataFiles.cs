namespace Marrowleaf.Platform;

/// <summary>UTF-8 text files directly in the data folder, by name; a leading slash is ignored. Main thread only.</summary>
public static class DataFiles
{
    public static bool Exists(string name) => DataFolder.Current.FileExists(name);

    /// <inheritdoc cref="DataFolder.Trouble"/>
    public static SavingTrouble? Trouble => DataFolder.Current.Trouble;

    /// <summary>
    /// Reads a file through its parser, which returns null or throws when the text is unusable. Such a file is set aside
    /// and its last good copy is tried. Null when there is nothing usable.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class => DataFolder.Current.ReadFile(name, parse);

    /// <summary>Replaces a file safely when the frame ends. Reading it gives the new text from now on.</summary>
    public static void Replace(string name, string text) => DataFolder.Current.ReplaceFile(name, text);

    /// <summary>
    /// Whether a link or a named pipe lies at a host's own file's name, which appending would write through or wait on for
    /// ever: such a thing is to be moved aside first.
    /// </summary>
    public static bool IsLinkOrPipe(string name) =>
        new FileInfo(PathOf(name)).LinkTarget is not null || Disk.IsUnreadPipe(PathOf(name));

    /// <summary>
    /// Creates a file to write, in place of whatever stands at the path. Made anew, a link left at its name is removed
    /// instead of followed out of the folder.
    /// </summary>
    public static FileStream CreateAnew(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>Where a file lies. For a host's own files (a log, a picture), which the game never opens itself.</summary>
    public static string PathOf(string name) => DataFolder.Current.PathOf(name);
}
