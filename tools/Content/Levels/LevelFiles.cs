using System.Text.Encodings.Web;
using System.Text.Json;

namespace Marrowleaf.Content.Levels;

/// <summary>Writes lists of levels under resources/ in the forms that the game reads.</summary>
internal static class LevelFiles
{
    private const int Down = 1;
    private const int Across = 0;

    private static readonly JsonSerializerOptions ReadableLetters =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Lines of "letters-answers".</summary>
    public static void WriteAnswers(string resource, List<Level> levels) =>
        Write(resource, levels.Select(level => $"{level.Letters}-{Join(level.Answers)}"));

    /// <summary>Lines of "letters-bonus words", for the levels that have any.</summary>
    public static void WriteBonus(string resource, List<Level> levels) =>
        Write(resource, levels.Where(level => level.Bonus.Count > 0).Select(level => $"{level.Letters}-{Join(level.Bonus)}"));

    /// <summary>Lines of "letters-special word", for the levels that have one.</summary>
    public static void WriteSpecial(string resource, List<Level> levels) =>
        Write(resource, levels.Where(level => level.Special is not null).Select(level => $"{level.Letters}-{level.Special}"));

    /// <summary>Lines of "letters-answers-special word-bonus words".</summary>
    public static void WriteWhole(string resource, List<Level> levels) =>
        Write(resource, levels.Select(level => $"{level.Letters}-{Join(level.Answers)}-{level.Special}-{Join(level.Bonus)}"));

    /// <summary>One JSON document, a level to a line.</summary>
    public static void WriteGrids(string resource, List<Level> levels) =>
        Write(resource, ["{\"LevelItems\":[", string.Join(",\n", levels.Select(GridJson)), "]}"]);

    private static string GridJson(Level level)
    {
        var grid = level.Grid!;
        var items = grid.Words.Select(placed => new
        {
            puzzle = placed.Word,
            row = placed.Row - grid.Top,
            column = placed.Column - grid.Left,
            direction = placed.IsDown ? Down : Across,
        });
        var bean = new { words = level.Letters, columnLength = grid.Columns, rowLength = grid.Rows, PuzzleItems = items };
        return JsonSerializer.Serialize(bean, ReadableLetters);
    }

    /// <summary>Reads back what <see cref="WriteWhole"/> wrote, without the grids; none when there is no file.</summary>
    public static IEnumerable<Level> ReadWhole(string resource)
    {
        string path = Path.Combine("resources", resource + ".txt");
        if (!File.Exists(path))
        {
            yield break;
        }

        foreach (string[] parts in File.ReadLines(path).Where(line => line.Length > 0).Select(line => line.Split('-')))
        {
            yield return new Level(parts[0], Split(parts[1]), parts[2] is "" ? null : parts[2], Split(parts[3]), Grid: null);
        }

        static List<string> Split(string words) => [.. words.Split(';', StringSplitOptions.RemoveEmptyEntries)];
    }

    private static string Join(List<string> words) => string.Join(';', words);

    private static void Write(string resource, IEnumerable<string> lines)
    {
        string path = Path.Combine("resources", resource + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
    }
}
