using System.Text;
using System.Text.RegularExpressions;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>The Japanese dictionary, whose lines read "HEADWORD [READING] /(TAGS) gloss/gloss/(P)/".</summary>
internal static partial class Edict
{
    private const string CommonMark = "/(P)/";
    private const string LeaningKana = "ぁぃぅぇぉっゃゅょゎんァィゥェォッャュョヮン";

    /// <summary>What the dictionary calls the entries that lean on a word beside them.</summary>
    private static readonly HashSet<string> BoundTags =
        ["suf", "pref", "n-suf", "n-pref", "ctr", "prt", "aux", "aux-v", "aux-adj", "cop"];

    /// <summary>What the dictionary calls the phrases and exclamations, of which only the common ones are offered.</summary>
    private static readonly HashSet<string> PhraseTags = ["conj", "int", "exp"];

    private static readonly Lazy<List<Entry>> Entries = new(Read);

    /// <summary>
    /// The reading of every entry that is a word of its own and fit for polite company. An ending, a prefix, a particle
    /// or a counter is no word that a player would offer, nor is an uncommon phrase, an old word or an old spelling.
    /// </summary>
    public static IEnumerable<string> Readings() =>
        Entries.Value
            .Where(entry => !HasOnly(entry.FirstSense, BoundTags))
            .Where(entry => entry.IsCommon || !(Unfit().IsMatch(entry.FirstSense) || IsOldOrPhrase(entry.FirstSense)))
            .Select(entry => entry.Reading)
            .Where(CanStandAlone);

    /// <summary>
    /// The readings of the nouns, verbs, adjectives and adverbs that the dictionary marks as common, those heard in
    /// speech first. Loan words are left out, since they look wrong in hiragana.
    /// </summary>
    public static IEnumerable<string> CommonReadings()
    {
        var ranks = Rankings.Spoken("japanese").Distinct().Index().ToDictionary(at => at.Item, at => at.Index);
        var written = Entries.Value.Where(entry => entry.IsCommon).ToList();
        var compounds = written
            .SelectMany(entry => entry.Headword.Where(IsKanji))
            .CountBy(kanji => kanji)
            .ToDictionary();

        return written
            .Where(entry => ContentWord().IsMatch(entry.FirstSense) && !NoAnswer().IsMatch(entry.FirstSense))
            .Where(entry => entry.Reading.All(kana => kana is >= 'ぁ' and <= 'ん'))
            .OrderBy(SpokenRank)
            .ThenByDescending(RarestKanjiUses)
            .Select(entry => entry.Reading);

        // The spoken list holds verbs and adjectives cut off before their endings.
        int SpokenRank(Entry entry)
        {
            bool inflects = entry.Headword.Length > 1 && !IsKanji(entry.Headword[^1]) && Inflects().IsMatch(entry.FirstSense);
            int whole = ranks.GetValueOrDefault(entry.Headword, int.MaxValue);
            return inflects ? Math.Min(whole, ranks.GetValueOrDefault(entry.Headword[..^1], int.MaxValue)) : whole;
        }

        int RarestKanjiUses(Entry entry) =>
            entry.Headword.Where(IsKanji).Select(kanji => compounds[kanji]).DefaultIfEmpty().Min();
    }

    /// <summary>
    /// False for the endings and particles that the dictionary lists by themselves: a small kana or ん leans on the
    /// kana before it, and a final small つ doubles nothing.
    /// </summary>
    private static bool CanStandAlone(string reading) =>
        !LeaningKana.Contains(reading[0]) && reading[^1] is not ('っ' or 'ッ');

    private static bool IsOldOrPhrase(string sense) => OldWord().IsMatch(sense) || HasOnly(sense, PhraseTags);

    /// <summary>Whether the first part of speech of the sense is among the tags and nothing else.</summary>
    private static bool HasOnly(string sense, HashSet<string> tags) =>
        PartsOfSpeech().Match(sense) is { Success: true } parts && parts.Groups[1].Value.Split(',').All(tags.Contains);

    private static bool IsKanji(char letter) => letter is >= '\u4E00' and <= '\u9FFF';

    private static List<Entry> Read()
    {
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding("euc-jp")!;
        var entries = new List<Entry>();
        foreach (string line in File.ReadLines(SourceFiles.Debian("edict/edict"), encoding))
        {
            if (Line().Match(line) is { Success: true, Groups: var parts })
            {
                string headword = parts["headword"].Value;
                string reading = parts["reading"].Success ? parts["reading"].Value : headword;
                entries.Add(new Entry(headword, reading, parts["sense"].Value, line.EndsWith(CommonMark)));
            }
        }

        return entries;
    }

    [GeneratedRegex(@"^(?<headword>\S+) (\[(?<reading>\S+)\] )?/(?<sense>[^/]+)/")]
    private static partial Regex Line();

    [GeneratedRegex(@"^(\(\w+\) )*\((n|pn|n-adv|n-t|adj-(i|na|no)|adv|v[15]\w*)[,)]")]
    private static partial Regex ContentWord();

    [GeneratedRegex(@"^\((adj-i|v[15])")]
    private static partial Regex Inflects();

    /// <summary>The first group of tags that holds a part of speech.</summary>
    [GeneratedRegex(@"^(?:\((?:[\w-]+)\) )*?\(((?:adj|adv|n|v|pn|suf|pref|ctr|prt|aux|conj|int|exp|cop)[\w,-]*)\)")]
    private static partial Regex PartsOfSpeech();

    /// <summary>A word of old texts, or an old spelling of a reading.</summary>
    [GeneratedRegex(@"\((arch|obs|obsc|ok)\)")]
    private static partial Regex OldWord();

    [GeneratedRegex(@"\((vulg|derog|X|sens|ik)\)")]
    private static partial Regex Unfit();

    /// <summary>Abbreviations, slang, old words, and names, which are glossed with a capital.</summary>
    [GeneratedRegex(@"\((vulg|derog|X|sens|abbr|arch|obs|sl|col)\)|\) [A-Z][a-z]+( \(.*)?$")]
    private static partial Regex NoAnswer();

    private sealed record Entry(string Headword, string Reading, string FirstSense, bool IsCommon);
}
