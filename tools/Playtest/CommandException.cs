namespace Marrowleaf.Playtest;

/// <summary>What was asked cannot be done in the state that the game is in.</summary>
public sealed class CommandException(string message) : InvalidOperationException(message);
