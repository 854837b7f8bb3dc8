namespace Marrowleaf.Platform;

/// <summary>The file operations that saving is made of. Each may fail, and only <see cref="Rename"/> is atomic.</summary>
internal interface IDisk
{
    /// <summary>Whether anything is at the path: a file, a folder, or a link even to nothing.</summary>
    bool Exists(string path);

    bool IsFolder(string path);

    /// <summary>Whether this user may make files in a folder, as far as the system tells before a file is made.</summary>
    bool CanWriteIn(string folder);

    byte[] Read(string path);

    /// <summary>
    /// Creates a file in place of a file or a link at the path, without following the link; with <paramref name="flush"/>,
    /// returns once its content is on the disk.
    /// </summary>
    void Write(string path, byte[] content, bool flush);

    /// <summary>Returns once the content of a file is on the disk.</summary>
    void Flush(string path);

    /// <summary>
    /// Returns once the names in a folder, as renames and removals left them, are on the disk, where the platform allows it.
    /// </summary>
    void FlushFolder(string path);

    /// <summary>
    /// Moves a file over whatever file is at the destination, or a folder to a name that is free. A file takes the mode of
    /// the one that it replaces, and its owner where the process may give it: so a run by another user leaves the files
    /// that it replaced readable to their owner.
    /// </summary>
    void Rename(string from, string to);

    /// <summary>Removes a file if it is there.</summary>
    void Delete(string path);
}
