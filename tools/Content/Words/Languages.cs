using System.Text;
using Marrowleaf.Content.Words.Sources;

namespace Marrowleaf.Content.Words;

/// <summary>The seventeen editions, in the game's order.</summary>
internal static class Languages
{
    public static Language English { get; } = new("en", 3395, Alphabet.Latin())
    {
        Lexicon = Listed(() => Scowl.Words(Scowl.Large)),
        Ranking = Rankings.English,
        EverydayWords = 7500,
        PluralEnding = 'S',
        HasDaily = true,
    };

    public static IReadOnlyList<Language> All { get; } =
    [
        English,
        new("de", 1985, Alphabet.Latin("ÄÖÜ"))
        {
            Lexicon = Listed(() => SourceFiles.WordList("ngerman").Select(LowerFirstLetter)),
            Ranking = Rankings.German,
            EverydayWords = 6000,
            HasDaily = true,
            Crosswords = 695,
        },
        new("fr", 1745, Alphabet.Latin(ownConsonants: "ÑÇ"))
        {
            Lexicon = Hunspell("fr"),
            Ranking = () => Rankings.Written("fr_FR"),
            EverydayWords = 6500,
            PluralEnding = 'S',
            HasDaily = true,
        },
        new("it", 995, Alphabet.Latin(ownConsonants: "ÑÇ"))
        {
            Lexicon = Hunspell("it_IT"),
            Ranking = () => Rankings.Written("it_IT"),
            EverydayWords = 6000,
            HasDaily = true,
        },
        new("es", 1445, Alphabet.Latin(ownConsonants: "ÑÇ"))
        {
            Lexicon = Hunspell("es_ES"),
            Ranking = () => Rankings.Written("es_ES"),
            EverydayWords = 6000,
            PluralEnding = 'S',
            HasDaily = true,
        },
        new("nl", 995, Alphabet.Latin(ownConsonants: "ÑÇ"))
        {
            Lexicon = Listed(() => SourceFiles.WordList("dutch").Select(word => word.Replace("ĳ", "ij"))),
            Ranking = () => Rankings.Written("nl_NL"),
            EverydayWords = 5000,
        },
        new("da", 995, Alphabet.Latin("ÆØÅ"))
        {
            Lexicon = Listed(() => SourceFiles.WordList("danish").Concat(HunspellDictionary.Open("da_DK").Forms())),
            Ranking = () => Rankings.Written("da_DK"),
            EverydayWords = 5000,
        },
        new("pt", 1475, Alphabet.Latin(ownConsonants: "ÑÇ"))
        {
            Lexicon = Listed(PortugueseWords),
            Ranking = () => Rankings.Written("pt_BR"),
            EverydayWords = 6000,
            PluralEnding = 'S',
            HasDaily = true,
        },
        new("pl", 875, Alphabet.Latin("ĄĘÓ", "ĆŁŃŚŹŻ"))
        {
            Lexicon = Listed(() => SourceFiles.WordList("polish")),
            Ranking = () => Rankings.Written("pl_PL"),
            EverydayWords = 6500,
        },
        new("se", 935, Alphabet.Latin("ÅÄÖ"))
        {
            Lexicon = Hunspell("sv_SE"),
            Ranking = () => Rankings.Written("sv_SE"),
            EverydayWords = 5000,
            ObscenityList = "sv",
            PluralEnding = 'S',
        },
        new("hu", 995, Alphabet.Latin("ÁÉÍÓÖŐÚÜŰ"))
        {
            Lexicon = Hunspell("hu_HU"),
            Ranking = () => Rankings.Spoken("hungarian"),
            EverydayWords = 6000,
            SecondOpinion = "hu",
        },
        // R and L carry a syllable in Czech: KRK and VLK are words.
        new("cs", 995, Alphabet.Latin("ÁÉĚÍÓÚŮÝRL", "ČĎŇŘŠŤŽ"))
        {
            Lexicon = Hunspell("cs_CZ"),
            Ranking = () => Rankings.Spoken("czech"),
            EverydayWords = 6000,
            SecondOpinion = "cs",
        },
        new("no", 935, Alphabet.Latin("ÆØÅ"))
        {
            Lexicon = Listed(() => SourceFiles.WordList("bokmaal", Encoding.Latin1)),
            Ranking = () => Rankings.Spoken("norwegian"),
            EverydayWords = 5000,
        },
        new("fi", 935, Alphabet.Latin("ÅÄÖ"))
        {
            Lexicon = _ => new Voikko(),
            Ranking = () => Rankings.Spoken("finnish"),
            EverydayWords = 6000,
        },
        // A kana is a whole syllable, so six of them are as hard as seven letters.
        new("jp", 1325, Alphabet.Kana)
        {
            Lexicon = Listed(Edict.Readings),
            Ranking = Edict.CommonReadings,
            // Every reading that the dictionary marks as common: the word list, not the rank, keeps the answers to
            // words that a child knows.
            EverydayWords = 15000,
            ObscenityList = "ja",
            LargestWheel = 6,
        },
        new("ru", 485, Alphabet.Cyrillic)
        {
            Lexicon = Hunspell("ru_RU"),
            Ranking = Rankings.Russian,
            EverydayWords = 7000,
        },
        new("th", 635, Alphabet.Thai)
        {
            Lexicon = Listed(ThaiWords),
            Ranking = Rankings.Thai,
            EverydayWords = 4000,
        },
    ];

    /// <summary>A lexicon of a dictionary's lower-case entries; the others are names and abbreviations.</summary>
    private static Func<Alphabet, ILexicon> Listed(Func<IEnumerable<string>> entries) => alphabet =>
        new AnagramIndex(entries()
            .Where(entry => !entry.Any(char.IsUpper))
            .Select(alphabet.Spell)
            .OfType<string>()
            .Where(alphabet.IsPronounceable));

    private static Func<Alphabet, ILexicon> Hunspell(string name) => Listed(() => HunspellDictionary.Open(name).Forms());

    /// <summary>
    /// The two plain lists lack some everyday words. The spelling dictionary has them, but among so many obscure ones
    /// that only those seen in use are taken.
    /// </summary>
    private static IEnumerable<string> PortugueseWords() =>
    [
        .. SourceFiles.WordList("brazilian"),
        .. SourceFiles.WordList("portuguese"),
        .. HunspellDictionary.Open("pt_BR").Forms().Intersect(Rankings.Written("pt_BR").Concat(Rankings.Written("pt_PT"))),
    ];

    /// <summary>
    /// The spelling dictionary holds pieces of compounds and syllables of loan words beside its words, so what no other
    /// list knows is left out.
    /// </summary>
    private static IEnumerable<string> ThaiWords()
    {
        var tesseract = SourceFiles.TesseractThaiWords().ToHashSet();
        return [.. SourceFiles.LibThaiWords(), .. HunspellDictionary.Open("th_TH").Stems.Where(tesseract.Contains)];
    }

    /// <summary>German nouns are capitalised like names, so only its word list can tell the two apart.</summary>
    private static string LowerFirstLetter(string word) => char.ToLowerInvariant(word[0]) + word[1..];
}
