namespace Marrowleaf.Engine;

/// <summary>How a text looks and how it meets its box. Lengths are canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    /// <summary>Where the text sits in its box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks into lines at the box's width. Without it only a line feed starts a new line.</summary>
    public bool Wraps { get; init; }

    /// <summary>The share of <see cref="Size"/> down to which the text shrinks to fit its box; 1 never shrinks.</summary>
    public float ShrinksTo { get; init; } = 0.55f;

    /// <summary>From one baseline to the next, relative to the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far the shadow lies below the letters.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>When set, the letters shade from their colour at the top to this one at the baseline.</summary>
    public Color? BottomColor { get; init; }
}
