namespace Marrowleaf.Content.Words;

/// <summary>One edition of the game, and where its words come from.</summary>
/// <param name="Code">The code in the names of its level files.</param>
/// <param name="Levels">How many levels the game expects.</param>
internal sealed record Language(string Code, int Levels, Alphabet Alphabet)
{
    /// <summary>Opens the dictionary of valid words.</summary>
    public required Func<Alphabet, ILexicon> Lexicon { get; init; }

    /// <summary>Words in use, commonest first, as their source spells them.</summary>
    public required Func<IEnumerable<string>> Ranking { get; init; }

    /// <summary>How far down the ranking a word still counts as everyday, and so may be an answer.</summary>
    public required int EverydayWords { get; init; }

    /// <summary>The name of the language's file in the published list of obscenities.</summary>
    public string ObscenityList { get; init; } = Code;

    /// <summary>The letter that makes nearly any word into another, duller one; null where there is none.</summary>
    public char? PluralEnding { get; init; }

    public int LargestWheel { get; init; } = Alphabet.MostKeys;

    /// <summary>
    /// The aspell dictionary that must vouch for a word the ranking never shows, where the lexicon's forms are made by
    /// expanding affixes, which makes some that no speaker writes; null where the lexicon needs no second opinion.
    /// </summary>
    public string? SecondOpinion { get; init; }

    public bool HasDaily { get; init; }

    public int Crosswords { get; init; }
}
