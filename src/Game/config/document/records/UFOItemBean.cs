namespace Marrowleaf.Game.Server.Data;

/// <summary>Some single levels and then a regular series, all counted from 1.</summary>
public sealed record UFOItemBean
{
    [Expect(Shape.Numbers)]
    public string SingleLevels { get; init; } = "";

    [Expect(Shape.Positive)]
    public int Regular_StartLevel { get; init; }

    [Expect(Shape.Positive)]
    public int Regular_LevelIntervel { get; init; }
}
