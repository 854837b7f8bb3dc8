using System.Globalization;
using System.Text;

namespace Marrowleaf.Content.Meanings;

/// <summary>Reads WordNet's database files, leaving out names and whatever does not belong in a family game.</summary>
internal sealed class WordNet
{
    /// <summary>The number of uses that a sense is credited with for standing first in WordNet's order.</summary>
    public const double FirstSenseUses = 1;

    private const string InstanceOf = "@i";
    private const string UsageDomain = ";u";
    private const int AllWords = 0;

    /// <summary>Indexed by the digit that follows the "%" of a sense key.</summary>
    private static readonly string[] ClassByDigit =
        ["", WordClass.Noun, WordClass.Verb, WordClass.Adjective, WordClass.Adverb, WordClass.Adjective];

    /// <summary>The lexicographer files of animals, artefacts, the body, food, natural objects and plants.</summary>
    private static readonly string[] FilesOfThings = ["05", "06", "08", "13", "17", "20"];

    private static readonly string[] UnwantedUsages =
        ["obscenity", "ethnic_slur", "disparagement", "trade_name", "trademark", "street_name", "acronym", "abbreviation"];

    private readonly Dictionary<string, byte[]> dataFiles;
    private readonly ILookup<(string Lemma, string Class), IndexEntry> index;

    public WordNet(string folder)
    {
        dataFiles = new()
        {
            [WordClass.Noun] = File.ReadAllBytes(Path.Combine(folder, "data.noun")),
            [WordClass.Verb] = File.ReadAllBytes(Path.Combine(folder, "data.verb")),
            [WordClass.Adjective] = File.ReadAllBytes(Path.Combine(folder, "data.adj")),
            [WordClass.Adverb] = File.ReadAllBytes(Path.Combine(folder, "data.adv")),
        };
        index = File.ReadLines(Path.Combine(folder, "index.sense"))
            .Select(ParseIndexLine)
            .ToLookup(entry => (entry.Lemma, entry.Class));
    }

    /// <summary>A word's senses in WordNet's order, each weighted by its uses in WordNet's sample of texts.</summary>
    public IEnumerable<Sense> Senses(string lemma, string wordClass) =>
        from entry in index[(lemma, wordClass)]
        orderby entry.Rank
        let synset = ReadSynset(wordClass, entry.Offset)
        where IsOrdinaryWord(lemma, synset) && !Gloss.IsUnsuitable(Gloss.Definition(synset.Gloss))
        select new Sense(
            Gloss.Definition(synset.Gloss),
            Gloss.Example(synset.Gloss, lemma),
            entry.Uses + FirstSenseUses / entry.Rank,
            IsThing: FilesOfThings.Contains(synset.File));

    /// <summary>Names and abbreviations are the words that WordNet spells with capitals.</summary>
    private bool IsOrdinaryWord(string lemma, Synset synset)
    {
        var wordNumber = Array.IndexOf(synset.Words, lemma) + 1;
        return wordNumber > 0 && !synset.Pointers
            .Where(pointer => pointer.FromWord == AllWords || pointer.FromWord == wordNumber)
            .Any(pointer => pointer.Kind == InstanceOf || IsUnwantedUsage(pointer));
    }

    private bool IsUnwantedUsage(Pointer pointer) =>
        pointer.Kind == UsageDomain && UnwantedUsages.Contains(ReadSynset(WordClass.Noun, pointer.Target).Words[0]);

    /// <summary>Reads "cat%1:05:00:: 02124272 1 18": sense key, place in the data file, rank, uses.</summary>
    private static IndexEntry ParseIndexLine(string line)
    {
        var fields = line.Split(' ');
        var percent = line.IndexOf('%');
        var wordClass = ClassByDigit[line[percent + 1] - '0'];
        return new(line[..percent], wordClass, Number(fields[1]), Number(fields[2]), Number(fields[3]));
    }

    /// <summary>Reads "offset file type wordCount (word id)... pointerCount (kind target type words)... | gloss".</summary>
    private Synset ReadSynset(string wordClass, int offset)
    {
        var data = dataFiles[wordClass].AsSpan(offset);
        var halves = Encoding.UTF8.GetString(data[..data.IndexOf((byte)'\n')]).Split(" | ", 2);
        var fields = halves[0].Split(' ');
        var wordsEnd = 4 + 2 * Convert.ToInt32(fields[3], 16);

        // An adjective may carry its position in brackets: "asleep(p)".
        var words = fields[4..wordsEnd].Chunk(2).Select(word => word[0].Split('(')[0]);
        var pointers = fields[(wordsEnd + 1)..].Chunk(4)
            .Take(Number(fields[wordsEnd]))
            .Select(pointer => new Pointer(pointer[0], Number(pointer[1]), FromWord: Convert.ToInt32(pointer[3][..2], 16)));
        return new(fields[1], [.. words], [.. pointers], halves[1]);
    }

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    private sealed record IndexEntry(string Lemma, string Class, int Offset, int Rank, int Uses);

    /// <summary>A set of synonyms with the meaning that they share.</summary>
    private sealed record Synset(string File, string[] Words, Pointer[] Pointers, string Gloss);

    private sealed record Pointer(string Kind, int Target, int FromWord);
}
