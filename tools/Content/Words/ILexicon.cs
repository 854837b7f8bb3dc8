namespace Marrowleaf.Content.Words;

/// <summary>A language's valid words, in the spelling of its <see cref="Alphabet"/>.</summary>
internal interface ILexicon
{
    bool Knows(string word);

    /// <summary>Every valid word that some of the letters spell, each once.</summary>
    IEnumerable<string> SpelledBy(string letters);
}
