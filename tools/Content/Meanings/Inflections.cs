using System.Text.RegularExpressions;

namespace Marrowleaf.Content.Meanings;

/// <summary>Finds the base words that a word may be a form of. Whether they exist is for the dictionary to say.</summary>
internal static partial class Inflections
{
    private const string Plural = "plural";
    private const string Past = "past";
    private const string Comparative = "comparative";
    private const string Superlative = "superlative";

    private static readonly (string Ending, string Class, string Form)[] Endings =
    [
        ("s", WordClass.Noun, Plural),
        ("s", WordClass.Verb, "-s form"),
        ("ed", WordClass.Verb, Past),
        ("ing", WordClass.Verb, "-ing form"),
        ("er", WordClass.Adjective, Comparative),
        ("est", WordClass.Adjective, Superlative),
    ];

    private static readonly ILookup<string, Reading> Irregular = ReadIrregularForms();

    private static readonly HashSet<string> IrregularVerbs =
        [.. Irregular.SelectMany(readings => readings).Where(reading => reading.Form == Past).Select(reading => reading.Lemma)];

    public static IEnumerable<Reading> IrregularReadings(string word) => Irregular[word];

    public static IEnumerable<Reading> RegularReadings(string word) =>
        from rule in Endings
        where word.EndsWith(rule.Ending, StringComparison.Ordinal)
        from lemma in Bases(word[..^rule.Ending.Length])
        where lemma.Length > 1 && Inflect(lemma, rule.Ending).Contains(word)
        select new Reading(lemma, rule.Class, rule.Form);

    /// <summary>
    /// Whether a word with meanings of its own more likely only looks inflected:
    /// SEED is not the past of "see", nor is OFFER more "off".
    /// </summary>
    public static bool IsDoubtful(Reading reading, bool wordIsAdjective) => reading.Form switch
    {
        Past => IrregularVerbs.Contains(reading.Lemma) || reading.Lemma.EndsWith("ee", StringComparison.Ordinal),
        Comparative or Superlative => !wordIsAdjective,
        _ => false,
    };

    /// <summary>Every base that could have left this stem in front of the ending.</summary>
    private static IEnumerable<string> Bases(string stem)
    {
        if (stem.Length < 2 || !stem.Any("aeiouy".Contains))
        {
            return [];
        }
        string[] bases = [stem, stem + "e", stem[..^1], stem[..^1] + "y", stem[..^1] + "ie", stem[..^2] + "y"];
        return bases.Distinct();
    }

    /// <summary>The spellings that a base takes with an ending.</summary>
    private static string[] Inflect(string lemma, string ending)
    {
        var plain = lemma + ending;
        if (ConsonantY().IsMatch(lemma) && ending != "ing")
        {
            return [lemma[..^1] + (ending == "s" ? "ies" : "i" + ending)];
        }
        if (ending == "s")
        {
            return Hissing().IsMatch(lemma) ? [lemma + "es"] : lemma[^1] is 'o' or 'h' ? [plain, lemma + "es"] : [plain];
        }

        var doubled = lemma + lemma[^1] + ending;
        return lemma switch
        {
            [.., 'i', 'e'] when ending == "ing" => [lemma[..^2] + "ying"],
            [.., 'e' or 'o' or 'y', 'e'] when ending == "ing" => [plain],
            [.., 'e'] => [lemma[..^1] + ending],
            _ when OneShortSyllable().IsMatch(lemma) => [doubled],

            // Longer words double their last letter only when it is stressed, which the spelling does not show.
            _ => [plain, doubled],
        };
    }

    private static ILookup<string, Reading> ReadIrregularForms()
    {
        var forms =
            from row in Table.Read("irregular-forms.txt")
            from entry in row[2].Split(", ")
            let words = entry.Split(' ')
            from form in words.Skip(1)
            select (Form: form, Reading: new Reading(words[0], row[0], row[1]));
        return forms.ToLookup(entry => entry.Form, entry => entry.Reading);
    }

    [GeneratedRegex("[^aeiou]y$")]
    private static partial Regex ConsonantY();

    [GeneratedRegex("(s|x|z|sh)$")]
    private static partial Regex Hissing();

    [GeneratedRegex("^[^aeiou]*[aeiou][^aeiouwxy]$")]
    private static partial Regex OneShortSyllable();
}
