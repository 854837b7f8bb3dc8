namespace Marrowleaf.Platform;

/// <summary>Makes the pictures of puzzles that players share.</summary>
public interface IPuzzlePainter
{
    /// <summary>Starts an empty picture in the style of a look, with that many answer columns and wheel letters.</summary>
    IPuzzlePicture Begin(int look, int columns, int letters);
}
