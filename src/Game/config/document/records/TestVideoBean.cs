namespace Marrowleaf.Game.Server.Data;

/// <summary>The test of free-video rules.</summary>
public sealed record TestVideoBean
{
    /// <summary>A country list: "1" for every country, else the codes that take part.</summary>
    public string Country { get; init; } = "";

    /// <summary>The test's number in analytics.</summary>
    public int GA_number { get; init; }

    /// <summary>The number of groups.</summary>
    [Expect(Shape.Positive)]
    public int TestType { get; init; }

    [Expect(Shape.Any, MinCount = 1)]
    public List<TestVideoItemBean> Type { get; init; } = [];
}
