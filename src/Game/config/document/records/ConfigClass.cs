namespace Marrowleaf.Game.Server.Data;

/// <summary>The configuration document. Its records carry the member names of the JSON, letter for letter.</summary>
public sealed record ConfigClass
{
    public UpdateBean Update { get; init; } = new();

    public StrategyBean Strategies { get; init; } = new();
}
