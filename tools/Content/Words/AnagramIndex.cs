/*
 * Finds what a set of letters can spell by looking up each sorted selection of them, instead of
 * testing every word.
 */
namespace Marrowleaf.Content.Words;

/// <summary>A list of words, filed under their sorted letters.</summary>
internal sealed class AnagramIndex(IEnumerable<string> words) : ILexicon
{
    private readonly ILookup<string, string> byLetters = words.Distinct().ToLookup(Sorted);

    /// <summary>The letters in alphabetical order, which anagrams share.</summary>
    public static string Sorted(string letters) => string.Concat(letters.Order());

    public IEnumerable<string> Words => byLetters.SelectMany(words => words);

    public bool Knows(string word) => byLetters[Sorted(word)].Contains(word);

    public IEnumerable<string> SpelledBy(string letters)
    {
        var selections = new List<string> { "" };
        // Taking the letters in order keeps each selection sorted, as the keys are. "AAB" gives 8
        // selections but 6 distinct ones, hence the Distinct below.
        foreach (char letter in Sorted(letters))
        {
            selections.AddRange([.. selections.Select(selection => selection + letter)]);
        }

        return selections.Distinct().SelectMany(selection => byLetters[selection]);
    }
}
