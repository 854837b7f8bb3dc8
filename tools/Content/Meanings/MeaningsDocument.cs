/*
 * Turns answer lists into UTF-8 JSON that pairs each answer with its meanings. Write pools the
 * answers of all lists, has one shared Lexicographer define them in parallel, and serialises the
 * result. The anonymous types' property names become the JSON keys, so renaming one changes the
 * document.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowleaf.Content.Meanings;

/// <summary>Writes the JSON document that the game's <c>DictionaryValue</c> reads.</summary>
internal static class MeaningsDocument
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="lists">Paths of English level lists or crossword lists.</param>
    public static byte[] Write(IEnumerable<string> lists, string wordNetFolder)
    {
        var lexicographer = new Lexicographer(new WordNet(wordNetFolder));
        // The ordinal sort and AsOrdered fix the order, so thread timing cannot change the output.
        // Words without any meaning are dropped.
        var entries = lists.SelectMany(Answers).Distinct().Order(StringComparer.Ordinal)
            .AsParallel().AsOrdered()
            .Select(word => new { word, meanPart = lexicographer.Define(word.ToLowerInvariant()).Select(Part).ToArray() })
            .Where(entry => entry.meanPart.Length > 0);
        return JsonSerializer.SerializeToUtf8Bytes(new { item = entries.ToArray() }, Compact);
    }

    /// <summary>
    /// OfType skips a null example, leaving the meaning alone in meanAndex.
    /// </summary>
    private static object Part((string Label, Sense[] Senses) part) => new
    {
        type = part.Label,
        mean = part.Senses.Select(sense => new { meanAndex = new[] { sense.Text, sense.Example }.OfType<string>() }),
    };

    private static IEnumerable<string> Answers(string list)
    {
        var text = File.ReadAllText(list);
        if (text.StartsWith('{'))
        {
            return JsonNode.Parse(text)!["LevelItems"]!.AsArray()
                .SelectMany(level => level!["PuzzleItems"]!.AsArray())
                .Select(placed => (string)placed!["puzzle"]!);
        }
        // Every non-empty line needs a hyphen: "12-CAT;DOG" yields CAT and DOG.
        return text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).SelectMany(line => line.Split('-')[1].Split(';'));
    }
}
