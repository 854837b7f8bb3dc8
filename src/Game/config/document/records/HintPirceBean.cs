namespace Marrowleaf.Game.Server.Data;

/// <summary>The test of three hint prices.</summary>
public sealed record HintPirceBean
{
    /// <summary>A country list: "1" for every country, else the codes that take part.</summary>
    public string Country { get; init; } = "";

    [Expect(Shape.Positive, MinCount = 3)]
    public List<int> Price { get; init; } = [];
}
