namespace Marrowleaf.Content.Levels;

/// <summary>
/// Chance that depends only on the list's name and on what is asked about, so that the output is the same on every run
/// and a change to one level does not reroll all the others.
/// </summary>
internal sealed class Dice(string listName)
{
    private const uint HashStart = 2166136261;
    private const uint HashPrime = 16777619;

    public Random For(string subject)
    {
        uint hash = HashStart;
        foreach (char letter in $"{listName}/{subject}")
        {
            hash = (hash ^ letter) * HashPrime;
        }

        return new Random((int)(hash >> 1));
    }

    /// <summary>A number from 0 up to 1.</summary>
    public double Roll(string subject) => For(subject).NextDouble();
}
