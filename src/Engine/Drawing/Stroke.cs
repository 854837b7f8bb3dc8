namespace Marrowleaf.Engine;

/// <summary>One pass of a <see cref="Polyline"/>: a glow, an edge or the core.</summary>
/// <param name="Width">In canvas units.</param>
/// <param name="Colors">One colour, or opaque ones that the stroke runs through again and again along its length.</param>
public sealed record Stroke(float Width, params Color[] Colors)
{
    /// <summary>The length of line from one of <see cref="Colors"/> to the next.</summary>
    public float ColorLength { get; init; } = 160;
}
