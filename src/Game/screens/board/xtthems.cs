namespace Marrowleaf.Game;

/// <summary>The strip of the ponds and the orchard.</summary>
/// <param name="keyWidth">From one tile to the next.</param>
/// <param name="rectSize">The bar's size with no tile on it.</param>
public sealed class xtthems(int keyWidth, Vector2 rectSize) : ThemeStrip(keyWidth, rectSize);
