namespace Marrowleaf.Game.Server.Data;

/// <summary>The test of a list of hint prices, which wins over the test of three.</summary>
public sealed record Test_60_HintPirceBean
{
    /// <summary>A country list: "1" for every country, else the codes that take part.</summary>
    public string Country { get; init; } = "";

    public int GA_number { get; init; }

    [Expect(Shape.Positive, MinCount = 1)]
    public List<int> Price { get; init; } = [];
}
