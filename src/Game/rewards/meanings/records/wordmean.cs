namespace Marrowleaf.Game;

/// <summary>A word, spelled as the levels spell it, and its parts of speech.</summary>
public sealed record wordmean(string word, meanP[] meanPart);
