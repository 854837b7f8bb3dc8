namespace Marrowleaf.Platform;

/// <summary>A picture file that the player wants to share, with the words that go with it.</summary>
public sealed record SharedImage(string Path, string Title, string Text, string Subject);
