namespace Marrowleaf.Content.Levels;

/// <summary>A finished level.</summary>
/// <param name="Letters">The wheel, in the order that is stored.</param>
/// <param name="Special">The answer whose cells carry stars, or null.</param>
/// <param name="Grid">Where the answers lie, in a crossword level.</param>
internal sealed record Level(string Letters, List<string> Answers, string? Special, List<string> Bonus, Crossword? Grid);
