namespace Marrowleaf.Game;

/// <summary>One line of a part of speech: a sense or an example.</summary>
public sealed class Wtext : Component
{
    /// <summary>The number of the sense, hidden unless it has one.</summary>
    public required Text num { get; init; }

    public required Text selftext { get; init; }
}
