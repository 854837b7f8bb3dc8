using Marrowleaf.Game;

namespace Marrowleaf.Desktop;

/// <summary>Paints shared puzzles with the game's own art.</summary>
internal sealed class PuzzlePainter : IPuzzlePainter
{
    public IPuzzlePicture Begin(int look, int columns, int letters) => new PuzzlePicture(Look.All[look], columns, letters);
}
