namespace Marrowleaf.Game.Server.Data;

/// <summary>The levels that ask for a rating.</summary>
public sealed record ReviewItemBean
{
    /// <summary>The review countries; read on the first entry only.</summary>
    public string Country { get; init; } = "";

    /// <summary>Level numbers counted from 1, separated by commas.</summary>
    public string Level { get; init; } = "";

    /// <summary>The prompt type of each of those levels.</summary>
    public string Type { get; init; } = "";
}
