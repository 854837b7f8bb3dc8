namespace Marrowleaf.Platform;

/// <summary>The file operations that saving is made of. Each may fail, and only <see cref="Rename"/> is atomic.</summary>
internal interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file; with <paramref name="flush"/>, returns once its content is on the disk.</summary>
    void Write(string path, byte[] content, bool flush);

    /// <summary>Returns once the content of a file is on the disk.</summary>
    void Flush(string path);

    /// <summary>Moves a file over whatever is at the destination.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file if it is there.</summary>
    void Delete(string path);
}
