namespace Marrowleaf.Game.Server.Data;

/// <summary>The rules of skipping a level.</summary>
public sealed record SkiplevelBean
{
    /// <summary>Skipping is on for the buckets below this.</summary>
    public int SkipLevelsEnable { get; init; }

    /// <summary>0 makes skipping free.</summary>
    [Expect(Shape.NotNegative)]
    public int SkipLevelsCoins { get; init; }

    /// <summary>Multipliers of a level's letters times its words, which give the thresholds of the offer.</summary>
    [Expect(Shape.Positive, MinCount = 3)]
    public List<int> SkipLevelsTimes_Letter_Words_X { get; init; } = [];
}
