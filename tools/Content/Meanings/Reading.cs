namespace Marrowleaf.Content.Meanings;

/// <summary>One way to read a word: LEAVES as the plural of the noun "leaf", or as a form of the verb "leave".</summary>
/// <param name="Form">The name of the inflection, or null for the base word itself.</param>
internal sealed record Reading(string Lemma, string Class, string? Form = null)
{
    /// <summary>The heading that the player sees. It never names the base word, which would give the answer away.</summary>
    public string Label => Form is null ? Class : $"{Class} ({Form})";
}
