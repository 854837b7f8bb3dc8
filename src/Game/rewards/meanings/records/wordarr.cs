namespace Marrowleaf.Game;

/// <summary>The document of all meanings.</summary>
public sealed record wordarr(wordmean[]? item);
