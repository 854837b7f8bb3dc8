namespace Marrowleaf.Game.Server.Data;

/// <summary>One segment's prices and rewards.</summary>
public sealed record Usertype
{
    /// <summary>Coins for catching the creature.</summary>
    [Expect(Shape.Positive)]
    public int UFO_Coins { get; init; }

    /// <summary>Coins of the first gift.</summary>
    [Expect(Shape.Positive)]
    public int Init_Coins { get; init; }

    /// <summary>Twice what a hint costs.</summary>
    [Expect(Shape.Positive)]
    public int Hint_Price { get; init; }

    /// <summary>Letter-hint prices for words of 4 to 7 letters.</summary>
    [Expect(Shape.Positive, MinCount = 4)]
    public List<int> LetterHints_Coins4_7 { get; init; } = [];

    /// <summary>Prices of a meaning with 0 to 7 letters still hidden.</summary>
    [Expect(Shape.NotNegative, MinCount = 8)]
    public List<int> Definition0_7 { get; init; } = [];

    /// <summary>Chapter gifts, each as "last pack:low-high".</summary>
    [Expect(Shape.PackReward, MinCount = 1)]
    public List<string> Package_reward { get; init; } = [];

    [Expect(Shape.Any, MinCount = 1)]
    public List<RewardItem> Spin_Reward { get; init; } = [];
}
