using Marrowleaf.Content.Words.Sources;

namespace Marrowleaf.Content.Words;

/// <summary>What a language's levels may ask for and what they accept: its sources, corrected by its word list.</summary>
internal sealed class Vocabulary
{
    /// <summary>Added to a rank before its logarithm is taken, so that the few hundred commonest words count alike.</summary>
    private const double RankOffset = 400;

    private const double LateWordRarity = 1.5;

    private readonly ILexicon lexicon;
    private readonly AnagramIndex accepted;
    private readonly HashSet<string> blocked;
    private readonly HashSet<string> bare;
    private readonly HashSet<string> late;
    private readonly HashSet<string> loans;
    private readonly HashSet<string> bonusOnly;
    private readonly Dictionary<string, double> rarities = [];

    public Vocabulary(Language language)
    {
        var list = WordList.Read(language);
        Language = language;
        Opening = list.Opening;
        lexicon = language.Lexicon(language.Alphabet);
        accepted = new AnagramIndex(list.Accepted);
        blocked = [.. Spell(SourceFiles.Obscenities(language.ObscenityList)).Except(list.Accepted), .. list.Offensive];
        blocked.UnionWith(list.Names);
        bare = list.Bare;
        late = list.Late;
        loans = list.Loans;
        bonusOnly = list.BonusOnly;

        // The everyday words are cut off before the word list strikes any, so striking one never lets an unread one in.
        List<string> ranked = [.. Spell(language.Ranking()).Distinct().Where(lexicon.Knows)];
        if (language.SecondOpinion is { } second && lexicon is AnagramIndex index)
        {
            var seen = ranked.ToHashSet();
            List<string> unvouched = [.. index.Words.Where(word => !seen.Contains(word) && !list.Accepted.Contains(word))];
            var unknown = Aspell.Unknown(second, unvouched);
            blocked.UnionWith(unvouched.Where(word => unknown.Contains(word.ToLowerInvariant())));
        }

        foreach (var (rank, word) in ranked.Take(language.EverydayWords).Index())
        {
            if (!IsBlocked(word) && !bonusOnly.Contains(word))
            {
                rarities[word] = Math.Log(1 + rank / RankOffset) + (IsLate(word) ? LateWordRarity : 0);
                Answers.Add(word);
            }
        }
    }

    public Language Language { get; }

    /// <summary>The words that may be answers, commonest first.</summary>
    public List<string> Answers { get; } = [];

    /// <summary>The longest answers of the first levels, in order.</summary>
    public IReadOnlyList<string> Opening { get; }

    /// <summary>0 for the commonest answer, rising to about 3 for the rarest; a late word counts as rarer.</summary>
    public double Rarity(string answer) => rarities[answer];

    /// <summary>Whether the answer is another one with the plural ending on it.</summary>
    public bool IsPlural(string answer) =>
        answer[^1] == Language.PluralEnding && answer[^1] != answer[^2] && rarities.ContainsKey(answer[..^1]);

    /// <summary>Every word of the letters that a level should accept.</summary>
    public IEnumerable<string> ValidWords(string letters) =>
        lexicon.SpelledBy(letters).Union(accepted.SpelledBy(letters)).Where(word => !IsBlocked(word));

    /// <summary>
    /// Whether a level that players may have reached may go on asking for the word: a valid word that the word list
    /// neither refuses nor keeps to the bonus words. It need not be among today's everyday words.
    /// </summary>
    public bool MayAsk(string word) =>
        !IsBlocked(word) && !bonusOnly.Contains(word) && (lexicon.Knows(word) || accepted.Knows(word));

    /// <summary>Whether the word is among today's everyday words, which new levels ask for; nothing refuses those.</summary>
    public bool IsEveryday(string word) => rarities.ContainsKey(word);

    /// <summary>
    /// Whether the word may carry a level's stars, which draw every eye to it: one of today's everyday words, neither
    /// late nor taken from English.
    /// </summary>
    public bool MayStar(string word) => IsEveryday(word) && !IsLate(word) && !IsLoan(word);

    public bool IsLate(string word) => late.Contains(word);

    /// <summary>Whether the word is one of English's, spelled as English spells it.</summary>
    public bool IsLoan(string word) => loans.Contains(word);

    /// <summary>
    /// Whether the word is refused: offensive, a name or a fragment, or written without a vowel where the script
    /// writes nearly every word with one, and not one of the few such words that the word list names.
    /// </summary>
    public bool IsBlocked(string word) =>
        blocked.Contains(word) || (Language.Alphabet.WritesNoVowel(word) && !bare.Contains(word));

    private IEnumerable<string> Spell(IEnumerable<string> words) => words.Select(Language.Alphabet.Spell).OfType<string>();
}
