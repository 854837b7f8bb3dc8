using System.Text;
using System.Text.Unicode;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>
/// Lists the inflected forms of a Hunspell dictionary that are short enough for a wheel: a stem with up to two suffixes
/// and a prefix. The rules for compounds are ignored, since they accept nonsense.
/// </summary>
internal sealed class HunspellDictionary
{
    private readonly Dictionary<string, List<Affix>> affixes = [];
    private readonly List<string[]> flagAliases = [];
    private readonly List<Form> stems = [];
    private readonly HashSet<string> incompleteFlags = [];
    private string? forbiddenFlag;
    private string? symbolFlag;
    private string? flagStyle;

    public IEnumerable<string> Stems => stems.Select(stem => stem.Word);

    public static HunspellDictionary Open(string name)
    {
        var dictionary = new HunspellDictionary();
        foreach (string line in File.ReadLines(SourceFiles.Debian($"hunspell/{name}.aff"), Encoding.Latin1))
        {
            string[] fields = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            dictionary.ReadRule(fields is ["AF", ..] ? fields : [.. fields.Select(Decode)]);
        }

        foreach (var rules in dictionary.affixes.Values)
        {
            rules.Sort((first, second) => first.Growth - second.Growth);
        }

        // The first line is the number of entries.
        foreach (string line in File.ReadLines(SourceFiles.Debian($"hunspell/{name}.dic")).Skip(1))
        {
            string entry = line.Split('\t')[0].Split(" po:")[0].Split(" st:")[0].Split(" al:")[0].Trim();
            if (entry.Length > 0)
            {
                dictionary.stems.Add(dictionary.ReadForm(entry));
            }
        }

        return dictionary;
    }

    public IEnumerable<string> Forms()
    {
        var byForbidden = stems.ToLookup(stem => stem.Flags.Contains(forbiddenFlag));
        return byForbidden[false]
            .Where(stem => !stem.Word.Any(char.IsUpper) && !stem.Flags.Contains(symbolFlag))
            .SelectMany(Inflections)
            .Where(form => !form.Flags.Any(incompleteFlags.Contains))
            .Select(form => form.Word)
            .Except(byForbidden[true].Select(stem => stem.Word));
    }

    /// <summary>The Hungarian rules mix UTF-8 words with flags that are raw bytes, so each field is decoded on its own.</summary>
    private static string Decode(string latin1)
    {
        byte[] bytes = Encoding.Latin1.GetBytes(latin1);
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : latin1;
    }

    private List<Form> Inflections(Form stem)
    {
        List<Form> suffixed = [.. Affixed(stem, prefixes: false)];
        List<Form> forms = [stem, .. suffixed, .. suffixed.SelectMany(form => Affixed(form, prefixes: false))];

        // A prefix may be allowed by the stem or by the suffix.
        var prefixed = forms
            .Where(form => form.Word.Length < Alphabet.MostKeys)
            .SelectMany(form => Affixed(form with { Flags = [.. form.Flags.Union(stem.Flags)] }, prefixes: true));
        return [.. forms, .. prefixed];
    }

    private IEnumerable<Form> Affixed(Form form, bool prefixes)
    {
        foreach (string flag in form.Flags)
        {
            if (!affixes.TryGetValue(flag, out var rules) || rules[0].IsPrefix != prefixes)
            {
                continue;
            }

            foreach (var rule in rules.TakeWhile(rule => form.Word.Length + rule.Growth <= Alphabet.MostKeys))
            {
                if (rule.Apply(form.Word) is { } word)
                {
                    yield return new Form(word, rule.Flags);
                }
            }
        }
    }

    private void ReadRule(string[] fields)
    {
        switch (fields)
        {
            case ["FLAG", var style, ..]:
                flagStyle = style;
                break;
            case ["NEEDAFFIX" or "ONLYINCOMPOUND", var flag, ..]:
                incompleteFlags.Add(flag);
                break;
            case ["FORBIDDENWORD", var flag, ..]:
                forbiddenFlag = flag;
                break;
            // What must keep its case is a unit's symbol or an abbreviation.
            case ["KEEPCASE", var flag, ..]:
                symbolFlag = flag;
                break;
            // The table's heading takes place 0, which suits aliases that count from 1.
            case ["AF", var flags, ..]:
                flagAliases.Add(SplitFlags(flags));
                break;
            case ["PFX" or "SFX", var flag, var strip and not ("Y" or "N"), var added, var condition, ..]:
                var (add, continuation) = ReadForm(added);
                string[] steps = Affix.ParseCondition(condition);
                affixes.TryAdd(flag, []);
                affixes[flag].Add(new Affix(fields[0] == "PFX", Letters(strip), Letters(add), continuation, steps));
                break;
        }

        static string Letters(string field) => field == "0" ? "" : field;
    }

    /// <summary>Reads "word" or "word/flags".</summary>
    private Form ReadForm(string entry)
    {
        if (entry.Split('/') is not [{ Length: > 0 } word, var flags])
        {
            return new Form(entry, []);
        }

        flags = flags.Split(' ')[0];
        return new Form(word, flagAliases.Count > 0 ? flagAliases[int.Parse(flags)] : SplitFlags(flags));
    }

    private string[] SplitFlags(string flags) => flagStyle == "num"
        ? flags.Split(',')
        : [.. flags.Chunk(flagStyle == "long" ? 2 : 1).Select(flag => new string(flag))];

    private sealed record Form(string Word, string[] Flags);
}
