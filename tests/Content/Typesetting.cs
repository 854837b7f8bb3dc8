using System.Text.RegularExpressions;

namespace Marrowleaf.Tests.Content;

/// <summary>How a language sets its punctuation before and after words.</summary>
internal enum Spacing
{
    /// <summary>No space before ! ? : ; and a space after them.</summary>
    Closed,

    /// <summary>A no-break space before ! ? : ; and %, and inside « ».</summary>
    French,

    /// <summary>Full-width marks and no spaces between words.</summary>
    Japanese,

    /// <summary>Spaces between phrases and around numbers and foreign words, never inside a word.</summary>
    Thai,
}

/// <summary>
/// The typographic rules of one language, as a native typesetter would check them. <paramref name="Quotes"/> holds the
/// language's quotation marks as pairs of opening and closing mark, outer pair first.
/// </summary>
internal sealed record Typesetting(
    string Quotes, Spacing Spacing = Spacing.Closed, bool InvertedMarks = false, bool SpacedDash = false)
{
    public static readonly Dictionary<string, Typesetting> Of = new()
    {
        ["English"] = new("“”‘’"),
        ["German"] = new("„“‚‘»«"),
        ["French"] = new("«»“”‘’", Spacing.French),
        ["Italy"] = new("«»“”‘’"),
        ["Spain"] = new("«»“”‘’", InvertedMarks: true),
        ["Holland"] = new("‘’“”„”"),
        ["Denmark"] = new("»«„“””"),
        ["Portuguesa"] = new("“”‘’«»"),
        ["Polish"] = new("„”«»"),
        ["Svenska"] = new("””’’»»"),
        ["Hungary"] = new("„”»«"),
        ["Czech"] = new("„“‚‘»«"),
        ["Norge"] = new("«»‘’"),
        ["Finland"] = new("””’’»»"),
        ["Japanese"] = new("「」『』", Spacing.Japanese),
        ["Russian"] = new("«»„“", SpacedDash: true),
        ["Thailand"] = new("“”‘’", Spacing.Thai),
    };

    private const string Space = "[ \u00A0\u202F]";
    private const string NoBreakSpace = "[\u00A0\u202F]";
    private const string AllQuotationMarks = "“”„‟«»‹›‘‚「」『』";
    private const string Japanese = @"[\u3000-\u9FFF\uFF00-\uFFEF]";
    private const string ThaiLetter = @"[\u0E01-\u0E4F]";

    // A sentence that runs into the next, or a comma into its word; "e.g." and "example.com" are not caught.
    private const string MissingSpaceAfter = @",(?=\p{L})|[.!?:;](?=\p{Lu})";

    private static readonly (string Pattern, string Fault)[] Everywhere =
    [
        ("'", "a typewriter apostrophe"),
        ("\"", "a typewriter quotation mark"),
        (@"\.\.\.", "three full stops for an ellipsis"),
        ($"{Space}{{2}}", "two spaces"),
        (@"^\s|\s$| \n|\n ", "a space at the start or end of a line"),
        ($"{Space}[,.]", "a space before a comma or full stop"),
        (" - ", "a hyphen for a dash"),
        (" %", "a breaking space before %"),
    ];

    private static readonly (string Pattern, string Fault)[] Closed =
    [
        ($"{Space}[!?:;]", "a space before ! ? : or ;"),
        (MissingSpaceAfter, "no space after a punctuation mark"),
    ];

    private static readonly (string Pattern, string Fault)[] French =
    [
        ($"(?<!{NoBreakSpace}|[!?])[!?;]|(?<!{NoBreakSpace}|\\d):(?!\\d)", "no no-break space before ! ? : or ;"),
        ($"«(?!{NoBreakSpace})|(?<!{NoBreakSpace})»", "no no-break space inside « »"),
        ($"(?<!{NoBreakSpace})%", "no no-break space before %"),
        (MissingSpaceAfter, "no space after a punctuation mark"),
    ];

    private static readonly (string Pattern, string Fault)[] JapaneseRules =
    [
        (@"[!?;()]|(?<!\d)[.,:]|[.,:](?!\d)", "a half-width mark where Japanese writes a full-width one"),
        ($"(?<={Japanese})[ \u3000](?={Japanese})", "a space between Japanese words"),
    ];

    private static readonly (string Pattern, string Fault)[] ThaiRules =
    [
        .. Closed,
        ($"{Space}(?=[\u0E30\u0E32\u0E33\u0E31\u0E34-\u0E3A\u0E47-\u0E4E])", "a space inside a syllable"),
        ("[\u0E40-\u0E44](?![\u0E01-\u0E2E])", "a leading vowel without its consonant"),
        ("(?<! )ๆ|ๆ(?![ !?]|$)", "ๆ without a space on each side"),
        ($"{ThaiLetter}(?=[0-9A-Za-z{{])|[0-9A-Za-z}}%](?={ThaiLetter})", "no space between Thai and a number or a Latin word"),
    ];

    /// <summary>What a typesetter would mend in a text of this language; nothing when it is right.</summary>
    public IEnumerable<string> Faults(string text)
    {
        var rules = Everywhere.Concat(Spacing switch
        {
            Spacing.French => French,
            Spacing.Japanese => JapaneseRules,
            Spacing.Thai => ThaiRules,
            _ => Closed,
        });
        if (SpacedDash)
        {
            rules = rules.Append((" —|—(?! )", "a dash without a no-break space before it and a space after it"));
        }
        var faults = rules.Where(rule => Regex.IsMatch(text, rule.Pattern)).Select(rule => rule.Fault);
        return faults.Concat(QuotationFaults(text)).Concat(InvertedMarks ? InvertedMarkFaults(text) : []).Distinct();
    }

    /// <summary>Every quotation mark is the language's own, and each opened one is closed by its partner.</summary>
    private IEnumerable<string> QuotationFaults(string text)
    {
        var open = new Stack<char>();
        for (var i = 0; i < text.Length; i++)
        {
            var mark = text[i];
            if (open.TryPeek(out var closing) && mark == closing)
            {
                open.Pop();
            }
            else if (mark == '’' && i > 0 && (char.IsLetter(text[i - 1]) || text[i - 1] == '}'))
            {
                // An apostrophe, which is the same character as a closing single quotation mark.
            }
            else if (OpeningAt(mark) is { } pair)
            {
                open.Push(Quotes[pair + 1]);
            }
            else if (Quotes.Contains(mark))
            {
                yield return "a closing quotation mark that closes nothing";
            }
            else if (AllQuotationMarks.Contains(mark))
            {
                yield return "another language’s quotation mark";
            }
        }
        if (open.Count > 0)
        {
            yield return "a quotation that is not closed";
        }
    }

    private int? OpeningAt(char mark)
    {
        for (var pair = 0; pair < Quotes.Length; pair += 2)
        {
            if (Quotes[pair] == mark)
            {
                return pair;
            }
        }
        return null;
    }

    /// <summary>Spanish opens every question with ¿ and every exclamation with ¡.</summary>
    private static IEnumerable<string> InvertedMarkFaults(string text)
    {
        var open = new Stack<char>();
        foreach (var mark in text)
        {
            if (mark is '¿' or '¡')
            {
                open.Push(mark == '¿' ? '?' : '!');
            }
            else if (mark is '?' or '!' && (!open.TryPop(out var closing) || closing != mark))
            {
                yield return $"{mark} without its opening {(mark == '?' ? '¿' : '¡')}";
            }
        }
        if (open.Count > 0)
        {
            yield return "¿ or ¡ without its closing mark";
        }
    }
}
