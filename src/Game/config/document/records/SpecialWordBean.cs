namespace Marrowleaf.Game.Server.Data;

/// <summary>Coins for each star of a special word.</summary>
public sealed record SpecialWordBean
{
    /// <summary>The levels beyond the last step get the game's own amount.</summary>
    [Expect(Shape.Any)]
    public List<SpecialWorditemBean> Set { get; init; } = [];

    /// <summary>In place of <see cref="Set"/> in the countries and the period of the test.</summary>
    [Expect(Shape.Any)]
    public List<SpecialWorditemBean> Test { get; init; } = [];

    /// <summary>"x" switches the test off.</summary>
    public string TestCountry { get; init; } = "";

    /// <summary>The first and the last moment of the test, joined by "-".</summary>
    public string TestTime { get; init; } = "";
}
