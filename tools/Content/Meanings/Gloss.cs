using System.Text.RegularExpressions;

namespace Marrowleaf.Content.Meanings;

/// <summary>Edits WordNet's glosses (a definition, then examples in quotation marks) for the game.</summary>
internal static partial class Gloss
{
    public const string Blank = "___";

    private const int ComfortableLength = 100;
    private const int LongestExample = 70;

    private static readonly Regex Unsuitable = AnyOf("definition");
    private static readonly Regex Unpleasant = AnyOf("example");

    public static bool IsUnsuitable(string definition) => Unsuitable.IsMatch(definition);

    public static string Definition(string gloss)
    {
        var definition = ExampleLeadIn().Replace(gloss.Split('"')[0], "");
        return OldQuotes().Replace(definition, "“$1”");
    }

    /// <summary>The first short example that is a complete thought and uses this word, not one of its synonyms.</summary>
    public static string? Example(string gloss, string lemma) => Quoted().Matches(gloss)
        .Select(match => match.Groups[1].Value.Trim())
        .Where(example => example.Length <= LongestExample && !example.Contains('`') && Mentions(example, lemma))
        .FirstOrDefault(example => !Unsuitable.IsMatch(example) && !Unpleasant.IsMatch(example));

    /// <summary>
    /// Cuts a definition to a comfortable length without giving the word away: clauses that spell it out are dropped,
    /// and when all of them do, the word is blanked.
    /// </summary>
    public static string Conceal(string definition, string word, string lemma)
    {
        var clauses = ClauseBreak().Split(definition);
        var discreet = clauses.Where(clause => !Mentions(clause, word) && !Mentions(clause, lemma)).ToArray();

        // Later clauses are often asides ("native to Asia") that mean nothing without the first.
        var usable = discreet.FirstOrDefault() == clauses[0] ? discreet : clauses;
        var text = usable[0];
        foreach (var clause in usable.Skip(1))
        {
            if (text.Length + clause.Length > ComfortableLength)
            {
                break;
            }
            text += "; " + clause;
        }
        return Word().Replace(text, token => IsFormOf(token.Value, word) || IsFormOf(token.Value, lemma) ? Blank : token.Value);
    }

    private static bool Mentions(string text, string lemma) => Word().Matches(text).Any(token => IsFormOf(token.Value, lemma));

    private static bool IsFormOf(string token, string lemma)
    {
        // A short word starts too many others by chance: "earth" does not give EAR away, but "gardener" does GARDEN.
        const int ShortestTellingPrefix = 5;
        token = token.ToLowerInvariant();
        return token == lemma
            || (lemma.Length >= ShortestTellingPrefix && token.StartsWith(lemma, StringComparison.Ordinal))
            || Inflections.IrregularReadings(token).Any(reading => reading.Lemma == lemma)
            || (token[0] == lemma[0] && Inflections.RegularReadings(token).Any(reading => reading.Lemma == lemma));
    }

    private static Regex AnyOf(string place)
    {
        var patterns = Table.Read("unsuitable.txt").Where(row => row[0] == place).SelectMany(row => row[1].Split(", "));
        return new($@"\b({string.Join('|', patterns).Replace("*", @"\w*")})\b", RegexOptions.IgnoreCase | RegexOptions.Compiled);
    }

    [GeneratedRegex(@"([\s;:,(]|e\.g\.|as in)+$")]
    private static partial Regex ExampleLeadIn();

    [GeneratedRegex("`([^']*)'")]
    private static partial Regex OldQuotes();

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex Quoted();

    /// <summary>A semicolon outside brackets.</summary>
    [GeneratedRegex(@"\s*;\s*(?![^(]*\))")]
    private static partial Regex ClauseBreak();

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex Word();
}
