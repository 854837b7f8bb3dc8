namespace Marrowleaf.Game;

/// <summary>The levels of a daily or crossword file, in order.</summary>
public sealed record LevelItemsBean(LevelBean[]? LevelItems);
