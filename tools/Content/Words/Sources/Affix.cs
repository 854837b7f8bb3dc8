using System.Text.RegularExpressions;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>One prefix or suffix rule of a Hunspell dictionary.</summary>
/// <param name="Strip">What the rule takes off the word before it adds its own letters.</param>
/// <param name="Flags">The further rules and marks that the result carries.</param>
/// <param name="Condition">For each letter at the affixed end of the word: itself, ".", "[these]" or "[^not these]".</param>
internal sealed partial record Affix(bool IsPrefix, string Strip, string Add, string[] Flags, string[] Condition)
{
    /// <summary>By how many letters the rule lengthens a word.</summary>
    public int Growth => Add.Length - Strip.Length;

    public static string[] ParseCondition(string condition) => [.. ConditionStep().Matches(condition).Select(step => step.Value)];

    /// <summary>The affixed word, or null when the rule does not apply.</summary>
    public string? Apply(string word)
    {
        if (!MeetsCondition(word))
        {
            return null;
        }

        if (IsPrefix)
        {
            return word.StartsWith(Strip, StringComparison.Ordinal) ? Add + word[Strip.Length..] : null;
        }

        return word.EndsWith(Strip, StringComparison.Ordinal) ? word[..^Strip.Length] + Add : null;
    }

    private bool MeetsCondition(string word)
    {
        if (word.Length < Condition.Length)
        {
            return false;
        }

        int start = IsPrefix ? 0 : word.Length - Condition.Length;
        for (int i = 0; i < Condition.Length; i++)
        {
            string step = Condition[i];
            bool excludes = step.StartsWith("[^", StringComparison.Ordinal);
            if (step != "." && step.Contains(word[start + i]) == excludes)
            {
                return false;
            }
        }

        return true;
    }

    [GeneratedRegex(@"\[[^\]]*\]|.")]
    private static partial Regex ConditionStep();
}
