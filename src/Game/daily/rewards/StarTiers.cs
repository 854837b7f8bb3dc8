namespace Marrowleaf.Game;

/// <summary>The rewards for the stars of one month.</summary>
public static class StarTiers
{
    public const int Count = 4;

    /// <summary>The stars that each tier needs.</summary>
    public static readonly IReadOnlyList<int> c = [6, 15, 25, 50];

    /// <summary>The coins that each tier pays.</summary>
    public static readonly IReadOnlyList<int> coinarr = [30, 40, 50, 80];

    /// <summary>How many tiers that many stars reach.</summary>
    public static int ReachedBy(int stars) => c.Count(needed => stars >= needed);
}
