namespace Marrowleaf.Game;

/// <summary>A level that is played on a crossword grid.</summary>
public sealed record LevelBean
{
    /// <summary>The grid's number of columns.</summary>
    public int columnLength { get; init; }

    /// <summary>The grid's number of rows.</summary>
    public int rowLength { get; init; }

    /// <summary>The ring's letters, which are also the key of the level's bonus and special words.</summary>
    public string words { get; init; } = "";

    /// <summary>The answers and their places.</summary>
    public PuzzleItemsBean[] PuzzleItems { get; init; } = [];
}
