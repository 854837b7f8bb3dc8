namespace Marrowleaf.Content.Levels;

/// <summary>A word in a crossword, at the cell of its first letter.</summary>
internal readonly record struct PlacedWord(string Word, int Row, int Column, bool IsDown)
{
    /// <summary>The cell of a letter. The index may lie outside the word, and the cell to one side of it.</summary>
    public (int Row, int Column) Cell(int index, int aside = 0) =>
        IsDown ? (Row + index, Column + aside) : (Row + aside, Column + index);
}
