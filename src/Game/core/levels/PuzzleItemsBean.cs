namespace Marrowleaf.Game;

/// <summary>An answer placed on a crossword grid, whose rows and columns count from the top left.</summary>
public sealed record PuzzleItemsBean
{
    /// <summary>The <see cref="direction"/> of a word that runs down; any other runs across.</summary>
    public const int Down = 1;

    public int row { get; init; }

    public int column { get; init; }

    public int direction { get; init; }

    /// <summary>The word.</summary>
    public string puzzle { get; init; } = "";
}
