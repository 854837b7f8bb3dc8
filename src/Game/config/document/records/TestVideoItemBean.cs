namespace Marrowleaf.Game.Server.Data;

/// <summary>One group's free videos.</summary>
public sealed record TestVideoItemBean
{
    /// <summary>Minutes between videos.</summary>
    [Expect(Shape.NotNegative)]
    public int TimeInterval { get; init; }

    [Expect(Shape.Positive)]
    public int Coins { get; init; }

    /// <summary>Videos a day.</summary>
    [Expect(Shape.NotNegative)]
    public int Times { get; init; }
}
