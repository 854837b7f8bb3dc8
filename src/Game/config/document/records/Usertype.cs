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

    /// <summary>Twice what a hint costs; 0 makes hints free.</summary>
    [Expect(Shape.NotNegative)]
    public int Hint_Price { get; init; }

    /// <summary>Letter-hint prices for words of 4 to 7 letters.</summary>
    [Expect(Shape.NotNegative, MinCount = 4)]
    public List<int> LetterHints_Coins4_7 { get; init; } = [];

    /// <summary>Prices of a meaning with 0 to 7 letters still hidden.</summary>
    [Expect(Shape.NotNegative, MinCount = 8)]
    public List<int> Definition0_7 { get; init; } = [];

    /// <summary>Chapter gifts, each as "last pack:low-high"; the packs beyond the last entry get the game's own amount.</summary>
    [Expect(Shape.PackReward)]
    public List<string> Package_reward { get; init; } = [];

    /// <summary>The outcomes of the wheel; when their weights miss the draw, the game's own amount.</summary>
    [Expect(Shape.Any)]
    public List<RewardItem> Spin_Reward { get; init; } = [];
}
