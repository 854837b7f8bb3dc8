namespace Marrowleaf.Content.Meanings;

/// <summary>Reads the hand-written tables in this folder, which are embedded in the tool.</summary>
internal static class Table
{
    /// <summary>The "|"-separated fields of each line that is neither empty nor a "#" comment.</summary>
    public static IEnumerable<string[]> Read(string fileName)
    {
        using var reader = new StreamReader(typeof(Table).Assembly.GetManifestResourceStream(typeof(Table), fileName)!);
        while (reader.ReadLine() is { } line)
        {
            if (line is [not '#', ..])
            {
                yield return line.Split('|', StringSplitOptions.TrimEntries);
            }
        }
    }
}
