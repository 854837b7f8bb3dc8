namespace Marrowleaf.Game;

/// <summary>A file of daily or crossword levels, wrapped as the value of "item".</summary>
public sealed record dailyJson(LevelItemsBean? item);
