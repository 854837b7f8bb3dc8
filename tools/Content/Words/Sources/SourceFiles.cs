/*
 * Maps short names to paths under Debian's /usr/share or the folder of unpacked downloads, and
 * reads the word files there. The second root is relative, so it resolves against the working
 * directory. The line readers are lazy: lines are read as the caller enumerates them.
 */
using System.Text;
using System.Text.Json;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>Where the make-levels script leaves the sources.</summary>
internal static class SourceFiles
{
    public static string Debian(string path) => Path.Combine("/usr/share", path);

    public static string Unpacked(string path) => Path.Combine("artifacts/word-sources", path);

    public static string Npm(string path) => Unpacked(Path.Combine("node_modules", path));

    /// <summary>One of Debian's plain lists of words, one a line.</summary>
    public static IEnumerable<string> WordList(string name, Encoding? encoding = null) =>
        File.ReadLines(Debian($"dict/{name}"), encoding ?? Encoding.UTF8).Where(line => line.Length > 0);

    public static IEnumerable<string> LibThaiWords() => File.ReadLines(Unpacked("thai-libthai.txt"));

    public static IEnumerable<string> TesseractThaiWords() => File.ReadLines(Unpacked("thai-tesseract.txt"));

    /// <summary>
    /// JSON null gives an empty array, while a missing file throws.
    /// </summary>
    public static string[] Obscenities(string name) =>
        JsonSerializer.Deserialize<string[]>(File.ReadAllText(Npm($"naughty-words/{name}.json"))) ?? [];
}
