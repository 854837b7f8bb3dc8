namespace Marrowleaf.Game.Server.Data;

/// <summary>The levels on which the creature appears.</summary>
public sealed record UFOBean
{
    public UFOItemBean EN { get; init; } = new();

    /// <summary>For every language but English.</summary>
    public UFOItemBean Other { get; init; } = new();
}
