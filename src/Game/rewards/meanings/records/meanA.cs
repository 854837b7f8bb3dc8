namespace Marrowleaf.Game;

/// <summary>A sense: its text, followed by its examples.</summary>
public sealed record meanA(string[] meanAndex);
