namespace Marrowleaf.Game.Server.Data;

/// <summary>The free videos of a player who installed the game fewer than <see cref="Days"/> days ago.</summary>
public sealed record VideoitemBean
{
    /// <summary>Minutes between videos. The game sets no wait from it.</summary>
    public int Time_Interval { get; init; }

    /// <summary>Videos a day.</summary>
    [Expect(Shape.NotNegative)]
    public int Times { get; init; }

    public int Days { get; init; }
}
