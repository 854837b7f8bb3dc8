namespace Marrowleaf.Content.Levels;

/// <summary>What kind of list to make.</summary>
/// <param name="Name">Seeds its choices, so that two lists of one language differ.</param>
internal sealed record ListRecipe(string Name, List<LevelPlan> Plans)
{
    public bool IsCrossword { get; init; }

    /// <summary>False for the daily list, where every day should be as hard as the last.</summary>
    public bool GrowsHarder { get; init; } = true;

    /// <summary>The longest answers of the first levels, where they were picked by hand.</summary>
    public IReadOnlyList<string> Opening { get; init; } = [];

    /// <summary>The first levels, made by an earlier run and kept as they are but for their bonus words.</summary>
    public IReadOnlyList<Level> Kept { get; init; } = [];

    /// <summary>How many levels at the start are not drawn from the supply.</summary>
    public int Fixed => Math.Max(Opening.Count, Kept.Count);

    /// <summary>Sorted letters that the same player meets in another list, to be used only for want of others.</summary>
    public IReadOnlySet<string> PlayedElsewhere { get; init; } = new HashSet<string>();
}
