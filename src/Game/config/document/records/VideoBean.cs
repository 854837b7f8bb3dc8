namespace Marrowleaf.Game.Server.Data;

/// <summary>Who is in the paying segment, and the free videos of each segment.</summary>
public sealed record VideoBean
{
    /// <summary>The countries whose new players start in the paying segment.</summary>
    public string PayCountry { get; init; } = "";

    /// <summary>A player who has finished more levels than this leaves the paying segment.</summary>
    [Expect(Shape.NotNegative)]
    public int LevelReach { get; init; }

    /// <summary>Coins for a free video in the paying segment.</summary>
    [Expect(Shape.Positive)]
    public int Paycoin { get; init; }

    /// <summary>Coins for a free video in the other segment.</summary>
    [Expect(Shape.Positive)]
    public int NoPaycoin { get; init; }

    /// <summary>The rule of the first entry that applies; with none, the game's own count of videos a day.</summary>
    [Expect(Shape.Any)]
    public List<VideoitemBean> Pay { get; init; } = [];

    [Expect(Shape.Any)]
    public List<VideoitemBean> NoPay { get; init; } = [];
}
