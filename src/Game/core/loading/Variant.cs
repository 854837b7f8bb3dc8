namespace Marrowleaf.Game;

/// <summary>The looks that a template's function serves.</summary>
public enum Variant
{
    Both,
    Classic,
    Theme,

    /// <summary>Every look, under a path without a look's folder. Load it with <see cref="Catalog.Load"/>.</summary>
    Plain,
}
