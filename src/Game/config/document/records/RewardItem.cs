namespace Marrowleaf.Game.Server.Data;

/// <summary>One outcome of the reward wheel.</summary>
public sealed record RewardItem
{
    /// <summary>"low-high"; high itself is never paid.</summary>
    [Expect(Shape.CoinRange)]
    public string Coins { get; init; } = "";

    /// <summary>Its weight out of 10.</summary>
    [Expect(Shape.NotNegative)]
    public int Prob { get; init; }
}
