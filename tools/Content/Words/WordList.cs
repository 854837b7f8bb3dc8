namespace Marrowleaf.Content.Words;

/// <summary>A language's hand-kept corrections to its sources, read from wordlists/CODE.txt.</summary>
internal sealed class WordList
{
    private const string Folder = "tools/Content/wordlists";

    /// <summary>Neither answers nor bonus words.</summary>
    public HashSet<string> Offensive { get; } = [];

    /// <summary>Names, abbreviations and fragments that the dictionary takes for words. Refused, like the offensive.</summary>
    public HashSet<string> Names { get; } = [];

    /// <summary>Fair words that a beginner would not think of: kept out of the first levels, and seldom asked for.</summary>
    public HashSet<string> Late { get; } = [];

    /// <summary>Taken from English as English spells them: fair answers, but never starred.</summary>
    public HashSet<string> Loans { get; } = [];

    /// <summary>Accepted from a player, but never asked for.</summary>
    public HashSet<string> BonusOnly { get; } = [];

    /// <summary>Words written without a vowel that a reader takes for words; the script refuses any other.</summary>
    public HashSet<string> Bare { get; } = [];

    /// <summary>Valid although the dictionary lacks them or the published list of obscenities has them.</summary>
    public HashSet<string> Accepted { get; } = [];

    /// <summary>The longest answers of the first levels, in order.</summary>
    public List<string> Opening { get; } = [];

    public static WordList Read(Language language)
    {
        var list = new WordList();
        var sections = new Dictionary<string, ICollection<string>>
        {
            ["[opening]"] = list.Opening,
            ["[offensive]"] = list.Offensive,
            ["[names]"] = list.Names,
            ["[bonus-only]"] = list.BonusOnly,
            ["[late]"] = list.Late,
            ["[loan]"] = list.Loans,
            ["[accepted]"] = list.Accepted,
            ["[bare]"] = list.Bare,
        };

        string path = Path.Combine(Folder, language.Code + ".txt");
        ICollection<string>? section = null;
        foreach (string word in File.ReadAllText(path).Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (sections.TryGetValue(word, out var next))
            {
                section = next;
            }
            else if (section is not null && language.Alphabet.Spell(word) is { } spelled)
            {
                section.Add(spelled);
            }
            else
            {
                throw new InvalidDataException($"{path}: no wheel can spell \"{word}\", or it is outside every section.");
            }
        }

        return list;
    }
}
