namespace Marrowleaf.Platform;

/// <summary>The file operations that saving is made of. Each may fail, and only <see cref="Rename"/> is atomic.</summary>
internal interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns once its content has reached the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Moves a file over whatever is at the destination.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file if it is there.</summary>
    void Delete(string path);
}
