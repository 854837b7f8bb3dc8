namespace Marrowleaf.Content.Meanings;

/// <summary>The parts of speech that WordNet knows, by the labels that the player sees.</summary>
internal static class WordClass
{
    public const string Noun = "noun";
    public const string Verb = "verb";
    public const string Adjective = "adjective";
    public const string Adverb = "adverb";

    public static readonly string[] All = [Noun, Verb, Adjective, Adverb];
}
