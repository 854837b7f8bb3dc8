namespace Marrowleaf.Platform;

/// <summary>A picture of a puzzle, put together cell by cell. A cell that is not set stays blank.</summary>
public interface IPuzzlePicture
{
    /// <summary>Puts a letter at a place of the wheel.</summary>
    void setKeyChar(int position, char letter);

    /// <summary>Adds a row of cells below the others of a column.</summary>
    void addWord(int column, int length);

    /// <summary>Shows a letter in a cell.</summary>
    void setTableItem(int column, int row, int index, char letter);

    /// <summary>Shows a coin star in a cell.</summary>
    void setTableItemSpecial(int column, int row, int index);

    /// <summary>Draws the picture with its two texts and saves it. Returns the file's path, empty after a failure.</summary>
    string saveAsExternalFiles(string fileName, string pictureText, string playText);
}
