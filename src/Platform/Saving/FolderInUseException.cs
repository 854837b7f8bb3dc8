namespace Marrowleaf.Platform;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Marrowleaf is already running with the data in {folder}.");
