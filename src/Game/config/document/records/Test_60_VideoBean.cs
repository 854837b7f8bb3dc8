namespace Marrowleaf.Game.Server.Data;

/// <summary>The test of a free video's coins in the paying segment.</summary>
public sealed record Test_60_VideoBean
{
    /// <summary>A country list: "1" for every country, else the codes that take part.</summary>
    public string Country { get; init; } = "";

    public int GA_number { get; init; }

    /// <summary>The coin amounts.</summary>
    [Expect(Shape.Positive, MinCount = 1)]
    public List<int> Type { get; init; } = [];
}
