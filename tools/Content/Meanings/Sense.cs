namespace Marrowleaf.Content.Meanings;

/// <summary>One meaning of a word.</summary>
/// <param name="Weight">How readily a player would think of it, compared with other senses.</param>
/// <param name="IsThing">It names something that one can point at: an animal, a plant, a food, an object.</param>
internal sealed record Sense(string Text, string? Example, double Weight, bool IsThing = false);
