namespace Marrowleaf.Platform;

/// <summary>A plain reminder under the app's icon.</summary>
/// <param name="SmallIcon">The name of the glyph in the status bar, where there is one.</param>
/// <param name="Tint">That glyph's colour, as 0xRRGGBB.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, int Tint);
