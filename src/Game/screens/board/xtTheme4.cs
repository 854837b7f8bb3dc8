namespace Marrowleaf.Game;

/// <summary>The seashore's strip.</summary>
public sealed class xtTheme4() : ThemeStrip(cellW, new Vector2(140, 170))
{
    /// <summary>From one pebble to the next.</summary>
    private const int cellW = 95;
}
