namespace Marrowleaf.Game.Server.Data;

/// <summary>How insistently some versions are asked to update.</summary>
public sealed record TypeitemBean
{
    /// <summary>How many starts show the prompt; 100 or more forces the update.</summary>
    public int RemindTimes { get; init; }

    /// <summary>The version codes that this applies to, separated by commas.</summary>
    public string RemindVersion { get; init; } = "";
}
