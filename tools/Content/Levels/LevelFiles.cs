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
    }

    /// <summary>Reads back the three files of an English list; none when there is no answer file.</summary>
    public static IEnumerable<Level> ReadEnglish(string answersFile, string bonusFile, string specialFile)
    {
        var bonus = ReadKeyed(bonusFile);
        var specials = ReadKeyed(specialFile);
        foreach (var (letters, answers) in ReadPairs(answersFile))
        {
            var special = specials.GetValueOrDefault(letters);
            yield return new Level(letters, Split(answers), special, WordsOf(bonus, letters), Grid: null);
        }
    }

    /// <summary>Reads back a list of crosswords with their bonus and special words; none when there is no file.</summary>
    public static IEnumerable<Level> ReadGrids(string resource, string bonusFile, string? specialFile)
    {
        string path = Path.Combine("resources", resource + ".txt");
        if (!File.Exists(path))
        {
            yield break;
        }

        var bonus = ReadKeyed(bonusFile);
        var special = specialFile is null ? [] : ReadKeyed(specialFile);
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var item in document.RootElement.GetProperty("LevelItems").EnumerateArray())
        {
            var grid = new Crossword();
            foreach (var placed in item.GetProperty("PuzzleItems").EnumerateArray())
            {
                grid.Add(new PlacedWord(
                    placed.GetProperty("puzzle").GetString()!,
                    placed.GetProperty("row").GetInt32(),
                    placed.GetProperty("column").GetInt32(),
                    IsDown: placed.GetProperty("direction").GetInt32() == Down));
            }

            string letters = item.GetProperty("words").GetString()!;
            List<string> answers = [.. grid.Words.Select(placed => placed.Word)];
            yield return new Level(letters, answers, special.GetValueOrDefault(letters), WordsOf(bonus, letters), grid);
        }
    }

    /// <summary>The words that a file of "letters-words" lines gives a level; none when it has no line for it.</summary>
    private static List<string> WordsOf(Dictionary<string, string> keyed, string letters) =>
        keyed.TryGetValue(letters, out string? words) ? Split(words) : [];

    private static Dictionary<string, string> ReadKeyed(string resource) =>
        ReadPairs(resource).ToDictionary(pair => pair.Letters, pair => pair.Words);

    private static IEnumerable<(string Letters, string Words)> ReadPairs(string resource)
    {
        string path = Path.Combine("resources", resource + ".txt");
        return File.Exists(path)
            ? File.ReadLines(path)
                .Where(line => line.Length > 0)
                .Select(line => line.Split('-'))
                .Select(parts => (parts[0], parts[1]))
            : [];
    }

    private static List<string> Split(string words) => [.. words.Split(';', StringSplitOptions.RemoveEmptyEntries)];

    private static string Join(List<string> words) => string.Join(';', words);

    private static void Write(string resource, IEnumerable<string> lines)
    {
        string path = Path.Combine("resources", resource + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
    }
}
