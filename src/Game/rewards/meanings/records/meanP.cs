namespace Marrowleaf.Game;

/// <summary>A part of speech: its label and its senses.</summary>
public sealed record meanP(string type, meanA[] mean);
