namespace Marrowleaf.Platform;

/// <summary>
/// The built-in files, which the build puts in <c>resources/</c> beside the program. A resource path has no extension,
/// takes either slash and ignores case: <c>Config/BeanConfig</c>. The extension may be given to tell two files apart.
/// </summary>
public static class Resources
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "resources");

    // Paths are only ever looked up here, so none can lead out of the folder.
    private static readonly Dictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    private static readonly SortedSet<string> Paths = new(StringComparer.Ordinal);

    static Resources()
    {
        if (!Directory.Exists(Root))
        {
            return;
        }
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var withExtension = Normalise(file[Root.Length..]);
            var path = Path.ChangeExtension(withExtension, null);
            Files[withExtension] = file;
            Files.TryAdd(path, file);
            Paths.Add(path);
        }
    }

    public static bool Exists(string path) => Find(path) is not null;

    /// <summary>The content, or null when there is no such resource.</summary>
    public static byte[]? Bytes(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The content as UTF-8 text without a byte-order mark, or null when there is no such resource.</summary>
    public static string? Text(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The content as a stream that the caller disposes, or null when there is no such resource.</summary>
    public static Stream? Open(string path) => Find(path) is { } file ? File.OpenRead(file) : null;

    /// <summary>The full resource paths of the files in a folder, sorted, with forward slashes.</summary>
    public static IReadOnlyList<string> List(string folder, bool recursive = false)
    {
        var prefix = (Normalise(folder) + "/").TrimStart('/');
        return Paths
            .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Where(path => recursive || path.IndexOf('/', prefix.Length) < 0)
            .ToList();
    }

    private static string? Find(string path) => Files.GetValueOrDefault(Normalise(path));

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
