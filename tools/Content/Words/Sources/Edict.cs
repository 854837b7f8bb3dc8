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

    /// <summary>
    /// What the dictionary calls the words that stand alone even where they also serve as an ending: a verb that is
    /// one in its own right is said to take an object or not.
    /// </summary>
    private static readonly HashSet<string> StandingTags =
        ["n", "pn", "n-adv", "n-t", "adv", "adv-to", "adj-no", "adj-pn", "vi", "vt"];

    /// <summary>What the dictionary calls the phrases and exclamations, of which only the common ones are offered.</summary>
    private static readonly HashSet<string> PhraseTags = ["conj", "int", "exp"];

    private static readonly Lazy<List<Entry>> Entries = new(Read);

    /// <summary>
    /// The reading of every entry that is a word of its own and fit for polite company, with the plain forms of its
    /// verbs and adjectives. An ending, a prefix, a particle or a counter is no word that a player would offer, nor is an
    /// uncommon phrase, an old word or an old spelling. Nor is a word written in katakana or Latin letters: a loan word
    /// or an acronym looks wrong in hiragana, and such an entry gives its reading in katakana too.
    /// </summary>
    public static IEnumerable<string> Readings() =>
        Entries.Value
            .Where(entry => entry.Reading.All(IsHiragana) && !IsBound(entry.FirstSense))
            .Where(entry => entry.IsCommon || !(Unfit().IsMatch(entry.FirstSense) || IsOldOrPhrase(entry.FirstSense)))
            .SelectMany(entry => PlainForms(entry.Reading, entry.FirstSense).Prepend(entry.Reading))
            .Where(CanStandAlone);

    /// <summary>
    /// The plain past, negative and te forms of a verb, and an adjective's past, negative, adverb and te forms, by the
    /// class that the dictionary gives it. A class it does not give, or one of old texts, has none.
    /// </summary>
    public static IEnumerable<string> PlainForms(string reading, string sense)
    {
        string tags = PartsOfSpeech().Match(sense) is { Success: true } parts ? parts.Groups[1].Value : "";
        foreach (string tag in tags.Split(','))
        {
            foreach (string form in FormsOfClass(reading, tag))
            {
                yield return form;
            }
        }
    }

    private static IEnumerable<string> FormsOfClass(string reading, string tag)
    {
        string stem = reading[..^1];
        char last = reading[^1];
        return tag switch
        {
            "v1" or "v1-s" when last == 'る' => [stem + "た", stem + "ない", stem + "て"],
            "vk" when reading.EndsWith("くる") => [reading[..^2] + "きた", reading[..^2] + "こない", reading[..^2] + "きて"],
            "vs-i" when reading.EndsWith("する") => [reading[..^2] + "した", reading[..^2] + "しない", reading[..^2] + "して"],
            "v5r-i" when last == 'る' => [stem + "った", stem[..^1] + "ない", stem + "って"],
            "v5k-s" when last == 'く' => [stem + "った", stem + "かない", stem + "って"],
            "adj-i" when last == 'い' && reading.Length > 1 => [stem + "かった", stem + "くない", stem + "く", stem + "くて"],
            "adj-ix" when reading.EndsWith("いい") => ["よかった", "よくない", "よく", "よくて"],
            _ when tag.StartsWith("v5") && tag.Length == 3 && GodanEndings.TryGetValue(last, out var endings) =>
                [stem + endings.Past, stem + endings.Negative, stem + endings.Te],
            "v5aru" when last == 'る' => [stem + "った", stem + "らない", stem + "って"],
            _ => [],
        };
    }

    /// <summary>How a verb of the fifth class changes its last kana: past, negative and te forms.</summary>
    private static readonly Dictionary<char, (string Past, string Negative, string Te)> GodanEndings = new()
    {
        ['う'] = ("った", "わない", "って"),
        ['く'] = ("いた", "かない", "いて"),
        ['ぐ'] = ("いだ", "がない", "いで"),
        ['す'] = ("した", "さない", "して"),
        ['つ'] = ("った", "たない", "って"),
        ['ぬ'] = ("んだ", "なない", "んで"),
        ['ぶ'] = ("んだ", "ばない", "んで"),
        ['む'] = ("んだ", "まない", "んで"),
        ['る'] = ("った", "らない", "って"),
    };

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
            .Where(entry => entry.Reading.All(IsHiragana))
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

    /// <summary>
    /// Whether the first part of speech marks an entry that leans on a word beside it: it names an ending, a particle
    /// or the like, and no noun or adverb beside the classes of inflection. An auxiliary verb is tagged as a verb too.
    /// </summary>
    private static bool IsBound(string sense)
    {
        if (PartsOfSpeech().Match(sense) is not { Success: true } parts)
        {
            return false;
        }

        string[] tags = parts.Groups[1].Value.Split(',');
        return tags.Any(BoundTags.Contains) && !tags.Any(StandingTags.Contains);
    }

    private static bool IsHiragana(char kana) => kana is >= 'ぁ' and <= 'ん';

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
