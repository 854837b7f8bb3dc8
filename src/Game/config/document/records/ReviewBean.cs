namespace Marrowleaf.Game.Server.Data;

/// <summary>The rate prompt.</summary>
public sealed record ReviewBean
{
    /// <summary>The English text of each prompt type.</summary>
    [Expect(Shape.Any, MinCount = 1)]
    public List<string> Content { get; init; } = [];

    /// <summary>For the review countries, the paying countries and all others, in this order.</summary>
    [Expect(Shape.Any, MinCount = 3)]
    public List<ReviewItemBean> TypeArr { get; init; } = [];
}
