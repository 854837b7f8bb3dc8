namespace Marrowleaf.Game.Server.Data;

/// <summary>The test of letter-hint and letter-count prices.</summary>
public sealed record TestItemsBean
{
    /// <summary>A country list: "1" for every country, else the codes that take part.</summary>
    public string Country { get; init; } = "";

    public int GA_Number { get; init; }

    /// <summary>The number of groups.</summary>
    [Expect(Shape.Positive)]
    public int TestType { get; init; }

    [Expect(Shape.Any, MinCount = 1)]
    public List<TestItemsItemBean> Type { get; init; } = [];
}
