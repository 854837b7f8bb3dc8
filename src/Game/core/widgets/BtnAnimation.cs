namespace Marrowleaf.Game;

/// <summary>Grows while it is held.</summary>
public sealed class BtnAnimation : buttonevent
{
    public BtnAnimation() => BindPress(down, up);

    /// <summary>The scale while held.</summary>
    public float scaleRate { get; init; } = 1.05f;

    /// <summary>What grows, if not the widget itself.</summary>
    public INode? Targettrans { get; init; }

    public void down() => (Targettrans ?? this).Scaled(scaleRate);

    public void up() => (Targettrans ?? this).Scaled(1);
}
