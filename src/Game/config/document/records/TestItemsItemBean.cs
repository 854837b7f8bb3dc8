namespace Marrowleaf.Game.Server.Data;

/// <summary>One group's prices; 0 switches that hint off.</summary>
public sealed record TestItemsItemBean
{
    /// <summary>The letter hint.</summary>
    [Expect(Shape.NotNegative)]
    public int LH { get; init; }

    /// <summary>The letter-count hint.</summary>
    [Expect(Shape.NotNegative)]
    public int LF { get; init; }
}
