using Marrowleaf.Content.Words;

namespace Marrowleaf.Content.Levels;

/// <summary>A set of letters that could make a level.</summary>
/// <param name="Letters">In alphabetical order.</param>
/// <param name="Words">The answers that they spell, commonest first.</param>
/// <param name="Rarity">How rare the words are that any level on this wheel has to ask for.</param>
/// <param name="Flaws">What else speaks against the wheel, on the scale of the rarity.</param>
internal sealed record Wheel(string Letters, List<string> Words, double Rarity, double Flaws)
{
    private const double GapFlaw = 0.7;
    private const double PluralFlaw = 0.8;
    private const double MissingWordFlaw = 0.3;

    /// <summary>Every wheel whose letters are those of an answer and that makes a fair level.</summary>
    public static List<Wheel> All(Vocabulary vocabulary)
    {
        var answers = new AnagramIndex(vocabulary.Answers);
        return
        [
            .. from letters in vocabulary.Answers.Select(AnagramIndex.Sorted).Distinct()
               let words = answers.SpelledBy(letters).OrderBy(vocabulary.Rarity).ToList()
               where letters.Length <= vocabulary.Language.LargestWheel && IsFair(letters, words, vocabulary)
               select Rate(letters, words, vocabulary),
        ];
    }

    /// <summary>Whether two words look like forms of one: they differ only in how they end.</summary>
    public static bool AreKin(string first, string second)
    {
        int shared = first.AsSpan().CommonPrefixLength(second);
        return shared >= 3 && shared >= Math.Min(first.Length, second.Length) - 1;
    }

    /// <summary>Whether more than half of the words are forms of one of them.</summary>
    public static bool IsMostlyOneWord(List<string> words) =>
        words.Count > 3 && words.Any(word => 2 * words.Count(other => AreKin(word, other)) > words.Count);

    /// <summary>
    /// The board refuses any word of a length that no answer has, so a wheel must have an answer for every length
    /// that its letters spell a valid word of, the shortest included: a word refused here while another level
    /// accepts it, such as a common short word or one allowed only as a bonus word, reads as a fault.
    /// </summary>
    private static bool IsFair(string letters, List<string> words, Vocabulary vocabulary)
    {
        if (letters.Length < 3 || words.Count < Math.Min(letters.Length - 1, 5) || IsMostlyOneWord(words))
        {
            return false;
        }

        var lengths = words.Select(word => word.Length).ToHashSet();
        return vocabulary.ValidWords(letters).All(valid => lengths.Contains(valid.Length));
    }

    private static Wheel Rate(string letters, List<string> words, Vocabulary vocabulary)
    {
        List<string> onePerLength = [.. words.DistinctBy(word => word.Length)];
        string longest = onePerLength.MaxBy(word => word.Length)!;
        var needed = onePerLength.Union(words.Take(letters.Length));
        double rarity = (vocabulary.Rarity(longest) + needed.Average(vocabulary.Rarity)) / 2;

        int gaps = letters.Length - onePerLength.Min(word => word.Length) + 1 - onePerLength.Count;
        int missingWords = Math.Max(0, 2 * (letters.Length - 2) - words.Count(word => !vocabulary.IsPlural(word)));
        bool onlyPlurals = words.Where(word => word.Length == letters.Length).All(vocabulary.IsPlural);
        double flaws = gaps * GapFlaw + missingWords * MissingWordFlaw + (onlyPlurals ? PluralFlaw : 0);
        return new Wheel(letters, words, rarity, flaws);
    }
}
