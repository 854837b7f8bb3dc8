/*
 * Checks the dictionary that explains English answers: coverage, wording and which meaning comes
 * out on top. The archive is parsed once into a static table from word to parts of speech, each
 * with its senses, and the tests share that table read-only. Coverage is measured against the
 * answers that ShippedLists reads from the English lists, while the other tests look at the table
 * alone.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests.Content;

/// <summary>Reads the shipped archives, as the game does.</summary>
public class MeaningsTests
{
    /// <summary>
    /// Built on first use. A word listed twice makes ToDictionary throw, which fails the tests that
    /// use the table rather than dropping a meaning.
    /// </summary>
    private static readonly Dictionary<string, Part[]> Meanings = ReadMeanings();

    [Theory]
    [InlineData("English/level words")]
    [InlineData("English/India_Levels")]
    [InlineData("English/B")]
    [InlineData("English/M")]
    [InlineData("Daily/en_levels")]
    public void EveryEnglishAnswerHasAMeaning(string list)
    {
        var answers = ShippedLists.Read(list).SelectMany(level => level.Answers).ToHashSet();
        // The pattern needs a first part with at least one sense. An unknown word, a word without
        // parts and a word whose first part is empty all count as missing, even if a later part
        // has senses.
        var missing = answers.Where(answer => Meanings.GetValueOrDefault(answer) is not [{ Senses: [_, ..] }, ..]).ToArray();

        Assert.NotEmpty(answers);
        Assert.True(missing.Length == 0, "Add to tools/Content/Meanings/own-meanings.txt: " + string.Join(' ', missing));
    }

    [Fact]
    public void NoSenseIsEmptyOffensiveOrSpellsOutItsWord()
    {
        var offensive = new Regex("offensive term|obscene term|vulgar slang|ethnic slur|sexual intercourse");
        // Whole words are compared, in upper case like the keys: for CAT, "a cat-like animal" is
        // faulty because the hyphen splits it, but "a group of cats" is not. The offensive terms
        // are matched against the sense as written, so their case matters.
        var faulty =
            from entry in Meanings
            from sense in entry.Value.SelectMany(part => part.Senses)
            let words = Regex.Split(sense.ToUpperInvariant(), @"\W")
            where sense.Length == 0 || offensive.IsMatch(sense) || words.Contains(entry.Key)
            select $"{entry.Key}: {sense}";

        Assert.Empty(faulty);
    }

    [Theory]
    [InlineData("ATE", "verb (past)", "food")] // not the goddess
    [InlineData("MICE", "noun (plural)", "rodents")]
    [InlineData("HOPED", "verb (past)", "wish")] // not from "hop"
    [InlineData("TRIED", "verb (past)", "attempt")]
    [InlineData("NEWS", "noun", "information")]
    [InlineData("ARE", "verb", "be")] // not the unit of area
    [InlineData("RATS", "noun (plural)", "rodents")]
    public void TheLikeliestMeaningIsShownFirst(string word, string label, string keyword)
    {
        // The game puts the part with the most senses on top.
        var first = Meanings[word].MaxBy(part => part.Senses.Length)!;

        // On a tie MaxBy keeps the earlier part, so the order of parts in the archive can decide
        // this result.
        Assert.Equal(label, first.Label);
        Assert.Contains(keyword, first.Senses[0]);
    }

    private static Dictionary<string, Part[]> ReadMeanings() => Items(JsonNode.Parse(ShippedLists.Unpack("plenk")), "item")
        .ToDictionary(entry => Text(entry["word"]), entry => Items(entry, "meanPart").Select(ReadPart).ToArray());

    /// <summary>
    /// Takes the first element of each sense's array as its text; an empty array throws.
    /// </summary>
    private static Part ReadPart(JsonNode part) =>
        new(Text(part["type"]), [.. Items(part, "mean").Select(sense => Text(sense["meanAndex"]![0]))]);

    /// <summary>
    /// OfType drops null elements of the array, but a record without the field throws.
    /// </summary>
    private static IEnumerable<JsonNode> Items(JsonNode? record, string field) => record![field]!.AsArray().OfType<JsonNode>();

    private static string Text(JsonNode? value) => value!.GetValue<string>();

    private sealed record Part(string Label, string[] Senses);
}
